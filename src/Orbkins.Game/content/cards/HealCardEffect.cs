namespace KVR.Items;

/// <summary>Restores a little of a friend's health.</summary>
public class HealCardEffect : PlayableCardItemEffect
{
    const int HealedHealth = 10;

    /// <summary>Not read: every such card heals the same.</summary>
    public int amount;

    public override UseOn EffectOn => UseOn.Friendly;
    public override float Power => 1;

    public override void OnPlayOnTarget(Unit whoPlays, Unit target, ItemBase? item)
    {
        base.OnPlayOnTarget(whoPlays, target, item);
        target.DamageReceiver.Heal(HealedHealth);
    }
}
