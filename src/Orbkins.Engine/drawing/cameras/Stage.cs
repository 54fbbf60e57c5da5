namespace KVR.Engine;

/// <summary>Sets its object's tree apart: cameras inside it see nothing else, and no other camera sees it.</summary>
public sealed class Stage : Component;
