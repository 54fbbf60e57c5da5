namespace KVR.Items.Effects;

/// <summary>Fires once for the whole pick, then hurts all its targets in one frame.</summary>
public abstract class VehicleAreaEffect : VehicleEffect
{
    public override bool IsConsecutivePick => false;
    public override int TargetCountToPick => 100;

    public override IEnumerator OnInit(IPerformEffect.Params effectParams)
    {
        if (TryGetVehicle(effectParams, out var vehicle))
            yield return vehicle.DoAttack(() => { });
    }

    public override IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        if (TryGetVehicle(effectParams, out _))
            effectParams.HurtTarget(DamageTypeOf(effectParams.MyUnit));
        yield break;
    }
}
