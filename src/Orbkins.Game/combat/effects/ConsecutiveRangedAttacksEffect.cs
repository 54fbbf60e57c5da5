/*
 * Shoots at each target from where the unit stands, so it needs no walk and no exit step of its
 * own. Without a weapon the target is skipped.
 */
namespace KVR.Items.Effects;

/// <summary>Fires the held weapon once at each target.</summary>
public class ConsecutiveRangedAttacksEffect : WeaponEffect
{
    public bool isConsecutivePick = true;
    public int targetCountToPick = 3;

    public override bool IsConsecutivePick => isConsecutivePick;
    public override int TargetCountToPick => targetCountToPick;

    protected override string Kind => "rifle shot";

    public override IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        if (!TryGetWeapon(effectParams, out var weapon, out var damageType))
            yield break;
        // Animation and damage share the callback, so both wait until DoAttack fires it.
        yield return weapon.DoAttack(() =>
        {
            effectParams.MyUnit?.DoUnitAttackingAnimation(damageType);
            effectParams.HurtTarget(damageType);
        });
        yield return Wait.Seconds(0.2f);
    }
}
