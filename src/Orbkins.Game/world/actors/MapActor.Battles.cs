using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

public partial class MapActor
{
    enum Stat
    {
        Attack,
        Defense,
        HealthMax,
    }

    public static event Action<MapActor>? OnAnyGotKilled;
    public static event Action<Battle?>? OnAnyBattleSet;

    public event Action<Battle?>? OnBattleSet;
    public event Action? OnFallBack;
    public event Action? OnGotKilled;

    public Battle? InBattle { get; private set; }
    public bool IsDead { get; private set; }

    public void SetInBattle(Battle? battle)
    {
        InBattle = battle;
        OnBattleSet?.Invoke(battle);
        OnAnyBattleSet?.Invoke(battle);
    }

    public bool IsInBattle() => InBattle != null;

    public bool IsInBattle([NotNullWhen(true)] out Battle? battle) => (battle = InBattle) != null;

    /// <summary>Two or three random improvements after a won battle, and full health.</summary>
    public void GainStats() => DrawStatChanges(1);

    /// <summary>The reverse of <see cref="GainStats"/>. Only maximum health has a floor.</summary>
    public void LoseStats() => DrawStatChanges(-1);

    /// <summary>Retreats to the country's own land, two steps away if possible, else one.</summary>
    public bool TryRunBack()
    {
        if (InsideTerritory is not { } here)
            return false;

        Territory? OwnLandAt(int depth) =>
            here.GetNeighborsByDepthExclude(depth, t => NeighborFunctions.NotSeaAndFriendly(this, t)).FirstOrDefault();

        if ((OwnLandAt(2) ?? OwnLandAt(1)) is not { } refuge)
            return false;

        LookAtWorld(refuge.GetPosition());
        MoveSlowly([refuge]);
        OnFallBack?.Invoke();
        return true;
    }

    /// <summary>Starts over, without an army, in a big city of the country; in the capital only if there is no other.</summary>
    public bool TryResetOnAnyFriendlyBigCity()
    {
        if (InsideTerritory == null)
            return false;
        if (MyCountry is not { Territories: { Count: > 0 } territories })
        {
            Log.Info("Can't reset! I have no territory!");
            return false;
        }
        if (territories.OrderBy(t => t.IsCapital()).FirstOrDefault(t => t.IsBigCity()) is not { } city)
            return false;

        MoveEnterTerritory(city);
        foreach (var soldier in Army.Soldiers.ToList())
            Army.RemoveSoldier(soldier);
        return true;
    }

    /// <summary>A beaten actor with nowhere to run goes to one of its country's hospitals, or dies.</summary>
    public void GotDefeated()
    {
        if (PropertyUtils.TryGetClosestPropertyOfType<HospitalProp>(MyCountry, out var hospital))
        {
            hospital.AddPatient(this);
            Log.Info($"{Name} is defeated and sent to hospital at {hospital.MyProperty.Territory.Name}!");
            return;
        }

        GotKilled();
    }

    /// <summary>Takes the actor out of the campaign for good. A country's land falls to the Rebels.</summary>
    public void GotKilled()
    {
        if (IsDead)
            return;

        IsDead = true;
        AbandonWalk();
        InBattle?.Remove(this);
        // The land goes first, so that its sieges and barracks find their new master.
        (this as Country)?.Territories.ToList().ForEach(territory => territory.SetOwnership(Get.CM?.Rebels));
        Get.CM?.RemoveMapActor(this);
        LeaveTerritory();
        CutTies();
        foreach (var territory in Get.CM?.Territories ?? [])
            territory.AdoptGarrisonOf(this);

        Log.Info($"{Name} is dead!");
        OnGotKilled?.Invoke();
        OnAnyGotKilled?.Invoke(this);
    }

    /// <summary>Removes a dying actor from whatever only its kind belongs to.</summary>
    protected virtual void CutTies()
    {
    }

    void DrawStatChanges(int sign)
    {
        var stats = new WeightedList<Stat> { { Stat.Attack, 30 }, { Stat.Defense, 20 }, { Stat.HealthMax, 50 } };
        var defensive = Stats.DefensiveStats;
        int budget = 5;
        for (int draws = 0; draws < budget; draws++)
        {
            switch (stats.Next())
            {
                case Stat.Attack:
                    Stats.OffensiveStats.Attack += sign * StatsHandler.AttackIncreaseValue;
                    budget -= 2;
                    break;
                case Stat.Defense:
                    defensive.Defense += sign * StatsHandler.DefenseIncreaseValue;
                    budget -= 2;
                    break;
                case Stat.HealthMax:
                    defensive.HealthMax += sign * StatsHandler.HealthIncreaseValue;
                    budget -= 1;
                    break;
            }
        }
        defensive.Health = defensive.HealthMax = Math.Max(1, defensive.HealthMax);
    }
}
