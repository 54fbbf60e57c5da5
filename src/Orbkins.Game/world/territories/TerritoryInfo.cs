namespace KVR.World;

/// <summary>One territory as the map data gives it.</summary>
public class TerritoryInfo
{
    public string id = "";

    /// <summary>Only big cities have a name.</summary>
    public string territoryName = "";
    public List<string> neighbors = [];
    public int oilVal;
    public bool isWater;

    /// <summary>Chooses the land scene: see <see cref="GameUtils.GetLandSceneSeedDependant"/>.</summary>
    public int scene;

    /// <summary>In the local space of the territory's view, like the garrison points.</summary>
    public Vector2 center;
    public List<Vector2> garrisonPoints = [];
}
