/*
 * Writes one log line for each play and skips the base method, so the card is neither used up nor
 * announced through OnAnyPlayedOn.
 */
namespace KVR.Items;

/// <summary>Greets friend or foe, to no effect.</summary>
public class SayHiCardEffect : PlayableCardItemEffect
{
    public override UseOn EffectOn => UseOn.Friendly | UseOn.Enemy;
    public override float Power => 1;

    public override void OnPlayOnTarget(Unit whoPlays, Unit target, ItemBase? item) =>
        Log.Info($"Say hi from {whoPlays.Object.Name} to {target.Object.Name}!");
}
