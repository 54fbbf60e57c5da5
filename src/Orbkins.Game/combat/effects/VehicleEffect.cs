/*
 * Base for effects that act through the acting unit's VehicleView: it tells whether the unit can
 * still hurt a target and looks the view up. VehicleAreaEffect fires or deals damage only when
 * TryGetVehicle returns true.
 */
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
        // A null view covers both a destroyed unit and one without a VehicleView; the message
        // tells them apart.
        view = pick.MyUnit.OrNull()?.Object.Get<VehicleView>();
        if (view == null)
            Log.Error($"{pick.ItemData?.itemName ?? pick.MyUnit.Name} couldn't find its {(pick.MyUnit.IsDestroyed ? "unit" : "vehicle view")}!");
        return view != null;
    }
}
