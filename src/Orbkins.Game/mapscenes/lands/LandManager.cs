/*
 * Links one land scene to the territory it shows. SetTerritory fills the land with buildings and
 * loot and restores the camera, while Unload stores the camera for the next visit.
 * EnableGridBuildingMode makes the building grid on first use, and from then on the grid's events
 * keep _propertyObjects in step with what is built or removed. OnCreate hooks the click handler,
 * which ignores clicks while building mode is on. The territory must be set before the grid is
 * first enabled, because the grid keeps the one it was made with.
 */
namespace KVR.MapScenes;

/// <summary>Runs the loaded land: fills it for a visit, switches its building grid, and prepares it for a combat.</summary>
public sealed class LandManager : SceneSingleton<LandManager>
{
    public sealed class CombatLoadedEventArgs : EventArgs
    {
        public required CombatManager combatManager;
        public required LandManager landManager;
    }

    /// <summary>The name of the land's own scene.</summary>
    public string landScene = "";

    public VacantLots? vacantLots;

    /// <summary>
    /// Filled by SetTerritory and RememberObject and emptied by DestroyObject, so that a removed
    /// building's scene object can be found again.
    /// </summary>
    readonly Dictionary<Property, SceneObject> _propertyObjects = [];
    PropertyInteraction? _propertyInteraction;
    CameraRig? _virtualCamera;
    GridBuilderVisual? _gridVisual;

    /// <summary>
    /// These events are static and outlive the land, so a subscriber with a shorter life must
    /// unsubscribe itself.
    /// </summary>
    public static event Action<LandManager, Territory>? OnEnteredAnyLand;
    public static event Action<LandManager, Territory?>? OnExitedAnyLand;
    public static event Action<LandManager, Territory>? OnBuildingModeEntered;

    /// <summary>Raised before the combat manager is set up.</summary>
    public static event EventHandler<CombatLoadedEventArgs>? OnCombatLoaded;

    /// <summary>The object under which the buildings stand.</summary>
    public required SceneObject PropertiesParent { get; init; }

    public required CameraConfineArea ConfineArea { get; init; }

    /// <summary>Where the world map's camera stood when the land was entered.</summary>
    public Vector3 LastSavedCameraPosition { get; set; }

    public bool IsLandLoaded { get; set; }

    /// <summary>Null in a land entered for a combat or a minigame.</summary>
    public Territory? CurrentTerritory { get; private set; }

    /// <summary>While the building grid shows, clicks go to the grid alone.</summary>
    public bool IsBuildingModeEnabled { get; private set; }

    public InputManager InputManager { get; private set; } = null!;

    /// <summary>
    /// Only the width is set across, which leaves the box's X offset alone; the vertical call sets
    /// both offset and height, from the picture's lower edge to the top of the air.
    /// </summary>
    public void SetupCameraBoundaries()
    {
        ConfineArea.SetXSize(Cts.CameraXBoundaryForLands);
        ConfineArea.SetYBoundaries(Get.Ground.yMinLandEdge, Get.Ground.yMaxAir);
        Log.Info("Setup camera boundaries!");
    }

    public void SetTerritory(Territory territory)
    {
        CurrentTerritory = territory;
        // During a combat the land gets no buildings, loot, hidden unit or vacant lots; only the
        // camera and the event below still apply.
        if (Get.Combat is null)
        {
            foreach (var property in territory.Properties)
                _propertyObjects[property] = property.Spawn().Object;
            foreach (var loot in Get.CM.GetLoots(territory))
                loot.SpawnOnLand(Object);
            SpawnHiddenOrbkin(territory);
            vacantLots?.Plant(territory);
        }
        _virtualCamera?.Size = PersistentVars.LandVirtualCameraOrthographicSize;
        _virtualCamera?.ForcePosition(PersistentVars.LandVirtualCameraPosition);
        OnEnteredAnyLand?.Invoke(this, territory);
    }

    /// <param name="enableRoot">Whether the world map shows again.</param>
    public void Unload(bool enableRoot)
    {
        // The camera must be read before the scene that holds it is unloaded. SetTerritory puts
        // these values back.
        if (_virtualCamera != null)
        {
            PersistentVars.LandVirtualCameraPosition = _virtualCamera.Object.Position;
            PersistentVars.LandVirtualCameraOrthographicSize = _virtualCamera.Size;
        }
        SceneUtils.UnloadLand(landScene, enableRoot);
        OnExitedAnyLand?.Invoke(this, CurrentTerritory);
    }

    /// <summary>
    /// Only announces the wish to build. The grid appears when a building has been chosen and
    /// EnableGridBuildingMode is called.
    /// </summary>
    public void PressBuildingMode()
    {
        if (CurrentTerritory is null)
            Log.Info("We're probably inside a random land, not settlement.");
        else
            OnBuildingModeEntered?.Invoke(this, CurrentTerritory);
    }

