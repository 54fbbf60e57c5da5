namespace KVR.Dev;

/// <summary>
/// The campaign that the gallery's windows are filled from: France, some turns after 1930, with one of every
/// building, three generals, soldiers, items, a war with Germany and the news of it.
/// </summary>
static class MidGame
{
    const int TurnsPlayed = 2;

    static readonly string[] Generals = ["Marchand", "Duval", "Beaumont"];
    static readonly string[] Regiments = ["Rifleman", "Legionnaire", "Machine Gunner", "Sniper", "Scout", "Rifleman"];

    public static Country Enemy => Nation("Germany");

    /// <summary>A French territory and the German one beside it.</summary>
    public static (Territory Home, Territory Hostile) Front =>
        Get.Player.Territories.SelectMany(home => home.Adjacent.Where(next => next.OwnerCountry == Enemy).Select(next => (home, next))).First();

    /// <summary>A gallery page that begins in this campaign.</summary>
    public static Page Page(string name, Action<Driver> setUp) => new(name, driver =>
    {
        Start(driver);
        setUp(driver);
    });

    /// <summary>Leaves the game on the map, with no window or popup open.</summary>
    public static void Start(Driver driver)
    {
        CampaignStarter.StartNewCampaign(Catalogue.Get<CampaignData>("Campaign 1930"), Catalogue.Get<CountryData>("France"));
        driver.Settle();
        var france = Get.Player;
        BuildEverything(france);
        Muster(france);
        for (var turn = 0; turn < TurnsPlayed; turn++)
            EndTurn(driver);
        Enrich(france);
        DeclareWar(france, Enemy);
        DeclareWar(Nation("Japan"), Nation("China"));
        Popups.HideAll();
        driver.Settle();
    }

    public static Country Nation(string name) => Get.CM.Countries.First(country => country.Name == name);

    /// <summary>The player's finished building of a kind.</summary>
    public static Property Building(PropertyType type) => Get.Player.GetPropertiesOfType(type).First();

    /// <summary>Opens a building's window as a click on it would, without entering its land.</summary>
    public static void OpenBuilding(Driver driver, PropertyType type)
    {
        GameUI.OpenPropUI($"{type}UI", new()
        {
            propertyOwner = Get.Player,
            property = Building(type),
            propertyType = type,
            interactionType = InteractionType.VisitorIsMe,
        });
        driver.Settle();
    }

    /// <summary>Marches the player to the <see cref="Front"/> and attacks across it.</summary>
    public static Battle Attack(Driver driver)
    {
        var (home, hostile) = Front;
        Get.Player.MoveEnterTerritory(home);
        var battle = BattleUtils.CreateNewBattle(Get.Player, hostile, spawnBattleMarker: true, consumeEnergy: false);
        driver.Settle();
        return battle;
    }

    /// <summary>Plays through to the next turn and puts away its report and popups.</summary>
    public static void EndTurn(Driver driver)
    {
        if (Get.Player.InBattle is { } battle)
            new BattleResolver(battle).AutomaticResolve(Get.Turn);
        Get.TM.EndTurn();
        driver.Until(() => !Get.TM.InTurnTransition, "the next turn", seconds: 600, frameSeconds: 0.5f);
        driver.Settle();
        if (SceneLoader.IsLoaded("TurnReportBoxUI"))
            SceneLoader.Remove("TurnReportBoxUI");
        while (Popups.Get<SimplePopupBox>().IsActive)
        {
            Popups.HideAll();
            driver.Step(3);
        }
    }

    // The capital takes as many as fit, and the provinces the rest.
    public static void BuildEverything(Country country)
    {
        var sites = country.Territories.OrderByDescending(territory => territory.IsCapital()).ToList();
        foreach (var data in country.Data!.GetAvailableProperties().Where(data => !country.HasProperty(data.propertyType)).ToList())
        {
            foreach (var site in sites)
            {
                if (TownPlanner.Build(site, data) is not { } property)
                    continue;
                property.FinishConstruction();
                break;
            }
        }
    }

    static void Muster(Country country)
    {
        country.Population.AddMaxPopulation(30);
        Enlist(country, Regiments.Length);
        var posts = country.Territories.Where(territory => country.GetDistanceToTerritory(territory) == 2);
        foreach (var (index, (name, post)) in Generals.Zip(posts).Index())
        {
            var general = new GeneralTemplate { PortraitIndex = 1 + 3 * index }.Create(country, country, post);
            general.SetName(name);
            general.SpawnView(Get.RootParent);
            Enlist(general, index + 1);
        }
        foreach (var regiment in Regiments)
            country.GetCapital()!.AddGarrison(Recruit(regiment, country));
    }

    static void Enlist(MapActor leader, int count)
    {
        foreach (var regiment in Regiments.Take(count))
            leader.Army.AddSoldier(Recruit(regiment, leader));
    }

    static Soldier Recruit(string regiment, MapActor leader) => Catalogue.Get<SoldierData>(regiment).CreateSoldier(leader.MyCountry!.Data, leader);

    public static void Enrich(Country country)
    {
        foreach (var reserve in country.Reserves)
            reserve.Add(reserve.ResType == ResourceType.Gold ? 3000 : 60);
        country.Food.Value = 4200;
        country.Stars.AddStar(2);
        var kinds = Catalogue.All<ItemData>().Where(item => item.baseShopPrice > 0 && !item.IsBuildable).GroupBy(item => item.GetItemType());
        foreach (var item in kinds.SelectMany(kind => kind.Take(3)).Take(10))
            country.Inventory.AddItem(item.CreateStorableItem());
        country.Equipments.EquipItem(country.Inventory.GetItemsNullRemoved().OfType<WeaponItem>().LastOrDefault(), Equipments.ItemEquipTag.None);
    }

    static void DeclareWar(Country attacker, Country defender)
    {
        var declaration = new DeclareWarRequest();
        declaration.Setup(attacker, defender);
        declaration.OnAccepted();
    }
}
