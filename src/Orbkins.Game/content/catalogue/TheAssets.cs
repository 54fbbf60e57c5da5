namespace KVR.Content;

/// <summary>The templates, data, materials, icons and colours that many features share. Reached as <see cref="Get.Assets"/>.</summary>
public sealed class TheAssets
{
    // The world map
    public Template? citizenTemplate = MapTemplates.Actor;
    public Template? battleMarker = BattleMarkerUI.Template;
    public Template<GarrisonVisual> garrisonVisual = MapTemplates.Garrison;
    public Template capitalIconTemplate = MapTemplates.Capital;

    // Lands
    public readonly Template<GridBuilderVisual> gridBuilderTemplate = GridBuilderVisual.Template;
    public readonly Template<PropertyTextUI> propertyTextUITemplate = PropertyTextUI.Template;
    public readonly Template<ConstructionEffect> constructionEffectObjectTemplate = BuildingTemplates.Site;
    public Template? stoneChestTemplate = MapLootView.TemplateOf("markers/chest-stone");
    public Template? goldChestTemplate = MapLootView.TemplateOf("markers/chest-gold");
    public Template? diamondChestTemplate = MapLootView.TemplateOf("markers/chest-diamond");
    public Template? weaponCrateTemplate = MapLootView.TemplateOf("markers/weapon-crate");

    // Combat
    public Template unitTemplate = CombatTemplates.Unit;
    public Template? buildingRubble = BuildingTemplates.Rubble;
    public Template? circleIndicator = BulletTemplates.AimIndicator;
    public Template combatTools = CombatTemplates.Tools;
    public Template combatStation = CombatStationUI.Template;

    // Floating numbers
    public Template? takeDamageTextTemplate = FloatingNumber.Damage;
    public Template? sleepDamageTextTemplate = FloatingNumber.Sleep;
    public Template? weaknessDamageTextTemplate = FloatingNumber.Weakness;
    public Template? resistDamageTextTemplate = FloatingNumber.Resisted;
    public Template? criticalTextDamageTextTemplate = FloatingNumber.Critical;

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
    public readonly Sprite happinessHappyIcon = Sprite.Load("icons/happiness-happy");
    public readonly Sprite happinessNeutralIcon = Sprite.Load("icons/happiness-neutral");
    public readonly Sprite happinessAngryIcon = Sprite.Load("icons/happiness-angry");

    public readonly Color veryHappyColor = Color.FromHex("#5fc46a");
    public readonly Color happyColor = Color.FromHex("#a9d36b");
    public readonly Color neutralColor = Color.FromHex("#f0cf62");
    public readonly Color angryColor = Color.FromHex("#ec9145");
    public readonly Color veryAngryColor = Color.FromHex("#dd5540");

    public readonly GoalSetFactory test_goap_set = new MyGoapSetConfigFactory();

    public CountryData rebelsData => Catalogue.Get<CountryData>("Rebels");
    public SoldierDataSet houseSoldiersDataSet => Catalogue.Get<SoldierDataSet>("Soldiers For Hire");
    public ItemData goldOreItemData => Catalogue.Get<ItemData>("Gold Ore");

    /// <summary>The plain soldier of scenario garrisons and console commands.</summary>
    public SoldierData testSoldier => Catalogue.Get<SoldierData>("Rifleman");

    public ItemData testDressItemData => Catalogue.Get<ItemData>("Gas Mask");
    public CombatDebugData combatDebugData => Catalogue.Get<CombatDebugData>("Test Combat");
    public QuestData test_quest => Catalogue.Get<QuestData>("Test Quest");
}
