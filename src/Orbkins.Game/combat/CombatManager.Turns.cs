namespace KVR.Combat;

// The turns and the end. A combat has no exit, so nothing may hold a turn up: actions run as routines
// of their own and listeners are guarded, and whatever fails in them is logged and left behind.
public sealed partial class CombatManager
{
    public enum State
    {
        Idle,
        Fighting,
    }

    public class CombatOnFightTurnEventArgs(Unit unit) : EventArgs
    {
        public Unit Unit => unit;
    }

    public static event Action<CombatManager, BattleResolver, PostBattleData>? OnCombatEnd;

    /// <summary>The player may play cards and start the next turn. Not raised before the first.</summary>
    public event EventHandler? OnIdleTurnStarted;
    public event EventHandler? OnIdleTurnEnded;
    public event EventHandler? OnFightTurnStarted;

    /// <summary>A unit is about to act.</summary>
    public event EventHandler<CombatOnFightTurnEventArgs>? OnFightTurn;

    /// <summary>Also raised for the turn in which the combat ended.</summary>
    public event EventHandler? OnFightTurnEnded;

    Routine? _idleTurn;
    bool _isTurnRunning;

    public List<Unit> AttackOrder { get; private set; } = [];
    public bool IsEnd { get; private set; }
    public CombatTurnEffectCards ActiveTurnEffectCards { get; } = new();
    public State CurrentState { get; private set; }
    public BattleResult CombatResult { get; private set; }
    public PostBattleData? PostBattleData { get; private set; }

    public void SetState(State state)
    {
        var refusal = IsEnd ? "Combat is over, cannot set state"
            : state == CurrentState ? $"Combat state is already {state}"
            : _isTurnRunning ? "A fighting turn is running, cannot set state"
            : null;
        if (refusal != null)
        {
            Log.Info(refusal);
            return;
        }

        AttackOrder = CreateAttackOrders(GetUnitsAlive(Team.Attackers), GetUnitsAlive(Team.Defenders));
        if (CheckIfCombatIsOver())
            return;

        // Stored before the turn starts: a turn that ended without waiting must find itself fighting to go back to idle.
        CurrentState = state;
        if (state == State.Idle)
        {
            _idleTurn = StartRoutine(StartIdleTurn());
            return;
        }
        _idleTurn?.Stop();
        _isTurnRunning = true;
        Raise(OnIdleTurnEnded);
        StartRoutine(StartFightingTurn());
    }

    /// <summary>The sides take turns, attackers first; the rest of the larger one follows.</summary>
    public List<Unit> CreateAttackOrders(List<Unit> attackers, List<Unit> defenders)
    {
        List<Unit> order = [.. attackers.Index().Concat(defenders.Index()).OrderBy(each => each.Index).Select(each => each.Item)];
        if (order.Count != attackers.Count + defenders.Count)
            Log.Error($"Combined list({order.Count}) count is not equal to attackers({attackers.Count}) + defenders({defenders.Count}) count!");
        return order;
    }

    public void SetCombatSpeed(int speed) => Clock.Scale = speed;

    public void KillUnit(Unit unit)
    {
        if (GetUnitPostData(unit) is not { isDead: false } record)
            return;
        record.isDead = true;
        CheckIfCombatIsOver();
    }

    /// <summary>Ends the combat when a side has nobody left.</summary>
    public bool CheckIfCombatIsOver()
    {
        if (IsEnd)
            return true;
        if (!_attackers.Units.Exists(IsAlive))
        {
            Log.Info("Defenders won.");
            EndCombat(BattleResult.DefendersWin);
        }
        else if (!_defenders.Units.Exists(IsAlive))
        {
            Log.Info("Attackers won.");
            EndCombat(BattleResult.AttackersWin);
        }
        return IsEnd;
    }

    /// <summary>Resolves the battle and hands every being back healed, with the bonuses that it came with.</summary>
    public void EndCombat(BattleResult winner)
    {
        if (IsEnd)
            return;
        Clock.Scale = 1;
        CombatResult = winner;
        IsEnd = true;

        var resolver = new BattleResolver(Battle);
        Guard.Run(() => PostBattleData = resolver.ManualResolve(0, this));
        var outcome = PostBattleData ??= new PostBattleData(winner);
        foreach (var unit in GetUnits())
        {
            Guard.Run(unit.RestoreBeing);
            unit.Stats.DefensiveStats.Health = (int)unit.Stats.GetHealthMaxValue();
        }
        Guard.Raise(OnCombatEnd, listener => listener(this, resolver, outcome));
    }

    // A scene that is left in mid-fight must not take its speed or its pause along.
    protected override void OnDestroy() => Clock.Scale = 1;

    IEnumerator StartIdleTurn()
    {
        foreach (var unit in AttackOrder.Where(unit => !unit.IsDestroyed && IsAlive(unit)))
            yield return unit.Controller!.OnIdle(this);
        Raise(OnIdleTurnStarted);
    }

    IEnumerator StartFightingTurn()
    {
        yield return ActiveTurnEffectCards.DoEffectsCoroutine();
        Raise(OnFightTurnStarted);
        for (var i = 0; !CheckIfCombatIsOver() && i < AttackOrder.Count; i++)
        {
            if (AttackOrder[i].IsDestroyed)
                continue;
            if (IsAlive(AttackOrder[i]))
                yield return Act(AttackOrder[i]);
            else
                BringTeammateForward(i);
        }

        if (!IsEnd && IsDeadlocked())
        {
            Log.Info("Nobody can do any damage. Defenders won.");
            EndCombat(BattleResult.DefendersWin);
        }
        _isTurnRunning = false;
        SetState(State.Idle);
        Raise(OnFightTurnEnded);
    }

    IEnumerator Act(Unit unit)
    {
        var controller = unit.Controller!;
        Guard.Raise(OnFightTurn, listener => listener(this, new CombatOnFightTurnEventArgs(unit)));
        yield return StartRoutine(controller.OnFightTurnCoroutine(this));

        // An action that failed may have left the unit among its enemies.
        if (!controller.IsFinished)
            yield return StartRoutine(unit.MoveToBase());
        Guard.Run(this, controller.OnExit);
    }

    /// <summary>The next living teammate takes a dead unit's turn, so that the sides keep alternating.</summary>
    void BringTeammateForward(int deadIndex)
    {
        var (dead, next) = (AttackOrder[deadIndex], deadIndex + 1);
        if (next >= AttackOrder.Count || AttackOrder[next].Team == dead.Team)
            return;
        var found = AttackOrder.FindIndex(next + 1, unit => unit.Team == dead.Team && IsAlive(unit));
        if (found < 0)
            return;
        (AttackOrder[next], AttackOrder[found]) = (AttackOrder[found], AttackOrder[next]);
        Log.Info($"Swapped {dead.Name} with {AttackOrder[next].Name}");
    }

    bool IsDeadlocked() => ActiveTurnEffectCards.ActiveEffects.Count == 0 && !CanHurtEnemy(Team.Attackers) && !CanHurtEnemy(Team.Defenders);

    bool CanHurtEnemy(Team team)
    {
        var enemies = GetUnitsAlive(team.GetOpposite());
        return GetUnitsAlive(team).Exists(unit => enemies.Exists(enemy => unit.Performer.PerformEffect.CanHurt(unit, enemy)));
    }

    void Raise(EventHandler? listeners) => Guard.Raise(listeners, listener => listener(this, EventArgs.Empty));
}
