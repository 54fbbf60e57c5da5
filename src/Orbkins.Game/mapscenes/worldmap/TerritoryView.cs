namespace KVR.MapScenes;

/// <summary>A territory as the world map shows it. Its object is named after the territory's id.</summary>
public class TerritoryView : Component
{
    public Territory? Territory { get; private set; }

    public void CM_OnCampaignCreated() => Territory = Get.CM.GetTerritoryById(Object.Name);
}
