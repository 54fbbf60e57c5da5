/*
 * Settles a battle in one of two ways. AutomaticResolve compares the powers of the two sides,
 * draws random casualties and records the turn's result, while ManualResolve reads the casualties
 * from a combat. Both gather the outcome in a PostBattleData, which ApplyPostBattleData then turns
 * into lost soldiers, razed buildings and moved gold. Once the phase shows a decision, the
 * automatic way goes on to Conclude, which applies the invasion's result and ends the battle.
 * TheBattle must be set first, by the constructor or SetBattle.
 */
namespace KVR.Campaign;

/// <summary>Decides a battle, by its powers or from a combat fought by hand, and applies what it cost.</summary>
public partial class BattleResolver
{
    const int MinGoldLoot = 200;
    const int MaxGoldLoot = 500;
    const int StarsForWinning = 2;

    BattleResolutionData _data = null!;

    public BattleResolver() => SetResolutionData(BattleResolutionData.Tag.Standard);

    public BattleResolver(Battle battle) : this() => TheBattle = battle;

    public Battle TheBattle { get; private set; } = null!;

    /// <summary>The outcome of the last resolution.</summary>
    public PostBattleData? PostBattleData { get; private set; }

    public void SetBattle(Battle battle) => TheBattle = battle;

    public void SetResolutionData(BattleResolutionData.Tag tag)
    {
        // An unknown tag is logged and the default percentages of a new BattleResolutionData serve
        // instead, so _data is not left null.
        if (!AssetBank.TryFindBattleResolutionDataByTag(tag, out var data))
            Log.Error($"Could not find BattleResolutionData with tag {tag}!");
        _data = data ?? new BattleResolutionData();
    }

    /// <summary>
    /// Tells whether the phase is decided, which is not the same as HasEnded: a decided battle may
    /// still wait for its outcome to be applied.
    /// </summary>
    public bool IsEnded() => TheBattle.GetPhase() is Battle.Phase.InvasionSuccess or Battle.Phase.InvasionFailure;

    /// <summary>Gives an outcome of <see cref="BattleResult.None"/> when the battle cannot be resolved now.</summary>
    public PostBattleData AutomaticResolve(int turn)
    {
        if (TheBattle.IsPlayedThisTurn(turn))
            return Unresolved("Cannot resolve siege twice in the same turn!");
        if (TheBattle.HasEnded)
            return Unresolved("Cannot resolve a battle that has ended!");
        // The battle is already decided, so no further losses are drawn; Conclude gives the empty
        // outcome its result from the phase.
        if (IsEnded())
            return Conclude(new PostBattleData(BattleResult.None));

        var (attack, defence) = (TheBattle.CalculateAttackerPower(), TheBattle.CalculateDefenderPower());
        // Comparisons with NaN are false, so without this check the defenders would win.
        if (float.IsNaN(attack) || float.IsNaN(defence))
            return Unresolved("PostBattleData is null!");

        // The attackers need the greater power: 100 against 100 goes to the defenders.
        var outcome = attack > defence ? ResolveAttackerWins() : ResolveDefenderWins();
        // Must come before the outcome is applied, because ShareSpoils pays out what is listed by
        // then.
        SetupLosersGoldLoot(outcome);
        ApplyPostBattleData(outcome);
        // Recorded before the phase is asked again, so a turn that decides the invasion is
        // concluded in this same call.
        TheBattle.SetTurnResult(turn, outcome.InvasionResult);
        return IsEnded() ? Conclude(outcome) : outcome;
    }

