namespace KVR.Combat;

/// <summary>What a scene needs for its shots and blows to be seen.</summary>
public static class ArmsTools
{
    public static void AddTo(SceneObject parent)
    {
        new SceneObject("Bullets", parent).Add<BulletObjectPool>();
        new SceneObject("Particles", parent).Add(new ParticlePoolSystem { particles = CombatParticles.All });
        new SceneObject("Camera Shaker", parent).Add(new CameraShaker { impulseForce = 0.6f });
        FistSlapHandler.Build(parent);
    }
}
