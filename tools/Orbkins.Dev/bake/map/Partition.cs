using static KVR.Dev.Bake.Grid;
using static KVR.Dev.Bake.Projection;

namespace KVR.Dev.Bake;

/// <summary>
/// Gives every cell of the grid to one territory. Working on a grid shuts the small gaps between the survey's lines
/// and leaves no room for slivers or overlaps.
/// </summary>
sealed class Partition(MapSources sources, Survey survey)
{
    const int CellsPerSquareUnit = CellsPerUnit * CellsPerUnit;
    const int SmallestIsland = 2 * CellsPerSquareUnit;
    const int IslandReach = 14 * CellsPerUnit;
    const int SmallProvince = 45 * CellsPerSquareUnit;
    const double ClearMajority = 0.62;

    readonly int[] labels = Blank();
    readonly Dictionary<int, int> seeds = [];
    bool[] land = [];

    // The patch of land between frontiers that each cell lies in.
    readonly int[] realms = Blank();

    /// <summary>For each cell, the index of its place in the sources.</summary>
    public int[] Run()
    {
        land = Fill(survey.Land());
        PlantSeeds();
        RemoveSpecks();

        var frontiers = Stroke([.. survey.Frontiers(), .. sources.Frontiers], width: 2.5f);
        foreach (var (index, realm) in Patches(cell => land[cell] && !frontiers[cell]).Where(patch => patch.Count > 12).Index())
            realms.Set(realm, index);
        Spread(realms, (_, to) => land[to]);

        Grow(onLand: true, Meander.Rugged);
        FollowProvinces(frontiers);
        AbsorbExclaves();
        AdoptUnseededLand();
        EnlargeIslands();
        Grow(onLand: false, Meander.Gentle);
        Spread(labels, (_, _) => true);
        return labels;
    }

    void PlantSeeds()
    {
        foreach (var (index, place) in sources.Places.Index())
        {
            foreach (var seed in place.Seeds)
                seeds.Add(CellAtDegrees(seed), index);
        }
        var astray = seeds.Where(seed => land[seed.Key] == sources.Places[seed.Value].IsSea).ToList();
        if (astray.Count > 0)
            throw new UsageException($"Seeds on the wrong side of the coast: {string.Join(", ", astray.Select(seed => sources.Places[seed.Value].Name))}.");
    }

    /// <summary>Fills in water that no sea reaches and sinks islands too small to see.</summary>
    void RemoveSpecks()
    {
        foreach (var water in Patches(cell => !land[cell]).Where(patch => !patch.Exists(seeds.ContainsKey)))
            land.Set(water, true);
        foreach (var island in Patches(cell => land[cell]).Where(patch => patch.Count < SmallestIsland))
            land.Set(island, false);
    }

    /// <summary>Grows the territories from their seeds, nearest cells first, never across a coast or frontier.</summary>
    void Grow(bool onLand, Meander meander)
    {
        var front = new PriorityQueue<(int Cell, int Label, Vector2 Origin), float>();
        foreach (var (cell, label) in seeds.Where(seed => land[seed.Key] == onLand))
            front.Enqueue((cell, label, meander.Shift(cell)), 0);
        while (front.TryDequeue(out var step, out var reach))
        {
            if (labels[step.Cell] != None)
                continue;
            labels[step.Cell] = step.Label;
            for (var side = 0; side < 4; side++)
            {
                var next = Beside(step.Cell, side);
                if (labels[next] != None || land[next] != onLand || onLand && realms[next] != realms[step.Cell])
                    continue;

                // Doubling back round a cape costs a little, so that a sea does not flood in behind it.
                var distance = Math.Max(Vector2.Distance(meander.Shift(next), step.Origin), reach + 0.4f);
                front.Enqueue(step with { Cell = next }, distance);
            }
        }
    }

    /// <summary>Moves borders onto real province lines, by giving whole provinces to whoever holds most of them.</summary>
    void FollowProvinces(bool[] frontiers)
    {
        var lines = Stroke(survey.ProvinceLines(), width: 2);
        bool IsInProvince(int cell) => labels[cell] != None && !lines[cell] && !frontiers[cell];
        foreach (var province in Patches(IsInProvince))
        {
            var (label, count) = province.CountBy(cell => labels[cell]).MaxBy(share => share.Value);
            var seated = province.Where(seeds.ContainsKey).Select(cell => seeds[cell]).Distinct().ToList();
            var isSmall = province.Count < SmallProvince;
            if (seated is [var only] && (isSmall || only == label && count > ClearMajority * province.Count))
                labels.Set(province, only);
            else if (seated is [] && (isSmall || count > ClearMajority * province.Count))
                labels.Set(province, label);
        }
        for (var cell = 0; cell < Size; cell++)
        {
            if (!IsInProvince(cell) && !seeds.ContainsKey(cell))
                labels[cell] = None;
        }
        SpreadWithinRealms();
    }

    /// <summary>Hands pieces that were cut off from their seed to the territories around them.</summary>
    void AbsorbExclaves()
    {
        foreach (var piece in Patches(cell => labels[cell]).Where(patch => !patch.Exists(seeds.ContainsKey)))
            labels.Set(piece, None);
        SpreadWithinRealms();
    }

    void SpreadWithinRealms() => Spread(labels, (from, to) => realms[from] == realms[to]);

    /// <summary>Joins each small state or island without a seed to the nearest territory, or sinks it if none is near.</summary>
    void AdoptUnseededLand()
    {
        var nearest = (int[])labels.Clone();
        Spread(nearest, (_, to) => land[to]);
        Spread(nearest, (_, _) => true, IslandReach);
        foreach (var realm in Patches(cell => labels[cell] == None ? realms[cell] : None))
        {
            var claims = realm.Where(cell => nearest[cell] != None).CountBy(cell => nearest[cell]).ToList();
            if (claims.Count > 0)
                labels.Set(realm, claims.MaxBy(claim => claim.Value).Key);
            else
                land.Set(realm, false);
        }
    }

    void EnlargeIslands()
    {
        foreach (var (name, radius) in sources.Geography.Enlarged)
        {
            var label = sources.Places.IndexOf(sources.Find(name));
            var island = Enumerable.Range(0, Size).Where(cell => labels[cell] == label).ToList();
            var shallows = island.SelectMany(cell => Disc(cell, radius)).Where(cell => !land[cell]).ToList();
            labels.Set(shallows, label);
            land.Set(shallows, true);
        }
    }
}
