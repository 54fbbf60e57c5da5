namespace KVR.Campaign;

/// <summary>Builds the Rebels, who hold all land that nobody else does. They are not registered and play no turn.</summary>
public class CampaignRebelsBuilder(CampaignService campaignService)
{
    public Country Build()
    {
        var rebels = new Country(null, Get.Assets.rebelsData, -1);
        var faction = new Faction(null, "Rebels", rebels, true, null);
        rebels.Diplomacy.JustSetFaction(faction);
        campaignService.FDiplomacy.SetEnemyOfAll(faction);
        return rebels;
    }
}
