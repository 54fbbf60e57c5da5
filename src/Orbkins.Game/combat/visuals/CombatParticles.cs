/*
 * Describes the effects of a fight as sets of particle systems, each set under a string key.
 * Effect wraps a set in a template, and the small makers below it turn a few arguments into
 * bursts, spreads and fades. Fire, Plume and WalkDust start from Smoke and override parts of it.
 * WalkDust stays out of All, because WalkParticle adds it to a figure and starts and stops it
 * there.
 */
namespace KVR.Combat;

/// <summary>The effects of a fight, for the <see cref="ParticlePoolSystem"/> of every scene that has one. All aim to the right.</summary>
public static class CombatParticles
{
    static readonly Color Ember = Color.FromHex("#f8b13e");
    static readonly Color Soot = Color.FromHex("#4a4650");
    static readonly Color Powder = Color.FromHex("#e4e0d6");

    /// <summary>
    /// The keys are matched as plain strings: WeaponView asks for "Shoot" and ImpactOf returns
    /// "ShellBurst", so a key renamed here must be renamed there too.
    /// </summary>
    public static ParticlePoolSystem.Particle[] All { get; } =
    [
        Effect("Blood", () => [Drops(count: 9, speed: 11)]),
        Effect("BloodUltra", () => [Drops(count: 24, speed: 17), Flash(size: 3, seconds: 0.16f)]),
        Effect("Shoot", () => [Flash(size: 2.1f, seconds: 0.11f), Sparks(count: 4, spread: 16, speed: 26)]),
        Effect("GunShotSmoke", () => [Smoke(count: 3, size: 0.8f, Powder, direction: (-10, 35), speed: 5)]),
        Effect("EmptyShell", () => [Casing()]),
        Effect("TankShoot", () =>
            [Smoke(count: 7, size: 1.5f, Powder, direction: (-45, 45), speed: 10), Flash(size: 3.6f, seconds: 0.14f), Sparks(count: 8, spread: 22, speed: 34)]),
        Effect("Explosion", () =>
            [Fire(count: 14, size: 3, direction: (0, 360), speed: 15), Flash(size: 8, seconds: 0.25f), Sparks(count: 22, spread: 180, speed: 30)]),
        Effect("ExplosionSmoke", () => [Plume()]),
        Effect("Ricochet", () => [Flash(size: 1.6f, seconds: 0.1f), Sparks(count: 10, spread: 180, speed: 20)]),
        Effect("ShellBurst", () =>
            [Smoke(count: 5, size: 1.8f, Soot, direction: (20, 160), speed: 9), Fire(count: 6, size: 1.7f, (0, 360), speed: 10),
            Flash(size: 4.5f, seconds: 0.15f)]),
        Effect("Flames", () => [Fire(count: 12, size: 1.9f, direction: (25, 155), speed: 16)]),
        Effect("FlameJet", () => [Fire(count: 20, size: 1.8f, direction: (-8, 8), speed: 70)]),
    ];

    /// <summary>The effect that a hit of this kind leaves on whoever takes it, if any.</summary>
    public static string? ImpactOf(DamageType damageType) => damageType switch
    {
        DamageType.Explosive or DamageType.Missile or DamageType.ArmorPiercing => "ShellBurst",
        DamageType.Incendiary => "Flames",
        _ => null,
    };

    /// <summary>Plays only when told to, and is drawn behind the walker.</summary>
    public static ParticleSystem WalkDust()
    {
        // Smoke derives EndColor from the colour it is given, so the dust fades from alpha 0.8 to
        // 0. The angles point up and back for a figure that faces right.
        var dust = Smoke(count: 1, size: 0.7f, Powder.WithAlpha(0.8f), direction: (130, 175), speed: 3);
        (dust.PlaysOnEnable, dust.Loops, dust.Rate, dust.Lifetime, dust.SortingLayer) = (false, true, 14, (0.3f, 0.5f), SortingLayer.Ground);
        return dust;
    }

    /// <summary>The first system is the effect's root; the others are drawn over it.</summary>
    static ParticlePoolSystem.Particle Effect(string key, Func<ParticleSystem[]> systems) => new(key, new Template(key, () =>
    {
        SceneObject? root = null;
        foreach (var system in systems())
        {
            // The first holder gets no parent and becomes the root, and later ones hang from it:
            // in "BloodUltra" the drops carry the flash. An empty array would leave the root null,
            // so an effect needs at least one system.
            var holder = new SceneObject(key, root);
            holder.Add(system);
            root ??= holder;
        }
        return root!;
    }));

    static ParticleSystem Drops(int count, float speed) => new()
    {
        Color = Theme.Danger,
        Burst = count,
        Area = Vector2.One,
        Direction = (10, 170),
        Speed = (speed / 2, speed),
        Size = (0.3f, 0.7f),
        Lifetime = (0.35f, 0.6f),
        Gravity = 40,
        Growth = 0.5f,
    };

    static ParticleSystem Flash(float size, float seconds) => new()
    {
        Sprite = Sprite.Load("effects/flash"),
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        Growth = 1.4f,
    };

    /// <summary>
    /// The spread is a half angle: 16 gives a cone from -16 to 16 degrees, and 180 covers the full
    /// circle.
    /// </summary>
    static ParticleSystem Sparks(int count, float spread, float speed) => new()
    {
        Color = Ember,
        Burst = count,
        Direction = (-spread, spread),
        Speed = (speed / 2, speed),
        Size = (0.15f, 0.35f),
        Lifetime = (0.15f, 0.4f),
        Drag = 3,
    };

    /// <summary>
    /// For "GunShotSmoke", size 0.8 gives puffs from 0.56 to 0.96, and speed 5 gives about 1.7 to
    /// 5. EndColor is the same colour at alpha 0, so a puff fades without changing hue.
    /// </summary>
    static ParticleSystem Smoke(int count, float size, Color color, Spread direction, float speed) => new()
    {
        Sprite = Sprite.Load("effects/puff"),
        Color = color,
        EndColor = color.WithAlpha(0),
        Burst = count,
        Direction = direction,
        Speed = (speed / 3, speed),
        Size = (size * 0.7f, size * 1.2f),
        Lifetime = (0.5f, 0.9f),
        Spin = (-50, 50),
        Growth = 2,
        Gravity = -3,
        Drag = 3,
    };

    /// <summary>
    /// WeaponView sets Burst to 4 or 1 on the spawned system before playing it, so the value here
    /// is only a starting one.
    /// </summary>
    static ParticleSystem Casing() => new()
    {
        Sprite = Sprite.Load("effects/casing"),
        Burst = 1,
        Direction = (105, 135),
        Speed = (9, 13),
        Size = 0.6f,
        Lifetime = 0.6f,
        Spin = (400, 900),
        Gravity = 45,
    };

    static ParticleSystem Fire(int count, float size, Spread direction, float speed)
    {
        var fire = Smoke(count, size, Ember, direction, speed);
        // Replaces the end colour set by Smoke, so that the fire shifts from ember towards the
        // danger colour as it fades.
        fire.EndColor = Theme.Danger.WithAlpha(0);
        return fire;
    }

    static ParticleSystem Plume()
    {
        var plume = Smoke(count: 5, size: 2.6f, Soot, direction: (65, 115), speed: 7);
        (plume.Rate, plume.Duration, plume.Lifetime, plume.Area, plume.Drag) = (9, 1.6f, (1.2f, 2), new Vector2(4, 1), 1);
        return plume;
    }
}
