/*
 * Plays a melee attack target by target: walk up, swing, hurt, pause. The way back is a separate
 * exit step, so the unit stays by its last target until that runs.
 */
namespace KVR.Items.Effects;

/// <summary>Walks up to each target and strikes it with the held weapon.</summary>
public class ConsecutiveMeleeAttacksEffect : WeaponEffect
{
    public bool isConsecutivePick = true;
    public int targetCountToPick = 3;

    public override bool IsConsecutivePick => isConsecutivePick;
    public override int TargetCountToPick => targetCountToPick;

    protected override string Kind => "melee hit";

    public override IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        // Without a weapon the turn on this target ends before any walking.
        if (!TryGetWeapon(effectParams, out var weapon, out var damageType))
            yield break;
        yield return effectParams.WalkToTarget();
        yield return Wait.Seconds(0.2f);
        effectParams.MyUnit.DoUnitAttackingAnimation(damageType);
        // Damage is a callback, so it falls when DoAttack invokes it.
        yield return weapon.DoAttack(() => effectParams.HurtTarget(damageType));
        yield return Wait.Seconds(1);
    }

    public override IEnumerator OnExitPerform(IPerformEffect.Params effectParams) => effectParams.MyUnit.MoveToBase();
}
