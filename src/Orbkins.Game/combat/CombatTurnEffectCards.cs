/*
 * Keeps a list of card effects that repeat and plays them when DoEffectsCoroutine is run.
 * AddEffect files an effect with its owner, item, targets and turn count; each run then plays the
 * entries, counts them down and retires those that reach zero.
 */
namespace KVR.Combat;

/// <summary>The cards that act again at the start of every fighting turn.</summary>
public sealed class CombatTurnEffectCards
{
    public class ActiveEffect
    {
        public required ItemBase item;
        public required Unit owner;
        public required PlayableCardItemEffect effect;
        public required List<Unit> targets;
        public int turnsLeft = PlayableCardItemEffect.Endless;
    }

    const float PauseSeconds = 2;

    public List<ActiveEffect> ActiveEffects { get; } = [];

    /// <summary>Ignores a card that does not repeat. Starting the effect is up to the caller.</summary>
    public void AddEffect(Unit owner, ItemBase item, PlayableCardItemEffect effect, List<Unit> targets)
    {
        if (!effect.RunEachIdleTurn)
            return;
        // The target list is stored as given, so a later run plays on whatever it then holds.
        ActiveEffects.Add(new() { owner = owner, item = item, effect = effect, targets = targets, turnsLeft = effect.RunEachIdleTurn_ForTurn });
        Log.Info($"Effect added: {effect.AssetName}");
    }

    /// <summary>
    /// Matches by effect alone, so entries of other owners with the same effect go too.
    /// </summary>
    public void RemoveEffect(PlayableCardItemEffect effect) => ActiveEffects.RemoveAll(entry => entry.effect == effect);

    public IEnumerator DoEffectsCoroutine()
    {
        // Loops over a copy, because RemoveEffect changes the list on the way.
        foreach (var entry in ActiveEffects.ToList())
        {
            Guard.Run(entry, Play);
            // An effect added for 2 turns goes to 1 and stays, then to 0 and ends.
            if (--entry.turnsLeft > 0)
                continue;
            yield return Wait.Seconds(PauseSeconds);
            Guard.Run(() => entry.effect.OnEffectEnded(entry.owner, entry.item));
            RemoveEffect(entry.effect);
        }
        yield return ActiveEffects.Count > 0 ? Wait.Seconds(PauseSeconds) : null;
    }

    static void Play(ActiveEffect entry)
    {
        if (entry.effect.IsSinglePick)
            entry.targets.ForEach(target => entry.effect.OnPlayOnTarget(entry.owner, target, entry.item));
        else
            entry.effect.OnPlayGlobal(entry.owner, entry.item);
    }
}
