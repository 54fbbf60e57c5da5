namespace KVR.Content;

/// <summary>Marks the object that holds a thing's looks.</summary>
public sealed class Tag_Visual : Component;
