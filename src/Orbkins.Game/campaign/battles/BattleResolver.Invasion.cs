/*
 * Settles a decided invasion in a single pass, which HasOutcome keeps from being repeated.
 * HandleInvasionResult picks the branch from the phase. Each branch rewards the winning side's
 * actors, then looks for a refuge for the losing side's living actors and defeats those it must. A
 * success first passes the territory on and sends a country in. Both branches raise their static
 * event last, after these changes.
 */
namespace KVR.Campaign;

// What a decided battle means on the map: who holds the territory, who moves in, who runs and who falls.
public partial class BattleResolver
{
    public class InvasionSuccessEventArgs(PostBattleData postBattleData, Battle battle, Country? newOwner) : EventArgs
    {
        public readonly PostBattleData postBattleData = postBattleData;
        public readonly Battle battle = battle;

        /// <summary>None when the invasion failed.</summary>
        public readonly Country? newOwner = newOwner;
    }

    /// <summary>
    /// Static, so a listener hears of the battles of all resolvers and stays referenced until it
    /// unsubscribes.
    /// </summary>
    public static event EventHandler<InvasionSuccessEventArgs>? OnAnyInvasionSuccess;
    public static event EventHandler<InvasionSuccessEventArgs>? OnAnyInvasionFailure;

    /// <summary>Applies the outcome of a decided invasion, once for each battle.</summary>
    public void HandleInvasionResult(Battle.Phase phase, PostBattleData postBattleData)
    {
        if (TheBattle.HasOutcome || phase is not (Battle.Phase.InvasionSuccess or Battle.Phase.InvasionFailure))
            return;
        // Set before the work starts, so a second call, even one made by a listener during this
        // one, returns at the guard above.
        TheBattle.HasOutcome = true;
        if (phase == Battle.Phase.InvasionSuccess)
            HandleInvasionSuccess(postBattleData);
        else
            HandleInvasionFailure(postBattleData);
    }

    void HandleInvasionSuccess(PostBattleData postBattleData)
    {
        var territory = TheBattle.Territory;
        var newOwner = new TerritoryPartitionResolver(postBattleData, TheBattle, territory).ResolveOwner();
        territory.SetOwnership(newOwner);
        // The attackers are tried in turn only when the new owner is missing, held or without a
        // border here; then each one that can moves in, not just the first.
        if (!TryMoveIn(newOwner, territory))
            TheBattle.AttackerCountries.ForEach(country => TryMoveIn(country, territory));

        TheBattle.GetAttackerActors().ForEach(actor => actor.GainStats());
        foreach (var actor in Living(TheBattle.GetDefenderActors()))
        {
            actor.LoseStats();
            // The big city is tried only when running back fails, and an actor is defeated only
            // when both fail.
            if (actor.TryRunBack() || actor.TryResetOnAnyFriendlyBigCity())
                continue;
            actor.GotDefeated();
            Log.Info($"Actor could not run back or reset on any friendly big city. {actor.Name} is defeated.");
        }

        Log.Info("Invasion was successful.");
        OnAnyInvasionSuccess?.Invoke(this, new InvasionSuccessEventArgs(postBattleData, TheBattle, newOwner));
    }

    void HandleInvasionFailure(PostBattleData postBattleData)
    {
        Log.Info("Invasion was failed.");
        TheBattle.GetDefenderActors().ForEach(actor => actor.GainStats());
        foreach (var actor in Living(TheBattle.GetAttackerActors()))
        {
            actor.LoseStats();
            if (actor.TryRunBack())
                continue;
            actor.TryResetOnAnyFriendlyBigCity();
            // Unlike a beaten defender, an attacker without a refuge survives while its country
            // still holds land: with one territory left it lives, with none it falls.
            if (actor.MyCountry is { Territories.Count: 0 })
                actor.GotDefeated();
        }
        OnAnyInvasionFailure?.Invoke(this, new InvasionSuccessEventArgs(postBattleData, TheBattle, null));
    }

    static bool TryMoveIn(Country? country, Territory territory)
    {
        if (country == null || country.IsHeld || !country.HaveBorderWith(territory))
            return false;
        country.MoveSlowly([territory]);
        return true;
    }

    /// <summary>Asks as it goes, because a country that falls takes its generals with it.</summary>
    static IEnumerable<MapActor> Living(List<MapActor> actors) => actors.Where(actor => !actor.IsDead);
}
