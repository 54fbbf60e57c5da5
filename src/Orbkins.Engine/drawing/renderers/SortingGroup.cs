namespace KVR.Engine;

/// <summary>Draws everything on and under its object as one thing, so that two characters never interleave.</summary>
public sealed class SortingGroup : Sorted;
