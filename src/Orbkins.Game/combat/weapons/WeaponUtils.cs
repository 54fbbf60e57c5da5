/*
 * Averages the positions of a shooter's muzzle points on X and Y, with Z left at 0.
 */
namespace KVR;

public static class WeaponUtils
{
    public static Vector3 GetAverageOfAllMuzzlePointsComponents(SceneObject shooter)
    {
        var points = shooter.GetAll<MuzzlePoints>().SelectMany(muzzles => muzzles.Points).ToList();
        // Average throws on an empty list, hence the check and the zero vector below.
        if (points.Count > 0)
            return new Vector3(points.Average(point => point.Position.X), points.Average(point => point.Position.Y), 0);

        Log.Info($"{shooter.Name} had no muzzle points to get the average of. Returning zero vector.");
        return Vector3.Zero;
    }
}
