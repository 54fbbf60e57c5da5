/*
 * Gathers fixed numbers, layer names and colours that other code reads by name. The layer name
 * constants feed two families of properties: those ending in Int resolve a name to a layer number
 * through Layers.Named, and the LayerMask ones build a mask through Layers.Mask. Both are worked
 * out afresh on every read, whereas the constants are copied by the compiler into the code that
 * uses them.
 */
namespace KVR.Content;

/// <summary>The game's fixed numbers, layer names and colours.</summary>
public static class Cts
{
    public const int ScrapMetalPrice = 10;
    public const float CitizenCheckBattleCallRadius = 10;
    public const float SettlementCheckBattleCallRadius = 20;
    public const int SiegeSettlementTurns = 5;
    public const int SiegeSeaportTurns = 3;
    public const float PunchRange = 5;
    public const float UnitInteractionCircleRadius = 5;
    /// <summary>
    /// Signed: it pulls down when it is added to an upward velocity.
    /// </summary>
    public const float Gravity = -9.8f;
    public const float SeaWorldShipSpeed = 3;
    public const int EnergyConsumptionPerSecond = 10;
    public const float VerticalAlignmentThresholdForShoot = 0.5f;

    /// <summary>
    /// These names are the lookup keys for the properties below, so each must match a name that
    /// Layers knows.
    /// </summary>
    public const string EntityLayerStr = "Entity";
    public const string TerritoryLayerStr = "Territory";
    public const string ObstacleLayerStr = "Obstacle";
    public const string SeaLayerStr = "Sea";
    public const string LandLayerStr = "Land";
    public const string RegionLayerStr = "Region";
    public const string UnclickableLayerStr = "Unclickable";

    public const int GridSizeXForLandBuilding = 200;
    public const int GridSizeYForLandBuilding = 7;
    public const float GridOriginYForLandBuilding = 6;
    public const float CellSizeForLandBuilding = 3;
    public const float CellGapForLandBuilding = 1;
    public const int CameraXBoundaryForLands = 240;

    public const float VisualTweenScaleTime = 0.1f;
    public const float VisualTweenScaleValue = 1.1f;
    public const float VisualTweenScaleValueOrbkins = 1.13f;

    /// <summary>
    /// Read at run time, unlike the constants above, so it cannot stand where the language demands
    /// a constant, such as a case label or an attribute argument.
    /// </summary>
    public static readonly int MinDistanceToJoinBattle = 3;
    public static readonly Color CombatStationBlue = new(0, 0.4f, 1);
    public static readonly Color ButtonErrorRedColor = new(1, 0.65f, 0.65f);

    /// <summary>A tone that is listed more often is drawn more often.</summary>
    public static readonly string[] SkinColors =
    [
        "#FFDAB9", "#FFE4C4", "#FFEBCD", "#FFEFD5", "#FFF8DC", "#FAEBD7", "#FFE4B5", "#FFDEAD", "#FFE4E1", "#FFF0F5", "#FFF5EE",
        "#FFFACD", "#FAFAD2", "#FFFAF0", "#FDF5E6", "#FFFFF0", "#FFFFE0", "#FFFACD", "#FAFAD2", "#FFF8DC", "#FFE4C4", "#FFE4B5",
        "#FFDEAD", "#FFE4E1", "#FFF0F5", "#FFF5EE", "#FFFACD", "#FAFAD2", "#FFFAF0", "#FDF5E6", "#FFFFF0", "#FFFFE0", "#FFFACD",
    ];

    /// <summary>
    /// Builds a new value on each read, while the two colours above are created once and shared.
    /// </summary>
    public static Color ResourcePositiveColor => new(0.2f, 0.8f, 0.2f);
    public static Color ResourceNegativeColor => new(0.8f, 0.2f, 0.2f);

    /// <summary>Marks the selection and hostile territories.</summary>
    public static Color Orange => new(1, 0.5f, 0);

    /// <summary>The point around which the automatic builder places buildings.</summary>
    public static Vector3 MiddlePointOfAllLands => new(0, -8.3f, 0);

    /// <summary>
    /// A layer number is not a mask. In a mask with one bit per layer, the number 3 would be read
    /// as layers 0 and 1.
    /// </summary>
    public static int EntityLayerInt => Layers.Named(EntityLayerStr);
    public static int TerritoryLayerInt => Layers.Named(TerritoryLayerStr);
    public static int SeaLayerInt => Layers.Named(SeaLayerStr);
    public static int LandLayerInt => Layers.Named(LandLayerStr);
    public static int ObstacleLayerInt => Layers.Named(ObstacleLayerStr);
    public static int UnclickableLayerInt => Layers.Named(UnclickableLayerStr);

    public static LayerMask EntityLayer => Layers.Mask(EntityLayerStr);
    public static LayerMask TerritoryLayer => Layers.Mask(TerritoryLayerStr);
    public static LayerMask SeaLayer => Layers.Mask(SeaLayerStr);
    public static LayerMask LandLayer => Layers.Mask(LandLayerStr);
    public static LayerMask ObstacleLayer => Layers.Mask(ObstacleLayerStr);
    /// <summary>
    /// The complement of one layer, so a newly added layer counts as clickable unless it is
    /// excluded here too.
    /// </summary>
    public static LayerMask ClickableLayers => ~Layers.Mask(UnclickableLayerStr);
}
