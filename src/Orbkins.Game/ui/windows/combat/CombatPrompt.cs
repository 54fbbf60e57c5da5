namespace KVR.UI;

/// <summary>The line that says whose turn it is and what to click. It is read off the combat each frame, so it is never out of date.</summary>
public sealed class CombatPrompt : Component
{
    const float RefusalSeconds = 2.5f;

    public Label label = null!;

    CombatWindowUI _window = null!;
    CombatManager? _combat;
    TargetUnitPicker? _picker;
    Unit? _acting;
    float _refusalEnds;
    (string Key, string? Name, string Language) _shown;

    /// <summary>The effect of the card that is being dragged, if one is.</summary>
    public PlayableCardItemEffect? CardInHand { get; set; }

    public void Setup(CombatWindowUI window, CombatManager combat)
    {
        (_window, _combat, _picker) = (window, combat, Scenes.Find<TargetUnitPicker>());
        combat.OnFightTurn += (_, turn) => _acting = turn.Unit;
        combat.OnFightTurnEnded += (_, _) => _acting = null;
    }

    /// <summary>Says for a moment that a card came back unplayed.</summary>
    public void ShowRefusal() => _refusalEnds = Clock.UnscaledTime + RefusalSeconds;

    protected override void OnLateUpdate()
    {
        if (_combat == null)
            return;
        var (key, awaitsPlayer) = _combat.IsEnd ? ("combat-prompt-over", false)
            : _window.startTurnButton.Visible ? (BetweenRounds(), true)
            : _acting == null ? ("combat-prompt-wait", false)
            : DuringTurnOf(_acting);
        if (_shown == (key, _acting?.Name, Localization.Language))
            return;
        _shown = (key, _acting?.Name, Localization.Language);
        label.Text = Localization.Get("ui", key, _acting?.Name ?? "");
        label.Color = awaitsPlayer ? Color.Yellow : Theme.Cream;
    }

    string BetweenRounds() =>
        CardInHand != null ? CardInHand.IsSinglePick ? "combat-prompt-drop" : "combat-prompt-drop-global"
        : Clock.UnscaledTime < _refusalEnds ? "combat-prompt-refused"
        : !_window.HasCards ? "combat-prompt-start"
        : _window.cardsPanelObj.Visible ? "combat-prompt-cards"
        : "combat-prompt-bag";

    (string Key, bool AwaitsPlayer) DuringTurnOf(Unit unit)
    {
        if (_window.playerActionButtonsObj.Visible)
            return (unit.IsVehicle() ? "combat-prompt-order-vehicle" : "combat-prompt-order", true);
        if (_picker is { IsActive: true })
            return (_window.applyMultiTargetSelectionButton.Visible ? "combat-prompt-apply" : "combat-prompt-target", true);
        return (unit.Controller?.TheChosenAction == UnitController.ChosenAction.Sleep ? "combat-prompt-sleeps" : "combat-prompt-acts", false);
    }
}
