namespace KVR.Dev;

/// <summary>A battle of France against Germany outside any campaign. Arm the two, then load it.</summary>
sealed class Skirmish
{
    public Country Attacker { get; } = NewCountry("France");
    public Country Defender { get; } = NewCountry("Germany");
    public bool PlayerDefends { get; init; }
    public LandScene Land { get; init; }

    /// <summary>1 attacks from the left, -1 from the right.</summary>
    public int Direction { get; init; } = 1;

    public Country Player => PlayerDefends ? Defender : Attacker;

    public static Soldier Enlist(Country country, SoldierData type)
    {
        var soldier = type.CreateSoldier(country.Data, country);
        country.Army.AddSoldier(soldier);
        return soldier;
    }

    public static ItemBase Give(IUnitBeing being, ItemData kind)
    {
        var item = kind.CreateStorableItem();
        being.Inventory.AddItem(item);
        return item;
    }

    /// <summary>Begins to load the land. Once no scene is loading, the armies stand ready for the first turn.</summary>
    public void Load()
    {
        var territory = new Territory("Field", new TerritoryInfo());
        territory.SetOwnership(Defender);
        var battle = new Battle(null, 0, territory, Attacker, Defender, Vector3.Zero, Vector3.UnitX * Direction, null);
        battle.AddAttacker(Attacker, Attacker);
        battle.AddDefender(Defender, Defender);
        BattleUtils.LoadAndInitializeBattle(battle, territory, Player, isDebug: true, GameUtils.GetLandSceneName(Land));
    }

    static Country NewCountry(string name) =>
        new CombatDebugData.CombatFighter { countryData = Catalogue.Get<CountryData>(name) }.CreateCountry();
}
