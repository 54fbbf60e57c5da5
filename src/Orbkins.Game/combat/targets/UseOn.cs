/*
 * Turns a set of flags into a list of units. Self, Friendly and Enemy gather units, while the
 * other flags only take some away, so Tanks alone gives an empty list.
 */
namespace KVR.Items.Effects;

/// <summary>On whom an attack or a card may be used.</summary>
[Flags]
public enum UseOn
{
    None = 0,
    Self = 2,
    Friendly = 4,
    Enemy = 8,

    /// <summary>Leaves every vehicle out.</summary>
    Orbkins = 16,

    /// <summary>Leaves tanks out.</summary>
    Tanks = 32,

    /// <summary>Leaves planes out.</summary>
    Planes = 64,
}

public static class UseOnExtensions
{
    public static List<Unit> GetTargets(this UseOn useOn, Unit me, bool mustBeAlive)
    {
        List<Unit> units = useOn.HasFlag(UseOn.Self) ? [me] : [];
        if (useOn.HasFlag(UseOn.Friendly))
            units.AddRange(Get.Combat.GetUnits(me.Team));
        if (useOn.HasFlag(UseOn.Enemy))
            units.AddRange(Get.Combat.GetUnits(me.Team.GetOpposite()));
        // With Self and Friendly both set, the unit can come in twice; Distinct keeps one.
        return [.. units.Distinct().Where(unit => !LeavesOut(useOn, unit) && (!mustBeAlive || unit.IsAlive()))];
    }

    static bool LeavesOut(UseOn useOn, Unit unit)
    {
        // The type is None for an orbkin, so it matches neither Plane nor Tank.
        unit.IsVehicle(out var type);
        return useOn.HasFlag(UseOn.Orbkins) && unit.IsVehicle()
            || useOn.HasFlag(UseOn.Planes) && type == VehicleType.Plane
            || useOn.HasFlag(UseOn.Tanks) && type == VehicleType.Tank;
    }
}
