namespace KVR.MapScenes;

/// <summary>Runs the loaded land scene.</summary>
public sealed class LandManager : SceneSingleton<LandManager>
{
    public static event Action<LandManager, Territory>? OnEnteredAnyLand;

    /// <summary>The object under which the buildings stand.</summary>
    public required SceneObject PropertiesParent { get; init; }

    public required CameraConfineArea ConfineArea { get; init; }

    /// <summary>Where the world map's camera stood when the land was entered.</summary>
    public Vector3 LastSavedCameraPosition { get; set; }

    public bool IsLandLoaded { get; set; }

    /// <summary>Null in a land entered for a combat or a minigame.</summary>
    public Territory? CurrentTerritory { get; private set; }

    public void SetupCameraBoundaries()
    {
        ConfineArea.SetXSize(Cts.CameraXBoundaryForLands);
        ConfineArea.SetYBoundaries(Get.Ground.yMinLandEdge, Get.Ground.yMaxAir);
        Log.Info("Setup camera boundaries!");
    }

    public CombatManager SetupCombatScene() => Object.GetOrAdd<CombatManager>();

    public void SetTerritory(Territory territory)
    {
        CurrentTerritory = territory;
        OnEnteredAnyLand?.Invoke(this, territory);
    }
}
