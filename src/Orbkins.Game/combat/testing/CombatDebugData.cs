namespace KVR.Combat;

/// <summary>A battle that developers can start without a campaign.</summary>
public class CombatDebugData : DataAsset
{
    public class CombatFighter
    {
        public required CountryData countryData;
        public SoldierData[] soldiers = [];
        public ItemData[] itemsInInventory = [];
    }

    /// <summary>The orbkin that the tester plays.</summary>
    public required CountryData playerData;
    public CombatFighter[] team1 = [];
    public CombatFighter[] team2 = [];
    public LandScene landScene;
}
