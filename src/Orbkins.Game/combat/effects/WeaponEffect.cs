using System.Diagnostics.CodeAnalysis;

namespace KVR.Items.Effects;

/// <summary>An effect that needs the weapon in the unit's hand.</summary>
public abstract class WeaponEffect : PerformEffect
{
    /// <summary>What error messages call the effect.</summary>
    protected abstract string Kind { get; }

    /// <summary>What they say is missing when the hand shows no item at all.</summary>
    protected virtual string MissingItem => "item spawn";

    public override bool CanHurt(Unit unit, Unit target) =>
        unit.ItemHolder?.TryGetMyWeapon(out _) == true
        && unit.Equipments.PrimaryItem is IHaveWeaponStats weapon
        && GetsThrough(weapon.GetWeaponStats().damageType, unit, target);

    /// <summary>Reports what is missing.</summary>
    protected bool TryGetWeapon(IPerformEffect.Params pick, [NotNullWhen(true)] out WeaponView? view, out DamageType damageType)
    {
        var stats = (pick.ItemSpawn?.Item as IHaveWeaponStats)?.GetWeaponStats();
        view = pick.ItemSpawn?.GetComponentCached<WeaponView>();
        damageType = stats?.damageType ?? DamageType.None;
        if (view != null && stats != null)
            return true;

        var missing = pick.ItemSpawn == null ? MissingItem : view == null ? "weapon view" : "weapon stats";
        Log.Error($"{pick.ItemData?.itemName} has {Kind} effect, but couldn't find its {missing}!");
        return false;
    }
}
