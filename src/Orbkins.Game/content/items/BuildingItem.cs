/*
 * Place checks the kind and spawns its template, and each public way to build starts from it or
 * from its result. A finished building gets its stats and links at once. A construction site can
 * start as a preview with its colliders off, which ActivateConstructionGhostTemplate later turns
 * into a site, or be made directly. In both cases TryStartConstruction ties the site's health to
 * this item.
 */
namespace KVR.Items;

/// <summary>An item that is placed in a scene. The placed building's health lives in the item's own stats.</summary>
public class BuildingItem(ItemData data, DefensiveStats defensiveStats) : ItemBase(data)
{
    /// <summary>
    /// Cloned, so that damage to one building does not reach the record that was passed in.
    /// </summary>
    public DefensiveStats DefensiveStats { get; set; } = defensiveStats.Clone();

    /// <summary>Places the finished building.</summary>
    public SceneObject? SpawnBuildTemplate(Vector3 worldPosition, Vector3 lookDirection)
    {
        if (Place(worldPosition) is not { } building)
            return null;

        EulerUtils.SetLookDirection(building, lookDirection);
        if (building.TryGet<BuildingHealth>(out var health))
            health.Damageable.SetStatReference(DefensiveStats);
        else
            Log.Error($"{Name} is damageable, but does not contain BuildingDamageable component on its template!");

        // Setup empties the component cache, so it has to run before the weapon views are counted
        // below.
        var spawn = building.GetOrAdd<ItemSpawn>();
        spawn.Setup(this);
        building.GetOrAdd<BuildingSpawn>().Setup(this);

        if (this is TurretBuildingItem turret && spawn.GetComponentsCached<WeaponView>().Length < turret.WeaponStats.weaponCount)
            ReportMissingWeaponViews();
        return building;
    }

    /// <summary>A preview that nothing collides with, shown while the player picks a spot.</summary>
    public SceneObject SpawnConstructionGhostInactiveTemplate(Vector3 worldPosition)
    {
        // On failure the caller gets an empty object instead of null. Passed on to
        // ActivateConstructionGhostTemplate, it fails the health check there and comes back
        // unchanged.
        if (Place(worldPosition) is not { } ghost)
            return new SceneObject("NULL");

        EnableColliders(ghost, false);
        return ghost;
    }

    /// <summary>Turns a preview into a construction site.</summary>
    public SceneObject ActivateConstructionGhostTemplate(SceneObject inactiveSpawn)
    {
        // The colliders stay off when construction can't start.
        if (TryStartConstruction(inactiveSpawn))
            EnableColliders(inactiveSpawn, true);
        return inactiveSpawn;
    }

    /// <summary>Places a construction site without a preview.</summary>
    public SceneObject SpawnConstructionGhostTemplate(Vector3 worldPosition, Vector3 direction)
    {
        if (Place(worldPosition) is not { } site)
            return new SceneObject("NULL");

        EulerUtils.SetLookDirection(site, direction);
        TryStartConstruction(site);
        return site;
    }

    /// <summary>
    /// Null, with an error logged, when the kind lacks a building attribute or a template.
    /// </summary>
    SceneObject? Place(Vector3 worldPosition)
    {
        if (Data.itemAttrib is not BuildingItemAttrib)
        {
            Log.Error($"{Name} expected a building attribute, but hadn't on it.");
            return null;
        }
        if (Data.buildTemplate == null)
        {
            Log.Error($"{Name} has no template to build.");
            return null;
        }

        return Data.buildTemplate.Spawn(null, worldPosition, Vector3.Zero);
    }

    bool TryStartConstruction(SceneObject site)
    {
        if (!site.TryGet<BuildingHealth>(out var health))
        {
            Log.Error($"{Name} is a building but doesn't contain Damageable component!");
            return false;
        }

        // The reference comes first, so that the health of 1 is set on this item's stats and not
        // on those the template brought along.
        health.Damageable.SetStatReference(DefensiveStats);
        health.Damageable.SetHealth(1);
        site.Add<ConstructionGhost>().Setup(this, health.Damageable);
        return true;
    }

    static void EnableColliders(SceneObject building, bool enabled)
    {
        // Covers every shape that GetAll finds, triggers included.
        foreach (var collider in building.GetAll<Shape>())
            collider.Enabled = enabled;
    }
}
