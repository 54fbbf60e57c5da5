namespace KVR.Combat;

/// <summary>The places where the shots of a weapon or a vehicle leave. It gets one of its own if it was given none.</summary>
public sealed class MuzzlePoints : Component
{
    public SceneObject[] muzzlePointsArray = [];

    public SceneObject[] Points => muzzlePointsArray;
    public int Count => muzzlePointsArray.Length;

    public SceneObject? GetRandomMuzzlePoint(float recoilRate) => Count == 0 ? null : ApplyRecoil(Points[Dice.Range(0, Count)], recoilRate);

    public SceneObject GetMuzzlePoint(float recoilRate) => ApplyRecoil(Points[0], recoilRate);

    public SceneObject GetMuzzlePointWithoutRecoil() => Points[0];

    /// <summary>Aims the point up to so many degrees off straight ahead.</summary>
    public static SceneObject ApplyRecoil(SceneObject point, float recoilRate)
    {
        point.LocalAngles = new Vector3(0, 0, Dice.Range(-recoilRate, recoilRate));
        return point;
    }

    /// <summary>For a shooter whose template names no muzzles.</summary>
    internal static MuzzlePoints AddMissing(SceneObject shooter)
    {
        Log.Info("Muzzle point was null. Added automatically.");
        return shooter.GetOrAdd<MuzzlePoints>();
    }

    /// <summary>Plays a pooled effect at a muzzle, to the side that it faces. Nothing in a scene without a pool.</summary>
    internal static ParticleSystem? ShowEffect(string key, SceneObject muzzle) =>
        ParticlePoolSystem.Instance?.Spawn(key, muzzle.Position, muzzle.Right.X < 0 ? -Vector3.UnitX : Vector3.UnitX);

    protected override void OnCreate()
    {
        if (Count > 0)
            return;
        var point = new SceneObject("MuzzlePoint");
        point.SetParent(Object, keepWorld: true);
        muzzlePointsArray = [point];
    }
}
