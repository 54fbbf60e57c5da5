/*
 * Sets up a small arena for trying out items. Build lays the stage and adds a spawner that places
 * four turrets, a panel of texts and this component. When the scene starts, OnStart puts a soldier
 * at the origin and links the player's movement input to him. The Testing component on the panel
 * then looks for a unit in the scene and describes it.
 */
using static KVR.Engine.Ui;

namespace KVR.DevTools;

/// <summary>A soldier under inspection, who can be walked into the fire of turrets that stand about at random.</summary>
sealed class ItemTestScene : Component
{
    const int Turrets = 4;

    public static void Build()
    {
        PrototypeScenes.SetStage("test_walk_about", PrototypeScenes.Grass, cameraSize: 18);
        var tools = new SceneObject("Tools");
        ArmsTools.AddTo(tools);
        // TurretData runs once, so the four entries are the same ItemData object and a change to
        // it shows in all of them.
        tools.Add(new TestItemSpawner { itemDataArray = [.. Enumerable.Repeat(TurretData(), Turrets)] });
        tools.Add<ItemTestScene>();

        var inspector = new Testing();
        // The labels are assigned while the panel's arguments are evaluated, so the inspector has
        // its three texts before Carrying receives it.
        Hud(Panel(inspector.inventoryText = Text(), inspector.statsText = Text(), inspector.ammoText = Caption()).Width(260).At(Anchor.TopLeft, 12, 12))
            .Carrying(inspector);
    }

    protected override void OnStart()
    {
        var nation = new Country(null, Catalogue.Get<CountryData>("France"), -1);
        var soldier = Get.Assets.testSoldier.CreateSoldier(nation.Data, nation);
        var unit = CombatUtils.SpawnUnit(soldier, Vector3.Zero, Vector3.UnitX, null, isPlayer: false, assignAI: false, rotateDependingOnMap: false);
        Object.Add<PlayerVelocityMovementInput>().SetTarget(unit.Object.Add<MoveVelocity>());
    }

    static ItemData TurretData() => new()
    {
        itemName = "Turret",
        itemTag = ItemData.Tag.Buildable,
        buildTemplate = new Template("Turret", BuildTurret),
        performEffect = Catalogue.Get<PerformEffect>("One Shot"),
        itemAttrib = new TurretBuildingItemAttrib { weaponStats = { attack = 3 }, bulletData = Catalogue.Get<BulletData>("Round") },
    };

    static SceneObject BuildTurret()
    {
        var turret = WeaponTemplates.Weapon("bren-gun");
        new SceneObject("Stand", turret).At(0.5f, -3).Add(new SpriteRenderer("markers/weapon-crate") { Order = -1 });
        turret.Add<BuildingHealth>();
        turret.Add<TurretShooter>();
        return turret;
    }
}
