namespace KVR.Items.Effects;

/// <summary>For an item that carries several weapons. It checks that they are there, and fires none.</summary>
public class MultiWeaponRifleShootEffect : WeaponEffect
{
    public override bool IsConsecutivePick => false;
    public override int TargetCountToPick => 1;

    protected override string Kind => "rifle shot";
    protected override string MissingItem => "weapon view";

    public override IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        TryGetWeapon(effectParams, out _, out _);
        yield break;
    }

    public override bool CanHurt(Unit unit, Unit target) => false;
}
