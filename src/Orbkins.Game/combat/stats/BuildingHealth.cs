namespace KVR;

/// <summary>Makes a buildable item's scene object damageable.</summary>
public class BuildingHealth : Component
{
    public BuildingDamageable Damageable { get; } = new();
}
