/*
 * Serves one targeting request at a time for a PlayerUnitController, whose turn waits until
 * targets are acquired. Open stores the controller and highlights its candidates, and a click then
 * reaches Pick through FindUnitAt. A single target is handed over at once; any other shape is only
 * marked, can be moved by further clicks, and is handed over by CompleteMultiTargetSelection.
 * Close ends the request, also when the combat ends.
 */
namespace KVR.Combat;

/// <summary>Lets the player click the targets of an attack. A shape is shown first, and waits for the window's apply button.</summary>
public sealed class TargetUnitPicker : Component
{
    const HighlightType Pickable = HighlightType.OUTLINE | HighlightType.YELLOW;
    const HighlightType Selected = HighlightType.OUTLINE | HighlightType.RED;

    public static event Action? OnMultipleHitTargetsAnyClicked;

    PlayerUnitController? _controller;
    List<Unit> _pickableTargets = [];
    List<Unit> _multiTargetSelectedUnits = [];
    InputManager? _input;

    /// <summary>Whether the player is being asked for a target.</summary>
    public bool IsActive => _controller != null;

    public IReadOnlyList<Unit> PickableTargets => _pickableTargets;

    /// <summary>What a click on the unit does.</summary>
    public void Pick(Unit unit)
    {
        // Ignores the pick when no request is open, when targets are already acquired, or when the
        // unit is not a candidate.
        if (_controller is not { IsTargetsAcquired: false } controller || !_pickableTargets.Contains(unit))
            return;

        if (controller.GetMyHitModal() is var modal and not IPerformEffect.Modal.Single)
        {
            SelectShape(unit, modal);
        }
        else
        {
            // Close comes before the handover, so that a new request opened during it would not be
            // wiped.
            Close();
            controller.SetTargetsAndContinue(unit);
            Log.Info($"Unit picker set target: {unit.Name}");
        }
        unit.Highlight(HighlightType.PUNCH);
        AudioManager.Play("clicks", "pop_click");
    }

    public void CompleteMultiTargetSelection()
    {
        // Taken before Close, which resets both fields. Close assigns new lists instead of
        // clearing the old ones, so this selection keeps its units.
        var (controller, selection) = (_controller, _multiTargetSelectedUnits);
        Log.Info($"{selection.Count}");
        Close();
        controller?.SetTargetsAndContinue(selection);
    }

    protected override void OnEnable()
    {
        PlayerUnitController.OnUnitPickerRequested += Open;
        CombatManager.OnCombatEnd += CombatManager_OnCombatEnd;
    }

    protected override void OnStart()
    {
        _input = InputManager.Instance;
        _input?.OnClickUp += Input_OnClickUp;
    }

    protected override void OnDisable()
    {
        // These events are static and outlive the component, so a handler left on them would still
        // be called.
        PlayerUnitController.OnUnitPickerRequested -= Open;
        CombatManager.OnCombatEnd -= CombatManager_OnCombatEnd;
    }

    protected override void OnDestroy() => _input?.OnClickUp -= Input_OnClickUp;

    void Open(PlayerUnitController controller)
    {
        _controller = controller;
        _pickableTargets = controller.GetPickableTargets_Perform();
        Log.Info("Unit picker requested.");
        _pickableTargets.ForEach(unit => unit.Highlight(Pickable));
    }

    // A shape may also cover units that could not be picked themselves, such as a tank among orbkins.
    void Close()
    {
        _pickableTargets.Union(_multiTargetSelectedUnits).ToList().ForEach(unit => unit.Unhighlight(HighlightType.OUTLINE));
        (_controller, _pickableTargets, _multiTargetSelectedUnits) = (null, [], []);
    }

    void SelectShape(Unit unit, IPerformEffect.Modal modal)
    {
        // The old shape is reset before the new one is marked; the other way round, units in both
        // would end up as merely pickable.
        _multiTargetSelectedUnits.ForEach(each => each.Highlight(Pickable));
        _multiTargetSelectedUnits = CombatUtils.GetTargetsForModal(unit, Get.Combat.GetUnitsByCoords(unit.Team), modal);
        _multiTargetSelectedUnits.ForEach(each => each.Highlight(Selected));
        OnMultipleHitTargetsAnyClicked?.Invoke();
    }

    void Input_OnClickUp(InputManager.InputArgs click)
    {
        // Without a request the candidate list is empty, so a click finds nobody.
        if (CombatUtils.FindUnitAt(click.clickPositionWorld, _pickableTargets) is { } unit)
            Pick(unit);
    }

    void CombatManager_OnCombatEnd(CombatManager combat, BattleResolver resolver, PostBattleData outcome) => Close();
}
