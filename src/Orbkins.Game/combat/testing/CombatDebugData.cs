namespace KVR.Combat;

/// <summary>A battle that developers can start without a campaign.</summary>
public class CombatDebugData : DataAsset
{
    public class CombatFighter
    {
        public required CountryData countryData;
        public SoldierData[] soldiers = [];
        public ItemData[] itemsInInventory = [];

        /// <summary>A country of no campaign, which holds the first of its items that can be held.</summary>
        public Country CreateCountry()
        {
            var country = new Country(null, countryData, -1);
            country.EquipDefaultDresses();
            var items = Array.ConvertAll(itemsInInventory, data => data.CreateStorableItem());
            Array.ForEach(items, country.Inventory.AddItem);
            country.Equipments.EquipItem(Array.Find(items, item => item.IsEquippable()), Equipments.ItemEquipTag.None);
            foreach (var data in soldiers)
                country.Army.AddSoldier(data.CreateSoldier(countryData, country));
            return country;
        }
    }

    /// <summary>The orbkin that the tester plays.</summary>
    public required CountryData playerData;
    public CombatFighter[] team1 = [];
    public CombatFighter[] team2 = [];
    public LandScene landScene;

    /// <summary>Loads the land and draws the teams up on it, the first as attackers.</summary>
    public void Init()
    {
        SceneLoader.Init();
        var territory = new Territory("01", new TerritoryInfo { scene = -(int)landScene });
        var attackers = Array.ConvertAll(team1, fighter => fighter.CreateCountry());
        var defenders = Array.ConvertAll(team2, fighter => fighter.CreateCountry());
        territory.SetOwnership(defenders[0]);
        if (attackers.Concat(defenders).FirstOrDefault(country => country.Data == playerData) is not { } player)
        {
            Log.Error("Player not found");
            return;
        }

        if (!BattleUtils.CanCreateBattle(attackers[0], territory, out var refusal))
            Log.Error($"{refusal}");
        var battle = BattleUtils.CreateNewBattle(attackers[0], territory, spawnBattleMarker: false, consumeEnergy: true);
        Array.ForEach(attackers, country => battle.AddAttacker(country, country));
        Array.ForEach(defenders, country => battle.AddDefender(country, country));
        // Such a battle belongs to no campaign, so its result window must not try to go back to one.
        BattleUtils.LoadAndInitializeBattle(battle, territory, player, isDebug: true, GameUtils.GetLandSceneName(landScene));
    }
}
