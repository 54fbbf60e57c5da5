namespace KVR.Combat;

/// <summary>A finished building that was placed from an item. It may leave rubble when it falls.</summary>
public class BuildingSpawn : Component
{
    public BuildingItem? Item { get; private set; }

    public void Setup(BuildingItem buildingItem)
    {
        Item = buildingItem;
        if (buildingItem.Data.AttribAs<BuildingItemAttrib>() is not { } attrib)
            Log.Error($"{buildingItem.Name} expected a BuildingItemAttrib but had none.");
        else if (attrib.shouldSpawnRubble && Object.TryGet<BuildingHealth>(out var health))
            health.Damageable.OnHealthReachedZero += Collapse;
    }

    void Collapse()
    {
        Get.Assets.buildingRubble?.Spawn().Get<BuildingRubble>()?.Setup(Object.Position, Object.LookDirection());
        Object.SetActive(false);
    }
}
