using System.Diagnostics.CodeAnalysis;

namespace KVR.Items.Effects;

/// <summary>An effect that fires a vehicle's own weapon.</summary>
public abstract class VehicleEffect : PerformEffect
{
    public override bool CanHurt(Unit unit, Unit target) => unit.Object.Get<VehicleView>() != null && GetsThrough(DamageTypeOf(unit), unit, target);

    protected static DamageType DamageTypeOf(Unit unit) => unit.Stats.VehicleOverrideStats?.damageType ?? DamageType.None;

    /// <summary>Reports what is missing.</summary>
    protected static bool TryGetVehicle(IPerformEffect.Params pick, [NotNullWhen(true)] out VehicleView? view)
    {
        view = pick.MyUnit.OrNull()?.Object.Get<VehicleView>();
        if (view == null)
            Log.Error($"{pick.ItemData?.itemName ?? pick.MyUnit.Name} couldn't find its {(pick.MyUnit.IsDestroyed ? "unit" : "vehicle view")}!");
        return view != null;
    }
}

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
