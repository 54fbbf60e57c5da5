namespace KVR.Core.Utils;

// Seeds and random picks.
public static partial class CoreUtils
{
    /// <summary>A hash that is the same in every run, so that it can seed a lasting choice.</summary>
    public static int StringToInt(string input)
    {
        var hash = input.Aggregate(0, (sum, letter) => sum * 31 + letter);
        return hash >= 0 ? hash : -hash;
    }

    public static int CombineSeeds(int seed1, int seed2) => seed2 ^ (seed1 << 10);

    public static int GenerateSeedFromVector(Vector2Int v, int z = 0) => (v.X << 20) ^ (v.Y << 10) ^ z;

    public static int GenerateSeed() => Dice.Range(int.MinValue, int.MaxValue);

    /// <summary>The default value when there is nothing to pick from.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[Dice.Range(0, list.Count)] : default;

    /// <inheritdoc cref="GetRandomElement{T}(IReadOnlyList{T})"/>
    public static T? GetRandomElement<T>(this IReadOnlyList<T> list, Random random) => list.Count > 0 ? list[random.Next(0, list.Count)] : default;

    /// <summary>Up to that many different elements, in the order they were drawn.</summary>
    public static List<T> RandomChoices<T>(IEnumerable<T> population, int numChoices)
    {
        List<T> left = [.. population], chosen = [];
        while (chosen.Count < numChoices && left.Count > 0)
        {
            var index = Dice.Range(0, left.Count);
            chosen.Add(left[index]);
            left.RemoveAt(index);
        }
        return chosen;
    }

    public static void ShuffleArray<T>(T[] array, int iterations) => Shuffle(array, iterations, Dice.Range);
    public static void ShuffleArray<T>(T[] array, int iterations, Random random) => Shuffle(array, iterations, random.Next);
    public static void ShuffleList<T>(List<T> list, int iterations) => Shuffle(list, iterations, Dice.Range);

    public static Vector3 PickRandomPointAround(SceneObject centre, float radius) => PickRandomPointAround(centre.Position, radius);

    public static Vector3 PickRandomPointAround(Vector3 position, float radius) => position + Dice.InsideUnitCircle.WithZ() * radius;

    static void Shuffle<T>(IList<T> list, int iterations, Func<int, int, int> draw)
    {
        for (var i = 0; i < iterations; i++)
        {
            var other = draw(0, list.Count);
            (list[0], list[other]) = (list[other], list[0]);
        }
    }
}
