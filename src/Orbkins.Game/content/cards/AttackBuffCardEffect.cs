namespace KVR.Items;

/// <summary>Raises a friend's attack for the rest of the combat.</summary>
public class AttackBuffCardEffect : PlayableCardItemEffect
{
    public OffensiveStats buff = new();

    public override UseOn EffectOn => UseOn.Friendly;
    public override float Power => 1;

    public override void OnPlayOnTarget(Unit whoPlays, Unit target, ItemBase? item)
    {
        base.OnPlayOnTarget(whoPlays, target, item);
        target.AddBuff(buff);
    }
}
