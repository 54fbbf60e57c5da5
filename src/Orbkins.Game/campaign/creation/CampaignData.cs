namespace KVR.Campaign;

/// <summary>The definition of a campaign: its map, its date, and who starts where and on whose side.</summary>
public class CampaignData : DataAsset
{
    public string mapSceneName = "";
    public string campaignName = "";
    public string campaignDescription = "";
    public Sprite? sprite;
    public uuid myUuid = "";

    /// <summary>The file that lists the territories, relative to the assets folder.</summary>
    public string mapDataJsonTemp = "maps/world.json";

    public int startingDate;

    /// <summary>The starting nations, in the order they are built and take their turns.</summary>
    public CountryCampaignStartContent[] countryContents = [];

    public CampaignCountrySecret[] countrySecrets = [];
    public CampaignStartingFactionContent[] factions = [];
    public CampaignStartingFactionDiplomacyContent[] factionsDiplomacy = [];
    public bool isHidden;
    public bool isLocked;
}

public class CountryCampaignStartContent
{
    public required CountryData country;
    public string capitalCityTerritory = "";
    public List<string> territories = [];
    public CountryStartData? startingData;

    public string placeholderName => country?.countryName ?? "(None)";
}

public class CampaignStartingFactionContent
{
    public string factionName = "";

    /// <summary>The first member leads.</summary>
    public CountryData[] members = [];
}

/// <summary>The factions within each list are allies, and the two lists are at war.</summary>
public class CampaignStartingFactionDiplomacyContent
{
    public string[] factionsA = [];
    public string[] factionsB = [];
}

/// <summary>An orbkin that hides in a territory's land until the player finds it.</summary>
public class CampaignCountrySecret
{
    public required CountryData countryData;
    public string targetTerritory = "";

    public string countryName => countryData.AssetName;
}
