/*
 * Spawns units by hand on an empty screen, sets off an attack or a hit and stops the clock at a
 * chosen moment. Each page goes through Frozen, which clears the scene, adds a camera and the
 * tools, runs the page's set-up, steps the frames on and freezes them. The set-ups place units
 * through Spawn and schedule attacks and damage with After, so that these come due while Frozen
 * steps.
 */
namespace KVR.Dev;

/// <summary>Every weapon and vehicle frozen in its attack, and what hits look like.</summary>
sealed class ArmsGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        Frozen("arms-weapons", cameraSize: 21, seconds: 0.22f, ShowWeapons),
        Frozen("arms-tanks", cameraSize: 23, seconds: 0.27f, () => ShowVehicles(VehicleType.Tank, columns: 3, new(-31, 12), new(29, -11))),
        Frozen("arms-planes", cameraSize: 36, seconds: 1.08f, () => ShowVehicles(VehicleType.Plane, columns: 2, new(-20, 17), new(40, -17))),
        Frozen("arms-hits", cameraSize: 21, seconds: 0.2f, ShowHits),
    ];

    /// <summary>
    /// Seconds become whole frames at 60 a second: 0.22 gives 13.2, thus 13 frames, and 1.08 gives
    /// 64.8, thus 65. The clock stays stopped until Gallery.Show sets its scale back to 1 for the
    /// next page.
    /// </summary>
    static Page Frozen(string name, float cameraSize, float seconds, Action setUp) => new(name, driver =>
    {
        Scenes.Clear();
        new SceneObject("Camera").Add(new Camera { Background = Color.FromHex("#8fae62"), Size = cameraSize });
        ArmsTools.AddTo(new SceneObject("Tools"));
        setUp();
        driver.Step(Maths.RoundToInt(seconds * 60));
        Clock.Scale = 0;
    });

    static void ShowWeapons()
    {
        foreach (var (index, data) in Catalogue.All<ItemData>().Where(item => item.equipTemplate is not null).Index())
        {
            // Five stand in a row: weapon 7 is in column 2 of row 1, at (-4, 5). The first 20 face
            // right, the rest left.
            var unit = Spawn(Get.Assets.testSoldier, new Vector2(index % 5 * 14 - 32, 13 - index / 5 * 8), facing: index < 20 ? 1 : -1);
            unit.Equipments.EquipItem(data.CreateStorableItem(), Equipments.ItemEquipTag.None);

            // Guns fire sooner than blades land.
            unit.After(data.AttribAs<WeaponItemAttrib>()?.bulletData is null ? 0 : 0.1f, () =>
                unit.ItemHolder!.GetEquipView(Equipments.EquipType.Primary)!.PlayAnimation(ItemSpawn.AnimationType.Attack));
        }
    }

    static void ShowVehicles(VehicleType type, int columns, Vector2 first, Vector2 spacing)
    {
        foreach (var (index, data) in Catalogue.All<SoldierData>().Where(soldier => soldier.vehicleType == type).Index())
        {
            // Tank 4, with three columns, is in column 1 of row 1: (-31 + 29, 12 - 11) = (-2, 1).
            // Units left of the middle face right and the others left.
            var place = first + spacing * new Vector2(index % columns, index / columns);
            var unit = Spawn(data, place, facing: place.X < 0 ? 1 : -1);
            unit.After(0, () => unit.StartRoutine(unit.Object.Get<VehicleView>()!.DoAttack(null)));
        }
    }

    static void ShowHits()
    {
        DamageType[] kinds = [DamageType.Firearm, DamageType.ArmorPiercing, DamageType.Incendiary, DamageType.Explosive];
        foreach (var (index, kind) in kinds.Index())
        {
            Hit(Spawn(Get.Assets.testSoldier, new Vector2(index * 14 - 28, 7), facing: -1), kind, damage: 12, critChance: index == 0 ? 100 : 0);
            Hit(Spawn(Catalogue.Get<SoldierData>("Panzer"), new Vector2(index * 17 - 26, -14), facing: -1),
                kind, damage: index == 3 ? 9999 : 30, critChance: 0);
        }
        foreach (var (index, blow) in Scenes.FindAll<SlapPunch>().Index())
        {
            var fighter = Spawn(Get.Assets.testSoldier, new Vector2(26, 12 - index * 8), facing: 1);
            Spawn(Get.Assets.testSoldier, new Vector2(31, 12 - index * 8), facing: -1);
            blow.Enable(fighter.Object);
        }
    }

    /// <summary>
    /// The hit falls 0.08 seconds in, which leaves 0.12 of the page's 0.2 seconds for its effects
    /// to unfold.
    /// </summary>
    static void Hit(Unit unit, DamageType kind, float damage, int critChance) =>
        unit.After(0.08f, () => unit.DamageReceiver.TakeDamage(kind, damage, critChance));

    static Unit Spawn(SoldierData data, Vector2 place, int facing)
    {
        // The facing also picks the nation: France looks right, Italy left.
        var nation = new Country(null, Catalogue.Get<CountryData>(facing > 0 ? "France" : "Italy"), -1);
        return CombatUtils.SpawnUnit(
            data.CreateSoldier(nation.Data, nation), place.WithZ(), Vector3.UnitX * facing, null,
            isPlayer: false, assignAI: false, rotateDependingOnMap: false);
    }
}