    /// <summary>Applies the losses of a combat. The invasion's outcome follows once the campaign is back on screen.</summary>
    public PostBattleData ManualResolve(int turn, CombatManager combatManager)
    {
        if (TheBattle.HasEnded)
            return Unresolved("Cannot resolve a battle that has ended!");

        var outcome = new PostBattleData(combatManager.CombatResult);
        foreach (var unit in combatManager.GetUnitPostDataList())
        {
            if (unit is not { isDead: true, soldier: { } soldier })
                continue;
            // The garrison is tested first, so its soldiers are not filed under an army. Other
            // soldiers need an owner to be listed, since armies are later reduced owner by owner.
            if (unit.isGarrison)
                outcome.AddGarrisonCasualty(soldier);
            else if (soldier.Ownership != null && unit.team == Team.Defenders)
                outcome.AddDefenderSoldierCasualty(soldier.Ownership, soldier);
            else if (soldier.Ownership != null)
                outcome.AddAttackerSoldierCasualty(soldier.Ownership, soldier);
        }
        outcome.HasSpoils = combatManager.IsDebug || !TheBattle.HasCapitalStep;
        if (outcome.HasSpoils)
            SetupLosersGoldLoot(outcome);
        ApplyResolveAndEndBattle(outcome);
        return PostBattleData = outcome;
    }

    /// <summary>Lists the casualties of a storming, which also razes every building.</summary>
    public PostBattleData ResolveAttackerWins()
    {
        var outcome = DrawCasualties(BattleResult.AttackersWin);
        // Listing the buildings apart from the territory lets Demolish change the territory's own
        // list while PropertiesDestroyed is being walked.
        TheBattle.Territory.Properties.ForEach(outcome.AddPropertyDestroyed);
        return outcome;
    }

    public PostBattleData ResolveDefenderWins() => DrawCasualties(BattleResult.DefendersWin);

    /// <summary>Draws one side's casualties. The defenders pass a garrison callback; a beaten garrison is lost whole.</summary>
    public void ResolveForActors(
        bool didTheyWin, List<MapActor> actorsList,
        Action<General> addGeneralCasualty, Action<MapActor, Soldier> addSoldierCasualty, Action<Soldier>? addGarrisonCasualty)
    {
        // The attackers pass null here and so leave the garrison alone. A beaten garrison is
        // emptied at once, during the draw, and does not appear in GarrisonCasualties.
        if (addGarrisonCasualty != null && didTheyWin)
            DrawFallen(TheBattle.Territory.Garrison, didTheyWin).ForEach(addGarrisonCasualty);
        else if (addGarrisonCasualty != null)
            TheBattle.Territory.ClearGarrison();

        foreach (var actor in actorsList)
        {
            foreach (var soldier in DrawFallen(actor.Army.Soldiers, didTheyWin))
                addSoldierCasualty(actor, soldier);
            // The risk is drawn anew for each general: a draw of 7 means a chance of 7 per cent.
            if (actor is General general && MathLib.Probability(DrawGeneralsRisk(didTheyWin)))
                addGeneralCasualty(general);
        }
    }

    public void SetupLosersGoldLoot(PostBattleData postBattleData)
    {
        // A loser owes from 200 to 499 gold. Calling this again replaces the amounts instead of
        // adding to them.
        foreach (var loser in GetLoserCountries(postBattleData, TheBattle))
            postBattleData.LosersGoldLoot[loser] = MathLib.RandValue(MinGoldLoot, MaxGoldLoot);
    }

    /// <summary>Fallen generals are only listed: they live on.</summary>
    public void ApplyPostBattleData(PostBattleData postBattleData)
    {
        foreach (var property in postBattleData.PropertiesDestroyed)
            property.Demolish();
        foreach (var soldier in postBattleData.GarrisonCasualties)
            TheBattle.Territory.RemoveGarrison(soldier);
        if (postBattleData.HasSpoils)
            ShareSpoils(postBattleData);
        // Each actor is looked up on both sides, and a side where it has no casualties gives an
        // empty list. Call this method once for each outcome, since a second call would move the
        // gold and award the stars again.
        foreach (var actor in TheBattle.GetAllActors())
        {
            postBattleData.GetAttackerArmyCasualties(actor).ForEach(actor.Army.RemoveSoldier);
            postBattleData.GetDefenderArmyCasualties(actor).ForEach(actor.Army.RemoveSoldier);
        }
        postBattleData.Log();
    }

    public void ApplyResolveAndEndBattle(PostBattleData postBattleData)
    {
        ApplyPostBattleData(postBattleData);
        TheBattle.EndBattle();
    }

