namespace KVR.Core.Particles;

/// <summary>A scene's short effects, one pool for each key. An effect finds its own way back when it has played.</summary>
public sealed class ParticlePoolSystem : SceneSingleton<ParticlePoolSystem>
{
    public const int PoolSize = 5;

    /// <param name="template">A tree with a <see cref="ParticleSystem"/> on its root.</param>
    public sealed record Particle(string key, Template template);

    static readonly (Vector3 Direction, float Angle)[] Aims = [(Vector3.UnitX, 0), (-Vector3.UnitX, 180), (Vector3.UnitY, 90), (-Vector3.UnitY, -90)];

    public Particle[] particles = [];

    readonly Dictionary<string, GenericObjectPool<ParticleSystem>> _particlePoolDictionary = [];

    /// <param name="direction">Right, left, up or down; with any other, the effect keeps its last aim.</param>
    public ParticleSystem? Spawn(string particleKey, Vector3 position, Vector3 direction = default)
    {
        if (!_particlePoolDictionary.TryGetValue(particleKey, out var pool))
        {
            Log.Error($"{particleKey} could not be found. Please check for typos.");
            return null;
        }
        var effect = pool.Get();
        effect.Object.Position = position;
        foreach (var (_, angle) in Aims.Where(aim => Vector3.DistanceSquared(aim.Direction, direction) < 9.9999994e-11f))
            effect.Object.LocalAngles = effect.Object.LocalAngles with { X = angle };
        effect.Object.SetActive(true);
        effect.Play();
        return effect;
    }

    public void Release(string particleKey, ParticleSystem effect) => _particlePoolDictionary[particleKey].Release(effect);

    public ParticleSystem CreateParticleSystemForPooling(Template template, string key) => Workshop.Build(() =>
    {
        var effect = template.Spawn(Object);
        effect.SetActive(false);
        effect.Add<ParticleReleaseChecker>().SetKey(key);
        return effect.Get<ParticleSystem>() ?? throw new InvalidOperationException($"The effect \"{key}\" has no particle system.");
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (key, template) in particles)
        {
            _particlePoolDictionary[key] = new GenericObjectPool<ParticleSystem>(
                PoolSize, () => CreateParticleSystemForPooling(template, key), effect => effect.Object.SetActive(false));
        }
    }
}
