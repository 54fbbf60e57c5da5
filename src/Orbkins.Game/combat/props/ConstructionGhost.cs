namespace KVR.Combat;

/// <summary>The construction site of a building item. It gains a point of health each second, and is finished when it has all.</summary>
public class ConstructionGhost : Component
{
    Hourglass? _hourglass;

    public BuildingItem? Item { get; private set; }
    public Damageable? Damageable { get; private set; }

    public void Setup(BuildingItem buildingItem, Damageable damageable)
    {
        (Item, Damageable) = (buildingItem, damageable);
        _hourglass = new Hourglass(1, () => Build(1), loop: true);
    }

    public void Build(int amount)
    {
        // A site that was finished earlier in this frame must not yield a second building.
        if (Item is null || Damageable is null || Object.IsDoomed)
            return;
        Damageable.Heal(amount);
        if (!Damageable.IsFullHealth())
            return;

        Log.Info("Spawned the real one!");
        Item.SpawnBuildTemplate(Object.Position, Object.LookDirection());
        Damageable.OnDied();
        Object.Destroy();
    }

    protected override void OnUpdate() => _hourglass?.Tick();
}
