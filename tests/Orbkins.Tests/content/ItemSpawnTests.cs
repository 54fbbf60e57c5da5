/*
 * Tests what an item puts into the scene when it is held or built. Each test makes an ItemData
 * whose template is assembled in code by TemplateWith, creates the item from it, spawns the
 * template and inspects the components on the result.
 */
using KVR.Tests.Engine;

namespace KVR.Tests.Content;

public class ItemSpawnTests
{
    static Template TemplateWith(Action<SceneObject> fill) => new("Item", () =>
    {
        var root = new SceneObject("Item");
        fill(root);
        return root;
    });

    /// <summary>
    /// Two barrels stand on the template. Asking for three sets up neither and logs one error,
    /// rather than arming the two that exist.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 0, 1)]
    public void A_weapon_sets_up_as_many_of_its_two_barrels_as_it_counts_or_none(int weaponCount, int setUp, int errors)
    {
        using var loop = new Loop();
        var data = new ItemData
        {
            equipPosition = new(1, 2, 0),
            equipTemplate = TemplateWith(gun =>
            {
                gun.Add<WeaponView>();
                gun.Add<WeaponView>();
            }),
            itemAttrib = new WeaponItemAttrib { weaponStats = { weaponCount = weaponCount } },
        };
        var weapon = data.CreateStorableItem();

        var spawn = weapon.SpawnEquipTemplate(new SceneObject("Hand") { Position = new(10, 0, 0) })!;

        // The hand at (10, 0, 0) plus the equip position (1, 2, 0) gives (11, 2, 0).
        Assert.Equal((weapon, new Vector3(11, 2, 0)), (spawn.Item, spawn.Object.Position));
        Assert.Equal(setUp, spawn.GetComponentsCached<WeaponView>().Count(view => view.WeaponItem == weapon));
        Assert.Equal(errors, loop.Log.Errors.Count());
    }

    [Fact]
    public void A_preview_becomes_a_solid_site_whose_health_is_the_items_own()
    {
        using var loop = new Loop();
        var data = new ItemData
        {
            buildTemplate = TemplateWith(wall =>
            {
                wall.Add<BuildingHealth>();
                wall.Add<CircleShape>();
            }),
            itemAttrib = new BuildingItemAttrib { defensiveStatsSerializable = { healthMax = 50 } },
        };
        var item = (BuildingItem)data.CreateStorableItem();

        var site = item.SpawnConstructionGhostInactiveTemplate(Vector3.Zero);
        // The preview has no collision yet; the same query finds one shape after activation.
        Assert.Empty(Physics.AtPoint(Vector2.Zero));

        item.ActivateConstructionGhostTemplate(site);
        site.Get<BuildingHealth>()!.Damageable.Heal(9);
        Assert.Single(Physics.AtPoint(Vector2.Zero));
        // Healing the site by 9 shows as 10 on the item, so the site begins at 1 health and shares
        // the item's stats. A second item from the same data still has 50, so the data itself is
        // untouched.
        Assert.Equal(10, item.DefensiveStats.Health);
        Assert.Equal(50, data.CreateStorableItem().Cast<BuildingItem>()!.DefensiveStats.Health);
    }
}
