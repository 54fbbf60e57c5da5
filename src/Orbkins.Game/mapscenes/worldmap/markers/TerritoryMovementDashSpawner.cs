/*
 * Spawns a dashed line for each slow step that an actor starts, and destroys it when the step
 * finishes, the turn ends or the component is disabled. _walkingLines holds these lines by step
 * id. The single arrow is spawned once and then only shown or hidden; it runs from the selected
 * actor to a clicked territory that can be entered or attacked.
 */
namespace KVR.MapScenes;

/// <summary>Draws the step that each walker is taking, and the arrow of an order that a second click would give.</summary>
public sealed class TerritoryMovementDashSpawner : Component
{
    public required Template<DashLine> dashObjectTemplate;
    public required Template<DashLine> lineArrowObjectTemplate;

    readonly Dictionary<string, DashLine> _walkingLines = [];
    DashLine _arrow = null!;
    MapActor? _arrowActor;

    protected override void OnCreate()
    {
        _arrow = lineArrowObjectTemplate.Spawn(Object);
        HideArrow();
    }

    protected override void OnEnable()
    {
        MapActorView.OnAnyMoveSlowlyStarted += StartStep;
        MapActorView.OnAnyMoveSlowlyFinished += FinishStep;
        MapClicks.OnTerritoryClicked += PointAt;
        MapClicks.OnMapActorClicked += HideArrowFor;
        TurnManager.OnTurnEnd += ClearLines;
        PlayerInput.OnFlushMovables += HideArrow;
    }

    protected override void OnDisable()
    {
        MapActorView.OnAnyMoveSlowlyStarted -= StartStep;
        MapActorView.OnAnyMoveSlowlyFinished -= FinishStep;
        MapClicks.OnTerritoryClicked -= PointAt;
        MapClicks.OnMapActorClicked -= HideArrowFor;
        TurnManager.OnTurnEnd -= ClearLines;
        PlayerInput.OnFlushMovables -= HideArrow;

        // Hiding the map ends every walk in mid-step.
        ClearLines();
    }

    void StartStep(object? sender, MapActorView.MoveSlowlyEventArgs step)
    {
        // If this id still has a line, it goes first; the assignment below would overwrite the
        // entry and leave the old line with nothing to destroy it.
        FinishStep(sender, step);
        var line = _walkingLines[step.id] = dashObjectTemplate.Spawn(Object);
        // A step without a starting territory is drawn from where the actor stands.
        line.SetLine(step.from?.GetPosition() ?? step.actor.GetWorldPosition(), step.to.GetPosition());
        // The actor that the arrow belongs to has set out, so the step's line takes over.
        if (step.actor == _arrowActor)
            HideArrow();
    }

    void FinishStep(object? sender, MapActorView.MoveSlowlyEventArgs step)
    {
        // An id without a line is passed over, as when ClearLines ran in mid-step.
        if (_walkingLines.Remove(step.id, out var line))
            line.Object.Destroy();
    }

    void ClearLines()
    {
        foreach (var line in _walkingLines.Values)
            line.Object.Destroy();
        _walkingLines.Clear();
    }

    void PointAt(Territory? territory)
    {
        if (!PlayerInput.IsMovableRightNow(territory) && !PlayerInput.IsAttackable(territory))
        {
            HideArrow();
            return;
        }
        // Relies on an actor being selected whenever a territory is movable or attackable.
        _arrowActor = PlayerInput.GetSelectedActor()!;
        _arrow.Object.SetActive(true);
        _arrow.SetLine(_arrowActor.GetWorldPosition(), territory.GetPosition());
    }

    void HideArrow() => HideArrowFor(null);

    void HideArrowFor(MapActor? actor)
    {
        // The arrow is hidden for null and for an actor alike; only PointAt shows it again, after
        // setting _arrowActor anew.
        _arrow.Object.SetActive(false);
        _arrowActor = actor;
    }
}
