namespace KVR.Combat;

/// <summary>Marks what is left of a unit.</summary>
public sealed class UnitCorpse : Component;

/// <summary>Marks something that stands in the way.</summary>
public sealed class Tag_Obstacle : Component;
