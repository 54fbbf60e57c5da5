namespace KVR.Campaign;

/// <summary>The player's choices ahead of a campaign.</summary>
public class PreCampaignData
{
    public string playerName = "";
    public AppearVisual? playerAppearance;
    public CountryData? playerCountryData;
    public int seed = CampaignCreator.AnySeed;
}
