/*
 * Builds three small scenes, each with its own stage, camera and screen renderer. The Build
 * methods share the helpers Set, Backdrop and Actor, and the factory and base sets also get a
 * component that follows a production or recruit queue. Those components stay without a building
 * until their Setup is called. Arm and Brandish serve them later, to hand a figure a weapon and to
 * play an attack with it.
 */
namespace KVR.MapScenes;

/// <summary>The little stages that the windows of shop, factory and military base film.</summary>
public static class DisplaySets
{
    public const string Shop = "ShopTV", Factory = "FactoryTV", MilitaryBase = "MilitaryBaseTV";

    /// <summary>Shapes and bullets are not confined to a stage, so the sets stand far above every land.</summary>
    const float Altitude = 5000;

    public static void BuildShop()
    {
        var set = Set("Shop Set", halfHeight: 10.4f);
        Backdrop(set, "shop");
        Actor(set, 0, -4.9f, scale: 1.55f).TryWearDress(Catalogue.Get<DressData>("Bowler"));
        // The camera sees 10.4 units up and down from the middle, so the counter is placed at the
        // lower edge of the picture.
        new SceneObject("Counter", set).At(0, -10.4f).Add(new SpriteRenderer("sets/shop-counter") { SortingLayer = SortingLayer.Effects });
    }

    public static void BuildFactory()
    {
        var set = Set("Factory Set", halfHeight: 16);
        CharacterVisual[] workers = [Actor(set, -12.4f, -13, 1.2f), Actor(set, -3, -15, 1.2f), Actor(set, 12.4f, -13.6f, 1.2f)];
        // The last worker stands on the right and is turned to face the vehicle. The parent is the
        // mark that Actor made.
        workers[^1].Object.Parent!.LookLeft();
        // Both backdrops are built here, and Setup later shows the one that suits the factory's
        // vehicles.
        set.Add(new FactoryTVBuilding
        {
            workers = workers,
            vehicleSpawnLocation = new SceneObject("Assembly Stand", set).At(0, -10),
            buildingParticle = Sparks(new SceneObject("Sparks", set).At(0, -7)),
            hammerItemData = Catalogue.Get<ItemData>("Hammer"),
            engineerHatData = Catalogue.Get<DressData>("Flat Cap"),
            tankBuildingBackground = Backdrop(set, "workshop"),
            planeBuildingBackround = Backdrop(set, "hangar"),
        });
    }

    public static void BuildMilitaryBase()
    {
        var set = Set("Military Base Set", halfHeight: 8);
        Backdrop(set, "drill-ground");
        // The recruit gets no weapon here; MilitaryBaseTV arms him once somebody heads the queue.
        set.Add(new MilitaryBaseTV { recruit = Actor(set, -2.8f, -6.2f, scale: 1.15f) });
    }

    /// <summary>Puts a new weapon into an orbkin's hand.</summary>
    internal static WeaponView? Arm(this CharacterVisual actor, ItemData? weapon) =>
        weapon?.CreateStorableItem().SpawnEquipTemplate(actor.GetWeaponContainer())?.Object.GetInChildren<WeaponView>();

    /// <summary>An attack on nobody.</summary>
    internal static void Brandish(this CharacterVisual actor, WeaponView? weapon)
    {
        // With no weapon, or one without an item, there is no damage type to choose the animation
        // by, so nothing happens.
        if (weapon.OrNull()?.WeaponItem is not { } item)
            return;

        actor.Unit_OnAttackAnimation(item.Stats.damageType);
        weapon!.DoAttack_Realistic();
    }

    static SceneObject Set(string name, float halfHeight)
    {
        // Each set gets the same spot, with x at 0.
        var set = new SceneObject(name).At(0, Altitude);
        set.Add<Stage>();
        set.Add(new Camera { Size = halfHeight, Background = Theme.Well });
        set.Add(new VideoTV { cameraTVRenderer = set.Add<CameraTVRenderer>() });
        return set;
    }

    /// <summary>
    /// Returns the object rather than the renderer, so that a caller can switch the whole backdrop
    /// on and off.
    /// </summary>
    static SceneObject Backdrop(SceneObject set, string art) =>
        new SceneObject(art, set).Add(new SpriteRenderer($"sets/{art}") { SortingLayer = SortingLayer.Background }).Object;

    static CharacterVisual Actor(SceneObject set, float x, float y, float scale)
    {
        var mark = new SceneObject("Mark", set).At(x, y);
        // The scale goes on the mark, not the figure, so what the figure holds grows with it.
        mark.LocalScale = new Vector3(scale);
        return OrbkinDrawing.Build(mark);
    }

    /// <summary>
    /// The sparks wait for Play, and then loop until Stop.
    /// </summary>
    static ParticleSystem Sparks(SceneObject place) => place.Add(new ParticleSystem
    {
        PlaysOnEnable = false,
        Loops = true,
        Rate = 36,
        Area = new(14, 3),
        Lifetime = (0.4f, 0.9f),
        Speed = (6, 13),
        Direction = (30, 150),
        Gravity = 26,
        Size = (0.25f, 0.5f),
        Color = Theme.Cream,
        EndColor = Cts.Orange,
    });
}
