namespace KVR.Engine;

/// <summary>How one region of a <see cref="RegionMap"/> is drawn.</summary>
/// <param name="Owner">Land regions with different owners get a firm line between them.</param>
/// <param name="Checks">Two colours that are drawn as squares in place of <paramref name="Color"/>.</param>
public readonly record struct RegionLook(Color Color, object? Owner = null, (Color First, Color Second)? Checks = null);