    /// <summary>The land keeps one grid, shown or not: a second would lie over the first and draw a ghost of its own.</summary>
    public GridBuilderVisual EnableGridBuildingMode(PropertyData propertyDataToBuild)
    {
        _gridVisual ??= CreateGrid();
        _gridVisual.Object.SetActive(true);
        _gridVisual.SetPropertyData(propertyDataToBuild);
        // Cells picked for the previous building would otherwise stay selected, and the new one
        // could be built on a footprint of the wrong size.
        _gridVisual.ResetGrids();
        IsBuildingModeEnabled = true;
        return _gridVisual;
    }

    public void DisableGridBuildingMode()
    {
        // The grid is hidden rather than destroyed, so its cells and event hooks last until the
        // next time.
        _gridVisual?.Object.SetActive(false);
        IsBuildingModeEnabled = false;
    }

    public CombatManager SetupCombatScene()
    {
        // The tools are spawned first; Get.Combat is read only afterwards, for the event and the
        // result.
        Get.Assets.combatTools.Spawn();
        CombatBlackboard.Instance.Setup();
        OnCombatLoaded?.Invoke(this, new CombatLoadedEventArgs { combatManager = Get.Combat, landManager = this });
        return Get.Combat;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The camera rig and the input are looked up among the children, so they must already be
        // there when this runs.
        _virtualCamera = Object.GetInChildren<CameraRig>();
        var ownInput = Object.GetInChildren<InputManager>();
        if (ownInput is null)
            Log.Error("InputManager is not found!");
        // The land's own input wins, and the shared instance is the fallback.
        InputManager = ownInput ?? InputManager.Instance;
        InputManager?.OnClickUp += InputManager_OnClickUp;
    }

    protected override void OnStart() => _propertyInteraction = new PropertyInteraction();

    protected override void OnDestroy()
    {
        InputManager?.OnClickUp -= InputManager_OnClickUp;
        _propertyInteraction?.Dispose();
    }

    // Every hit is searched, because a chest may lie behind a building.
    void InputManager_OnClickUp(InputManager.InputArgs click)
    {
        if (IsBuildingModeEnabled)
            return;
        foreach (var hit in Physics.AtPoint(click.clickPositionWorld.XY(), Cts.ClickableLayers))
        {
            // The first secret or chest ends the search, and other hits are passed over. With a
            // building in front of a chest, the first turn continues and the second opens the way
            // to chest.OnClick.
            if (hit.Object.Get<OrbkinSecret>() is { } secret)
                secret.OnClick();
            else if (hit.Object.Get<MapLootView>() is { } chest)
                chest.OnClick();
            else
                continue;
            return;
        }
    }

    void SpawnHiddenOrbkin(Territory territory)
    {
        var secret = Get.CM.CampaignData?.countrySecrets.FirstOrDefault(each => each.targetTerritory == territory.Uuid);
        // Stops when there is no campaign, no secret for this territory, no country in it, or a
        // country already unlocked.
        if (secret?.countryData is not { } nation || CountryDataHandler.IsUnlocked(nation))
            return;

        var ground = Get.Ground;
        // A random point on the strip where things stand, so the place can differ between visits.
        var place = new Vector3(Dice.Range(ground.XMin, ground.XMax), Dice.Range(ground.YMin, ground.YMax), 0);
        var unit = CombatUtils.SpawnUnit(
            new Country(null, nation, -1), place, Vector3.Zero, null, isPlayer: false, assignAI: false, rotateDependingOnMap: true);
        unit.Visual.SetEye(EyeData.Type.Happy);
        unit.Object.SetParent(Object);
        // The click handler looks for this component on the object it hits, so without it the unit
        // could not be clicked.
        unit.Object.Add<OrbkinSecret>().Setup(nation);
    }

    GridBuilderVisual CreateGrid()
    {
        var grid = Get.Assets.gridBuilderTemplate.Spawn(Object);
        // Setup creates the GridBuilder, so it must run before the lines below use it.
        grid.Setup(CurrentTerritory);
        grid.OnSpawnedProperty += RememberObject;
        grid.GridBuilder.OnPropertyRemovedFromCells += (property, _) => DestroyObject(property);
        // A new grid counts every cell as free. SetCells swaps in the very cell objects that the
        // buildings hold, so a later change to isOccupied shows in both, and it also repaints them
        // as taken.
        foreach (var property in CurrentTerritory?.Properties ?? [])
            grid.GridBuilder.SetCells(property.Meta.cellsOccupied);
        return grid;
    }

    void RememberObject(Property? property, SceneObject? shown)
    {
        if (property is null || shown is null)
            Log.Error("Property game object does not exist.");
        else
            _propertyObjects[property] = shown;
    }

    void DestroyObject(Property property)
    {
        // A property without a remembered object is passed over silently.
        if (_propertyObjects.Remove(property, out var shown))
            shown.Destroy();
    }
}
