namespace KVR.World;

/// <summary>Marks a territory's scene object for inspection; it has no behaviour.</summary>
public class TerritoryDebugger : Component;
