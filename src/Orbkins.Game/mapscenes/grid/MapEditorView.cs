namespace KVR.MapScenes;

/// <summary>For developers: what is being edited on which map.</summary>
public class MapEditorView : Component
{
    public enum MapEditorState
    {
        Neighbors,
        Points,
        LandSea,
        OilValue,
        Weather,
        Countries,
    }

    public string? mapData;
    public CampaignData? campaignData;
    public MapEditorState mapEditorState;
    public Vector2 garrisonPoints;
}
