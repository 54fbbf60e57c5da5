/*
 * Spawn places trees, then rocks, by drawing random points and rejecting those too close to points
 * already kept for the same kind; trees and rocks are not checked against each other. Both draw
 * from one seeded Random, so order matters: changing the trees' settings can also move the rocks,
 * and a second Spawn continues the sequence instead of repeating it.
 */
namespace KVR.Combat;

/// <summary>Scatters trees and rocks over a land, the same way for the same seed.</summary>
public sealed class ObstacleSpawner(int seed, SceneObject? spawnParent)
{
    const int MostTries = 10_000;

    /// <param name="Density">From 0, which keeps them far apart, to 100.</param>
    public sealed record Kind(Template[] Templates, int Count, int Density);

    readonly Random _random = new(seed);

    public Kind? Trees { get; init; }
    public Kind? Rocks { get; init; }

    /// <summary>How many found room the last time.</summary>
    public int TreeSpawnCount { get; private set; }

    /// <inheritdoc cref="TreeSpawnCount"/>
    public int RockSpawnCount { get; private set; }

    public void Spawn()
    {
        TreeSpawnCount = Scatter(Trees);
        RockSpawnCount = Scatter(Rocks);
    }

    int Scatter(Kind? kind)
    {
        if (kind is not { Count: > 0, Templates.Length: > 0 })
            return 0;
        // Density 0 gives a distance of 10, and 100 gives 1.
        var points = SpawnPoints(kind.Count, MathLib.Remap(0, 100, 10, 1, kind.Density));
        foreach (var point in points)
            kind.Templates[_random.Next(kind.Templates.Length)].Spawn(spawnParent, point.WithZ());
        return points.Count;
    }

    List<Vector2> SpawnPoints(int count, float minDistance)
    {
        var spacing = minDistance * MathF.Sqrt(2);
        var ground = Get.Ground.GroundRect;
        // Widens the area beyond a narrow ground so that many points can fit: 9 points at density
        // 0 have a spacing of about 14.1, which gives 73 * 2 + 20 = 166.
        var width = Math.Max(ground.Width, MathF.Ceiling(MathF.Sqrt(count) * (spacing + 10)) * 2 + 20);
        var area = Rect.Around(ground.Center, new Vector2(width, ground.Height));

        var points = new List<Vector2>();
        // The cap ends the search in a crowded area, so fewer points than asked for may come back.
        for (var tries = 1; tries <= MostTries && points.Count < count; tries++)
        {
            var point = area.Min + area.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
            if (!points.Exists(taken => Vector2.Distance(taken, point) < spacing))
                points.Add(point);
            if (tries == MostTries)
                Log.Info("Iteration limit reached!");
        }
        return points;
    }
}
