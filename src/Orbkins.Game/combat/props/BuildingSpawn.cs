namespace KVR.Combat;

/// <summary>A finished building that was placed from an item.</summary>
public class BuildingSpawn : Component
{
    public BuildingItem? Item { get; private set; }

    public void Setup(BuildingItem buildingItem) => Item = buildingItem;
}
