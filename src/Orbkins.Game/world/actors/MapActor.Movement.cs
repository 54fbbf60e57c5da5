/*
 * Tracks where an actor stands and runs its walks between territories. TryMoveSlowly checks the
 * target, finds a path and passes it to MoveSlowly, which leaves the walking to the listener of
 * OnMoveSlowly. The listener reports back through CompleteWalk, which charges energy;
 * FinishMoveSlowly and SettleWalk end a walk without charge. These endings all arrive through
 * MoveEnterTerritory, which updates the citizens of the old and new territory. The flag
 * IsCurrentlyMoving and the stored path belong together and are cleared together.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

public partial class MapActor
{
    const int WalkEnergyCost = 1;

    public event Action<Vector3>? OnWorldPositionChanged;
    public event Action<Vector3>? OnWorldDirectionChanged;
    public event Func<Vector3>? OnWorldDirectionRequested;
    public event Action<Territory>? OnEnterTerritory;

    /// <summary>Raised while <see cref="InsideTerritory"/> still names the territory.</summary>
    public event Action<Territory>? OnLeaveTerritory;

    /// <summary>The listener walks the path and then calls <see cref="CompleteWalk"/>.</summary>
    public event Action<List<Territory>>? OnMoveSlowly;

    /// <summary>The listener stops walking at once.</summary>
    public event Action<List<Territory>>? OnFinishMoveSlowly;

    /// <summary>
    /// Follows InsideTerritory on every move, but ReadRecord sets it alone, and DeserializeFrom
    /// later looks the territory up by it.
    /// </summary>
    public string InsideTerritoryUuid = "";

    /// <summary>
    /// Answers GetWorldPosition only while the actor stands nowhere; otherwise the territory's own
    /// position wins.
    /// </summary>
    Vector3 _worldPosition;
    Vector3 _worldDirection;
    List<Territory> _currentMovePath = [];

    public Territory? InsideTerritory { get; private set; }

    /// <summary>How many steps away the player is offered moves.</summary>
    public int MovementDepth { get; set; } = 2;
    public bool IsCurrentlyMoving { get; set; }
    public bool IsInSea => InsideTerritory is { IsWater: true };

    /// <summary>
    /// The last territory of the running walk: C for a path A, B, C. Null when no walk runs or the
    /// path is empty.
    /// </summary>
    Territory? Destination => IsCurrentlyMoving ? _currentMovePath.LastOrDefault() : null;

    public bool IsInside([NotNullWhen(true)] out Territory? territory) => (territory = InsideTerritory) != null;

    public bool IsInside(Territory? territory) => territory != null && territory == InsideTerritory;

    public bool HaveBorderWith(Territory? territory) => InsideTerritory?.HaveBorderWith(territory) == true;

    /// <summary>The number of steps over land, or -1 when there is no way.</summary>
    public int GetDistanceToTerritory(Territory? territory) =>
        TerritoryPathfinder.GetUnitDistanceDirect(InsideTerritory, territory);

    public bool CanMove_NoPathCheck([NotNullWhen(true)] Territory? territory, out ErrCode err)
    {
        err = FindMoveRefusal(territory);
        return err == ErrCode.NONE;
    }

    public bool CanMove(Territory? territory, out ErrCode err) => TryPlanMove(territory, out _, out err);

    public bool TryMoveSlowly(Territory? target, out ErrCode err)
    {
        if (!TryPlanMove(target, out var path, out err))
            return false;

        MoveSlowly(path);
        return true;
    }

    /// <summary>Starts a walk; the actor changes territory only at its end. With no view to show it, it ends at once.</summary>
    public void MoveSlowly(List<Territory> path)
    {
        if (IsCurrentlyMoving)
            return;

        // Flag and path are set before the event, since CompleteWalk does nothing without the flag
        // and a listener may call it at once.
        IsCurrentlyMoving = true;
        _currentMovePath = path;
        if (OnMoveSlowly == null)
            CompleteWalk();
        else
            OnMoveSlowly.Invoke(path);
    }

    /// <summary>Ends a running walk at once, in the path's last territory.</summary>
    public void FinishMoveSlowly()
    {
        if (!IsCurrentlyMoving)
            return;

        // Raised before settling, while the walk still counts as running.
        OnFinishMoveSlowly?.Invoke(_currentMovePath);
        SettleWalk();
    }

    /// <summary>The running walk has reached its end: the actor arrives and pays for it.</summary>
    public void CompleteWalk()
    {
        if (!IsCurrentlyMoving)
            return;

        // Settling clears the flag, so a repeated call returns above and one walk is paid for
        // once.
        SettleWalk();
        Energy.Consume(WalkEnergyCost);
    }

    /// <summary>The running walk, if any, was cut short: the actor arrives free of charge.</summary>
    public void SettleWalk()
    {
        // Destination is read before AbandonWalk clears the flag and path it depends on. With no
        // walk it is null, and MoveEnterTerritory ignores that.
        MoveEnterTerritory(Destination);
        AbandonWalk();
    }

    /// <summary>
    /// Entering the current territory again raises no events and leaves the citizens alone.
    /// </summary>
    public void MoveEnterTerritory(Territory? territory)
    {
        if (territory == null || territory == InsideTerritory)
            return;

        LeavePreviousTerritory();
        InsideTerritory = territory;
        InsideTerritoryUuid = territory.Uuid;
        territory.AddCitizen(this);
        SetWorldPosition(territory.GetPosition());
        OnEnterTerritory?.Invoke(territory);
    }

    /// <summary>A held actor stays where it is.</summary>
    public void LeavePreviousTerritory()
    {
        if (!IsHeld)
            LeaveTerritory();
    }

    public Vector3 GetWorldPosition() => InsideTerritory?.GetPosition() ?? _worldPosition;

    public void SetWorldPosition(Vector3 position)
    {
        _worldPosition = position;
        OnWorldPositionChanged?.Invoke(position);
    }

    /// <summary>
    /// Without a listener the last known direction is kept.
    /// </summary>
    public Vector3 RequestWorldDirection() => _worldDirection = OnWorldDirectionRequested?.Invoke() ?? _worldDirection;

    public void SetWorldDirection(Vector3 direction)
    {
        _worldDirection = direction;
        OnWorldDirectionChanged?.Invoke(direction);
    }

    public void LookAtWorld(Vector3 position) => SetWorldDirection((position - GetWorldPosition()).Normalized());

    /// <summary>
    /// The first failing test names the refusal: an actor both out of energy and in battle gets
    /// MOVE_HAVE_NO_ENERGY.
    /// </summary>
    ErrCode FindMoveRefusal(Territory? territory)
    {
        if (territory == null)
            return ErrCode.MOVE_TERRITORY_IS_NULL;
        if (territory == InsideTerritory)
            return ErrCode.MOVE_ALREADY_INSIDE_TERRITORY;
        if (Energy.IsEmpty())
            return ErrCode.MOVE_HAVE_NO_ENERGY;
        if (IsInBattle())
            return ErrCode.PLAYER_IN_BATTLE;
        if (IsCurrentlyMoving)
            return ErrCode.PLAYER_IS_MOVING;
        if (IsHeld)
            return ErrCode.MOVE_ACTOR_IS_HELD;
        if (territory.IsUnderSiege())
            return ErrCode.TERRITORY_UNDER_SIEGE;
        // Water is accepted before the owner tests, so sea without an owner is not refused here;
        // the path filter in TryPlanMove still applies.
        if (territory.IsWater)
            return ErrCode.NONE;
        if (territory.OwnerCountry == null)
            return ErrCode.MOVE_TERRITORY_HAS_NO_OWNER;
        return MyCountry?.IsFriendly(territory.OwnerCountry) == true ? ErrCode.NONE : ErrCode.MOVE_TERRITORY_NOT_FRIENDLY;
    }

    bool TryPlanMove(Territory? target, out List<Territory> path, out ErrCode err)
    {
        path = [];
        if (!CanMove_NoPathCheck(target, out err))
            return false;
        if (TerritoryPathfinder.TryFindPath(this, target, t => NeighborFunctions.MovableFriendlyAndSeaIfSeaport(this, t), out path))
            return true;

        // The earlier check left err at NONE, so the failed search has to set its own code.
        err = ErrCode.MOVE_NO_PATH_FOUND;
        return false;
    }

    void AbandonWalk()
    {
        IsCurrentlyMoving = false;
        _currentMovePath = [];
    }

    void LeaveTerritory()
    {
        if (InsideTerritory is not { } territory)
            return;

        territory.RemoveCitizen(this);
        OnLeaveTerritory?.Invoke(territory);
        InsideTerritory = null;
        InsideTerritoryUuid = "";
    }
}
