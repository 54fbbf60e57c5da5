/*
 * Lets the unit's vehicle attack one target after another, with the damage dealt from inside each
 * volley.
 */
namespace KVR.Items.Effects;

/// <summary>Fires one of the vehicle's volleys at each target.</summary>
public class ConsecutiveVehicleHitEffect : VehicleEffect
{
    public int targetCountToPick = 3;

    public override bool IsConsecutivePick => true;
    public override int TargetCountToPick => targetCountToPick;

    public override IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        // Without a vehicle the coroutine ends at once and nobody is hurt.
        if (TryGetVehicle(effectParams, out var vehicle))
            yield return vehicle.DoAttack(() => effectParams.HurtTarget(DamageTypeOf(effectParams.MyUnit)));
    }
}
