namespace KVR.Combat;

/// <summary>The construction site of a building item.</summary>
public class ConstructionGhost : Component
{
    public BuildingItem? Item { get; private set; }
    public Damageable? Damageable { get; private set; }

    public void Setup(BuildingItem buildingItem, Damageable damageable) => (Item, Damageable) = (buildingItem, damageable);

    public void Build(int amount) => Damageable?.Heal(amount);
}
