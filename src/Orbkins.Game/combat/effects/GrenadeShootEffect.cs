/*
 * Spends the unit's held grenade by removing its equipment, and makes no call that hurts a target.
 */
namespace KVR.Items.Effects;

/// <summary>The grenade leaves the unit's hand. It hurts nobody.</summary>
public class GrenadeShootEffect : WeaponEffect
{
    public override bool IsConsecutivePick => false;
    public override int TargetCountToPick => 4;
    public override IPerformEffect.Modal TargetsHitModal => IPerformEffect.Modal.Rect2x2;

    protected override string Kind => "grenade shoot";
    protected override string MissingItem => "weapon view";

    public override IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        // The weapon and damage type are discarded; only their presence matters, and without them
        // no equipment is removed.
        if (TryGetWeapon(effectParams, out _, out _))
            RemoveEquipment(effectParams.MyUnit);
        // Makes this an iterator although it has nothing to wait for, so the removal happens only
        // when the coroutine is run.
        yield break;
    }

    /// <summary>The throw frees the fists.</summary>
    public override bool CanHurt(Unit unit, Unit target) => unit.ItemHolder?.TryGetMyWeapon(out _) == true && unit.Equipments.HasWeapon();
}
