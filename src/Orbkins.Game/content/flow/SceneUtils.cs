/*
 * AppendLandAsync loads a land beside the world map and hides the map's root, and UnloadLand
 * reverses both; LoadLandForCombatAsync loads a land through LoadAsync instead. Both ways in end
 * in WithLand, which finds the LandManager and sets the camera bounds before the caller's action
 * runs.
 */
namespace KVR.Content;

/// <summary>Enters and leaves a territory's land: over the hidden world map for a visit, or alone for a combat.</summary>
public static class SceneUtils
{
    static string _lastVisitedLand = "";

    /// <summary>
    /// The name finds a land that is still loading and has no LandManager yet; the search finds one
    /// that was not entered through AppendLandAsync. The search ignores a land whose scene is
    /// unloading.
    /// </summary>
    static bool IsInsideLand => SceneLoader.IsLoadedOrLoading(_lastVisitedLand) || Scenes.Find<LandManager>() is { Object.Scene.IsUnloading: false };

    /// <summary>Does nothing while any land is loaded or loading.</summary>
    public static void AppendLandAsync(Territory territory, Action<LandManager>? onEnter = null)
    {
        // Read now, because the callback below runs only once the land has loaded.
        var cameraPosition = Camera.Main?.Object.Position ?? new Vector3(0, 0, -10);
        if (IsInsideLand || !SceneLoader.TryAppend(GameUtils.GetLandSceneName(territory), out var load))
            return;
        _lastVisitedLand = load.Name;
        load.OnCompleted(() => WithLand(land =>
        {
            land.IsLandLoaded = true;
            land.LastSavedCameraPosition = cameraPosition;
            land.SetTerritory(territory);
            onEnter?.Invoke(land);
            Get.RootParent?.SetActive(false);
        }));
    }

    public static void LoadLandForCombatAsync(string sceneName, Action<LandManager>? onEnter) =>
        SceneLoader.LoadAsync(sceneName, () => WithLand(onEnter));

    public static void UnloadLand(string landSceneName, bool enableRoot = true)
    {
        SceneLoader.Remove(landSceneName);
        Get.RootParent?.SetActive(enableRoot);
        GameEvents.OnLandUnloaded.Invoke();
    }

    public static void UnloadLandSettlement(Territory territory, bool enableRoot = true) => UnloadLand(GameUtils.GetLandSceneName(territory), enableRoot);

    /// <summary>
    /// Without a LandManager the action is skipped, so a visit then leaves the world map showing.
    /// </summary>
    static void WithLand(Action<LandManager>? action)
    {
        if (Scenes.Find<LandManager>() is not { } land)
        {
            Log.Error("LandController not found!");
            return;
        }
        land.SetupCameraBoundaries();
        action?.Invoke(land);
    }
}
