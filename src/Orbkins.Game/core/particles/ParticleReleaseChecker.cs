namespace KVR.Core.Particles;

/// <summary>Hands a pooled effect back to the pool it stands under once it has played.</summary>
public sealed class ParticleReleaseChecker : Component
{
    public const float Timer = 0.5f;

    string _particleKey = "";

    public void SetKey(string particleKey) => _particleKey = particleKey;

    public void CheckRelease()
    {
        if (Object.Get<ParticleSystem>() is { IsAlive: false } effect)
            Object.GetInParents<ParticlePoolSystem>()?.Release(_particleKey, effect);
    }

    protected override void OnEnable() => Repeat(CheckRelease, Timer, Timer);

    protected override void OnDisable() => StopAllRoutines();
}
