namespace KVR.Items;

/// <summary>Can be played on anyone and does nothing.</summary>
public class EmptyPlayableCardItemEffect : PlayableCardItemEffect
{
    public override UseOn EffectOn => UseOn.Friendly | UseOn.Enemy;
    public override float Power => 1;

    public override void OnPlayOnTarget(Unit whoPlays, Unit target, ItemBase? item)
    {
    }
}
