/*
 * Runs a construction from the list to the payment. Fill takes the land, territory and owner from
 * the load event and spawns a slot for each available building; the details window then calls
 * OpenConstructionInfoWindow with a grid. From there OnLateUpdate polls the grid to steer the
 * confirm button and the hint, and the player either cancels or confirms. Confirming places the
 * building, closes the scene and charges the owner.
 */
namespace KVR.UI;

/// <summary>Lists what a territory can build, lets the player place the choice on the grid, and pays for it.</summary>
public sealed class UI_ConstructionControl : UIBaseController
{
    public Widget listPanel = null!;
    public TerritoryConstructionWindow buildingWindow = null!;
    public Box buildingSlotParent = null!;
    public Template<ConstructionSelectSlot> buildingSlotTemplate = ConstructionSelectSlot.Template;

    public Widget currentConstructionPanel = null!;
    public Image currentConstructionIconImage = null!;
    public Label currentConstructionNameLabel = null!;
    public Label currentConstructionDescriptionLabel = null!;
    public CostsAccumulativeRect currentConstructionCostRect = null!;
    public Label currentConstructionRemainingTurnLabel = null!;
    public Button currentConstructionCancelButton = null!;

    public Widget placementPanel = null!;
    public Label placementHintLabel = null!;
    public Button cancelConstructionButton = null!;
    public Button buildConstructionButton = null!;

    /// <summary>
    /// Null until placement begins, hence the null-conditional checks wherever it is read.
    /// </summary>
    GridBuilderVisual? _gridBuilderVisual;

    /// <summary>
    /// Null until Fill accepts a load event; the methods that need a territory test for that.
    /// </summary>
    public Territory? MyTerritory { get; private set; }
    public Country TheCountry { get; private set; } = null!;
    public LandManager Land { get; private set; } = null!;
    public UISceneElement UiSceneElement { get; private set; } = null!;

    /// <summary>Swaps the list for the panel that places the chosen building.</summary>
    public void OpenConstructionInfoWindow(GridBuilderVisual grid)
    {
        _gridBuilderVisual = grid;
        placementPanel.Visible = true;
        listPanel.Visible = false;
        buildingWindow.Disable();
    }

    public void CheckCurrentConstruction()
    {
        // Null when there is no territory yet or nothing is being built; the row is hidden in both
        // cases.
        var data = MyTerritory?.GetConstruction()?.PropertyData;
        currentConstructionPanel.Visible = data != null;
        if (data is null)
            return;
        currentConstructionIconImage.Sprite = data.Icon;
        currentConstructionNameLabel.Text = data.Name;
        currentConstructionDescriptionLabel.Text = data.Description;
        currentConstructionCostRect.Setup(TheCountry, data.costs, colorizeRed: true);
        currentConstructionRemainingTurnLabel.Text = $"{data.turnToBuild}";
    }

    /// <summary>Asks first. Nothing is refunded.</summary>
    public void CancelConstructing()
    {
        if (MyTerritory is null)
            return;
        if (MyTerritory.GetConstruction() is not { } construction)
        {
            Errors.Show(EIShow.TOPTEXT, ErrCode.NONE);
            return;
        }
        // Nothing happens until the player agrees. The callback then demolishes the construction
        // that was found before the question was asked.
        Modals.Ask(ModalMsg.CONSTRUCTION_DO_YOU_WANT_TO_CANCEL, Modals.YN.ApplyCancel, () =>
        {
            Log.Info("Canceling the construction");
            construction.Demolish();
            currentConstructionPanel.Visible = false;
            Infos.Show(EIShow.TOPTEXT, InfoCode.CONSTRUCTION_CANCELED);
        });
    }

    protected override void OnCreate()
    {
        UiSceneElement = Object.Get<UISceneElement>()!;
        currentConstructionCancelButton.Clicked += CancelConstructing;
        cancelConstructionButton.Clicked += CancelPlacement;
        buildConstructionButton.Clicked += ConfirmPlacement;
    }

    protected override void OnEnable()
    {
        // These events are static and keep a reference to their subscribers, so OnDisable has to
        // remove the same two handlers.
        GameUI.OnTerritoryConstructionUILoaded += Fill;
        LandManager.OnExitedAnyLand += CloseWithLand;
    }

    protected override void OnDisable()
    {
        GameUI.OnTerritoryConstructionUILoaded -= Fill;
        LandManager.OnExitedAnyLand -= CloseWithLand;
    }

    protected override void OnLateUpdate()
    {
        // Without a grid the comparison yields false, so confirming stays disabled. The hint has
        // three cases: a valid place, a missed attempt such as CanBuild false with Missed true,
        // which reads as no room, and otherwise the request to pick a place.
        var hasPlace = _gridBuilderVisual?.CanBuild() == true;
        buildConstructionButton.Interactable = hasPlace;
        placementHintLabel.Key = hasPlace ? "construction-placed-hint"
            : _gridBuilderVisual?.Missed == true ? "construction-no-room" : "construction-place-hint";
    }

    void Fill(object? sender, GameUI.TerritoryConstructionLoadEventArgs e)
    {
        // A territory without an owner, or an owner without data, is turned away before IsLoaded
        // is set, so a later event can still fill the window.
        if (IsLoaded || e.territory.OwnerCountry is not { Data: { } nation } owner)
            return;
        (Land, MyTerritory, TheCountry) = (e.landManager, e.territory, owner);
        // The properties must be assigned before this loop, because SetBuilding reads MyTerritory
        // through the details window. Slots appear in ascending order of value.
        foreach (var data in nation.GetAvailableProperties().OrderBy(data => data.value))
            buildingSlotTemplate.Spawn(buildingSlotParent).SetBuilding(owner, buildingWindow, data);
        IsLoaded = true;
        CheckCurrentConstruction();
    }

    /// <summary>
    /// Leaving any land closes the window; neither argument is examined.
    /// </summary>
    void CloseWithLand(LandManager land, Territory? territory) => UiSceneElement.CloseScene();

    void CancelPlacement()
    {
        // The grid mode belongs to the land, not to this window, so it is switched off explicitly
        // before the scene closes.
        Land.DisableGridBuildingMode();
        UiSceneElement.CloseScene();
    }

    void ConfirmPlacement()
    {
        // Tested again at the click, because the button's state dates from the last late update.
        if (_gridBuilderVisual?.CanBuild() != true)
            return;
        Land.DisableGridBuildingMode();
        buildingWindow.Object.SetActive(false);
        _gridBuilderVisual.Build();
        UiSceneElement.CloseScene();
        // The territory is asked what it is now building, and the price comes from that answer. If
        // the placement left no construction, the method ends here and nothing is charged.
        if (MyTerritory?.GetConstruction() is not { } construction)
        {
            Log.Error("No construction found. Aborting.");
            return;
        }
        TheCountry.Afford(construction.PropertyData.costs);
        Infos.Show(EIShow.TOPTEXT, InfoCode.CONSTRUCTION_STARTED);
        AudioManager.Play("feedback", "place-build");
    }
}