    public List<Country> GetWinnerCountries(PostBattleData postBattleData, Battle battle) =>
        ByResult(postBattleData, battle, "winner", battle.AttackerCountries, battle.DefenderCountries);

    /// <summary>
    /// The lists are passed the other way round than for the winners, so AttackersWin gives the
    /// defenders.
    /// </summary>
    public List<Country> GetLoserCountries(PostBattleData postBattleData, Battle battle) =>
        ByResult(postBattleData, battle, "loser", battle.DefenderCountries, battle.AttackerCountries);

    PostBattleData Conclude(PostBattleData outcome)
    {
        var phase = TheBattle.GetPhase();
        // The phase has the last word over the turn's result. It must be written before
        // HandleInvasionResult runs, because the new owner of the territory is chosen from it.
        outcome.InvasionResult = phase == Battle.Phase.InvasionSuccess ? BattleResult.AttackersWin : BattleResult.DefendersWin;
        PostBattleData = outcome;
        try
        {
            HandleInvasionResult(phase, outcome);
        }
        finally
        {
            // Even after a fault: a decided battle that stayed would hold its territory and its fighters for good.
            TheBattle.EndBattle();
        }
        return outcome;
    }

    PostBattleData DrawCasualties(BattleResult result)
    {
        var outcome = new PostBattleData(result);
        ResolveForActors(result == BattleResult.AttackersWin, TheBattle.GetAttackerActors(),
            outcome.AddAttackerGeneralCasualty, outcome.AddAttackerSoldierCasualty, null);
        ResolveForActors(result == BattleResult.DefendersWin, TheBattle.GetDefenderActors(),
            outcome.AddDefenderGeneralCasualty, outcome.AddDefenderSoldierCasualty, outcome.AddGarrisonCasualty);
        return PostBattleData = outcome;
    }

    /// <summary>
    /// One percentage is drawn for each list, so two armies on the same side can fare differently.
    /// An army of 20 with a draw of 45 loses 9 soldiers, picked at random.
    /// </summary>
    List<Soldier> DrawFallen(List<Soldier> soldiers, bool won)
    {
        var percentage = won
            ? MathLib.RandValue(_data.winnerSoldierDeadPercentageMin, _data.winnerSoldierDeadPercentageMax)
            : MathLib.RandValue(_data.loserSoldierDeadPercentageMin, _data.loserSoldierDeadPercentageMax);
        return CoreUtils.RandomChoices(soldiers, MathLib.CalculatePercentage(soldiers.Count, percentage));
    }

    int DrawGeneralsRisk(bool won) => won
        ? MathLib.RandValue(_data.winnerMainCitizenDeathPercentageMin, _data.winnerMainCitizenDeathPercentageMax)
        : MathLib.RandValue(_data.loserMainCitizenDeathPercentageMin, _data.loserMainCitizenDeathPercentageMax);

    void ShareSpoils(PostBattleData outcome)
    {
        foreach (var (loser, gold) in outcome.LosersGoldLoot)
            loser.Gold.Remove(gold);
        var winners = GetWinnerCountries(outcome, TheBattle);
        foreach (var winner in winners)
        {
            // Whole-number division drops the remainder: losers who owe 250 and 301 make 551,
            // which gives two winners 275 each. With no winners the loop does not run, so nothing
            // is divided by zero.
            winner.Gold.Add(outcome.LosersGoldLoot.Values.Sum() / winners.Count);
            winner.Stars.AddStar(StarsForWinning);
        }
    }

    static List<Country> ByResult(
        PostBattleData outcome, Battle battle, string role, List<Country> ifAttackersWin, List<Country> ifDefendersWin)
    {
        // A result of None belongs to neither side; the empty list then lets the callers' loops
        // pass without effect.
        if (outcome.InvasionResult != BattleResult.None)
            return outcome.InvasionResult == BattleResult.AttackersWin ? ifAttackersWin : ifDefendersWin;
        Log.Error($"Could not find the {role} countries for the battle {battle.Name} with result {outcome.InvasionResult}");
        return [];
    }

    static PostBattleData Unresolved(string reason)
    {
        Log.Info(reason);
        return new PostBattleData(BattleResult.None);
    }
}
