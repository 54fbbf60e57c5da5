namespace KVR.MapScenes;

/// <summary>The kinds of land that a territory can show.</summary>
public enum LandScene
{
    GrassLand0 = 0, GrassLand1, GrassLand2, GrassLand3, GrassLand4,
    SnowLand0 = 20, SnowLand1, SnowLand2, SnowLand3, SnowLand4,
    DesertLand0 = 40, DesertLand1, DesertLand2, DesertLand3, DesertLand4,
    CapitalLand0 = 60, CapitalLand1, CapitalLand2,
}

/// <summary>Names the scene that shows a kind of land.</summary>
public sealed class LandData : DataAsset
{
    public LandScene landScene;
    public string scene = "";
}
