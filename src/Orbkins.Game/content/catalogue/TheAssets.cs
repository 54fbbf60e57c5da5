/*
 * Gathers shared assets in two ways. The readonly fields are filled once, when the object is
 * built, so building it creates the materials, loads the icons and touches every template class
 * named here. The properties further down ask the Catalogue by asset name at each read instead, so
 * building this object does not need those assets. Both kinds hand out shared objects, so spawn
 * from a template or copy a value rather than changing it.
 */
namespace KVR.Content;

/// <summary>The templates, data, materials, icons and colours that many features share. Reached as <see cref="Get.Assets"/>.</summary>
public sealed class TheAssets
{
    // The world map
    public readonly Template citizenTemplate = MapTemplates.Actor;
    public readonly Template battleMarker = BattleMarkerUI.Template;
    public readonly Template<GarrisonVisual> garrisonVisual = MapTemplates.Garrison;
    public readonly Template capitalIconTemplate = MapTemplates.Capital;

    // Lands
    public readonly Template<GridBuilderVisual> gridBuilderTemplate = GridBuilderVisual.Template;
    public readonly Template<PropertyTextUI> propertyTextUITemplate = PropertyTextUI.Template;
    public readonly Template<ConstructionEffect> constructionEffectObjectTemplate = BuildingTemplates.Site;
    /// <summary>
    /// The four loot templates come from one factory and differ only in their marker picture, so
    /// another kind of loot needs just another path.
    /// </summary>
    public readonly Template stoneChestTemplate = MapLootView.TemplateOf("markers/chest-stone");
    public readonly Template goldChestTemplate = MapLootView.TemplateOf("markers/chest-gold");
    public readonly Template diamondChestTemplate = MapLootView.TemplateOf("markers/chest-diamond");
    public readonly Template weaponCrateTemplate = MapLootView.TemplateOf("markers/weapon-crate");

    // Combat
    public readonly Template unitTemplate = CombatTemplates.Unit;
    public readonly Template buildingRubble = BuildingTemplates.Rubble;
    public readonly Template circleIndicator = BulletTemplates.AimIndicator;
    public readonly Template combatTools = CombatTemplates.Tools;
    public readonly Template combatStation = CombatStationUI.Template;

    // Floating numbers
    public readonly Template takeDamageTextTemplate = FloatingNumber.Damage;
    /// <summary>
    /// Spawned without a parent by CharacterVisual.ShowSleep, which then writes the text on the
    /// FloatingNumber, so the template must carry that component.
    /// </summary>
    public readonly Template sleepDamageTextTemplate = FloatingNumber.Sleep;
    public readonly Template weaknessDamageTextTemplate = FloatingNumber.Weakness;
    public readonly Template resistDamageTextTemplate = FloatingNumber.Resisted;
    public readonly Template criticalTextDamageTextTemplate = FloatingNumber.Critical;

    /// <summary>
    /// One instance of each material serves all its users, so a change to one shows wherever it is
    /// worn. An orbkin's own look belongs on CharacterVisual.BodyMaterial.
    /// </summary>
    public readonly Material checkerBoardMaterial = Material.Checkerboard();
    public readonly Material orbkinIconBlendMaterial = Material.FlagIcon();
    public readonly Material vehicleDestroyedMaterial = Material.Destroyed();
    public readonly Material outlineMaterial = Material.Outline();

    public readonly Sprite goldIcon = Sprite.Load("icons/gold");
    public readonly Sprite oilIcon = Sprite.Load("icons/oil");
    public readonly Sprite steelIcon = Sprite.Load("icons/steel");
    public readonly Sprite ironIcon = Sprite.Load("icons/iron");
    public readonly Sprite scrapMetalIcon = Sprite.Load("icons/scrap-metal");
    public readonly Sprite coalIcon = Sprite.Load("icons/coal");
    public readonly Sprite foodIcon = Sprite.Load("icons/food");
    /// <summary>
    /// There are three happiness icons but five happiness colours below, so the two sets cannot be
    /// paired one to one.
    /// </summary>
    public readonly Sprite happinessHappyIcon = Sprite.Load("icons/happiness-happy");
    public readonly Sprite happinessNeutralIcon = Sprite.Load("icons/happiness-neutral");
    public readonly Sprite happinessAngryIcon = Sprite.Load("icons/happiness-angry");

    /// <summary>
    /// The colours run from green for the happiest to red for the angriest, in red, green, blue
    /// order: "#5fc46a" is 95, 196, 106.
    /// </summary>
    public readonly Color veryHappyColor = Color.FromHex("#5fc46a");
    public readonly Color happyColor = Color.FromHex("#a9d36b");
    public readonly Color neutralColor = Color.FromHex("#f0cf62");
    public readonly Color angryColor = Color.FromHex("#ec9145");
    public readonly Color veryAngryColor = Color.FromHex("#dd5540");

    public readonly GoalSetFactory test_goap_set = new MyGoapSetConfigFactory();

    /// <summary>
    /// The text must match the name of an asset in the catalogue. Renaming the asset means changing
    /// it here too, and the compiler will not notice a mismatch; the same goes for the properties
    /// below.
    /// </summary>
    public CountryData rebelsData => Catalogue.Get<CountryData>("Rebels");
    public SoldierDataSet houseSoldiersDataSet => Catalogue.Get<SoldierDataSet>("Soldiers For Hire");
    public ItemData goldOreItemData => Catalogue.Get<ItemData>("Gold Ore");

    /// <summary>The plain soldier of scenario garrisons and console commands.</summary>
    public SoldierData testSoldier => Catalogue.Get<SoldierData>("Rifleman");

    public ItemData testDressItemData => Catalogue.Get<ItemData>("Gas Mask");
    public CombatDebugData combatDebugData => Catalogue.Get<CombatDebugData>("Test Combat");
    public QuestData test_quest => Catalogue.Get<QuestData>("Test Quest");
}
