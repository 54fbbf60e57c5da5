namespace KVR.Campaign;

/// <summary>The campaign's clock, and the sequence that runs between two of the player's turns.</summary>
public class TurnManager : SceneSingleton<TurnManager>
{
    const int TurnsPerYear = 5;
    const float PauseBeforeNewTurn = 1f;

    /// <summary>Raised while <see cref="Turn"/> is still the turn that ends.</summary>
    public static event Action? OnTurnEnd;

    /// <summary>Raised when everyone has played, just before <see cref="InTurnTransition"/> clears.</summary>
    public static event Action? OnNewTurnBegin;

    public int Turn { get; private set; }
    public bool InTurnTransition { get; private set; }
    public int Date => Get.CM.StartingDate + Turn / TurnsPerYear;

    public void SetTurn(int turn) => Turn = turn;

    /// <summary>Does nothing: all that follows the turn reads it afresh.</summary>
    public void RefreshTurn() { }

    public bool CanEndTurn(out ErrCode err)
    {
        err = ErrCode.NONE;
        if (InTurnTransition || Get.CM.Player is not { } player)
            return false;
        if (player.InBattle is { } battle)
        {
            if (battle.IsPlayedThisTurn(Turn))
                return true;
            Log.Info($"Player is in a battle: {battle.Name}");
            err = ErrCode.PLAYER_IN_BATTLE;
        }
        else if (player.IsCurrentlyMoving)
        {
            err = ErrCode.PLAYER_IS_MOVING;
        }
        return err == ErrCode.NONE;
    }

    public void EndTurn()
    {
        if (CanEndTurn(out var err))
            RunTransition().Forget();
        else
            Errors.Show(EIShow.TOPTEXT, err, "");
    }

    async Task RunTransition()
    {
        InTurnTransition = true;
        Announce(OnTurnEnd);
        Turn++;

        var campaign = Get.CM;
        campaign.WorldMessages.Clear();
        ResolveBattles(campaign);
        foreach (var country in campaign.Countries.ToList())
            EndTurnOf(country);

        // Walk a copy: actors may die or be appointed while the others play.
        foreach (var actor in campaign.MapActorsLookup.ToList())
        {
            if (actor != campaign.Player && !actor.IsDead && !actor.IsHeld)
                await PlayAI(actor);
            if (IsDestroyed)
                return;
        }

        await Delay.Seconds(PauseBeforeNewTurn, this);
        Announce(OnNewTurnBegin);
        InTurnTransition = false;
    }

    void ResolveBattles(CampaignService campaign)
    {
        var resolver = new BattleResolver();

        // Walk a copy: a battle that ends removes itself from the list.
        foreach (var battle in campaign.Battles.ToList())
        {
            resolver.SetBattle(battle);
            Attempt(battle.Name, () => resolver.AutomaticResolve(Turn));
        }
    }

    static void EndTurnOf(Country country)
    {
        foreach (var property in country.Territories.SelectMany(territory => territory.Properties).ToList())
            Attempt(property.Name, property.IsBeingBuilt ? property.ContinueConstruction : property.Functionality.OnTurnEnd);
        foreach (var general in country.Generals.ToList())
            Attempt(general.Name, general.OnTurnEnd);
        Attempt(country.Name, country.OnTurnEnd);
    }

    static async Task PlayAI(MapActor actor)
    {
        try
        {
            await actor.Brain.PlayAI();
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            Report(actor.Name, fault);
        }
    }

    static void Announce(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Attempt(listener.Method.DeclaringType?.Name, listener);
    }

    /// <summary>One failing step must not cost the player the rest of the turn, let alone the next one.</summary>
    static void Attempt(string? who, Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            Report(who, fault);
        }
    }

    static void Report(string? who, Exception fault)
    {
        Log.Exception(fault);
        Guard.Run(() => Errors.Show(EIShow.POPUP, ErrCode.UNEXPECTED_ERROR, $"({who}) Error at: {fault.TargetSite?.Name}"));
    }
}
