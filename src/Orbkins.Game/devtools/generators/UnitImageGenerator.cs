/*
 * Spawns units under the generator and places them by kind, for the generators that derive from
 * it.
 */
namespace KVR.DevTools;

/// <summary>A generator whose subjects stand before the camera as units of a combat.</summary>
public abstract class UnitImageGenerator : ImageGenerator
{
    public Vector3 infantryPosition = new(-0.6f, -2.9f, 0);
    public Vector3 infantrySize = Vector3.One;
    public Vector3 vehiclePosition = new(0, -2.4f, 0);
    public Vector3 vehicleSize = new(0.7f, 0.7f, 1);

    protected Unit Spawn(IUnitBeing being) =>
        CombatUtils.SpawnUnit(being, Vector3.Zero, Vector3.UnitX, Object, isPlayer: false, assignAI: true, rotateDependingOnMap: false);

    protected void Place(Unit unit, bool isVehicle)
    {
        // Vehicles keep their own proportions, as the factor multiplies their scale: 2 becomes
        // 1.4. Infantry scale is overwritten, so 2 becomes 1.
        if (isVehicle)
            Place(unit.Object, vehiclePosition, vehicleSize);
        else
            (unit.Object.LocalPosition, unit.Object.LocalScale) = (infantryPosition, infantrySize);
    }
}
