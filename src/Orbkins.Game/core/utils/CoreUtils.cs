namespace KVR.Core.Utils;

/// <summary>Small helpers that hold no game state.</summary>
public static partial class CoreUtils
{
    public const int SortingOrderDefault = 5000;

    public sealed class JsonDictionary
    {
        public List<string> keyList = [];
        public List<string> valueList = [];
    }

    /// <summary>The cells around one: the whole square column by column, or only the two axes from the outside in.</summary>
    public static Vector2Int[] GetSurroundings(Vector2Int pos, bool includeDiagonals, int surroundingDistance)
    {
        var side = Enumerable.Range(-surroundingDistance, 2 * surroundingDistance + 1);
        var offsets = includeDiagonals
            ? side.SelectMany(x => side.Select(y => (X: x, Y: y))).Where(offset => offset != (0, 0))
            : Enumerable.Range(1, surroundingDistance).Reverse().SelectMany(k => new (int X, int Y)[] { (-k, 0), (0, -k), (k, 0), (0, k) });
        return [.. offsets.Select(offset => pos + new Vector2Int(offset.X, offset.Y))];
    }

    /// <summary>What stands lower is drawn later.</summary>
    public static int GetSortingOrder(Vector3 position, int offset, int baseSortingOrder = SortingOrderDefault) =>
        offset + (int)(baseSortingOrder - position.Y);

    public static Vector3 GetCenterPointOfPositions(Vector3[] points) => points.Aggregate(Vector3.Zero, Vector3.Add) / points.Length;

    public static T[] RemoveDuplicates<T>(T[] array) => [.. array.Distinct()];

    public static List<T> RemoveDuplicates<T>(List<T> list) => [.. list.Distinct()];

    /// <summary>Grows a table; every value keeps its place.</summary>
    public static void ResizeArray<T>(ref T[,] table, int newCoNum, int newRoNum)
    {
        var grown = new T[newCoNum, newRoNum];
        var rowLength = table.GetLength(1);
        for (var row = 0; row < table.GetLength(0); row++)
            Array.Copy(table, row * rowLength, grown, row * newRoNum, rowLength);
        table = grown;
    }

    public static string SaveDictionaryJson<TKey, TValue>(Dictionary<TKey, TValue> dictionary) where TKey : notnull =>
        PlainJson.Write(new JsonDictionary
        {
            keyList = [.. dictionary.Keys.Select(key => PlainJson.Write(key))],
            valueList = [.. dictionary.Values.Select(value => PlainJson.Write(value))],
        });

    public static Dictionary<TKey, TValue> LoadDictionaryJson<TKey, TValue>(string saveJson) where TKey : notnull
    {
        var record = PlainJson.Read<JsonDictionary>(saveJson) ?? new JsonDictionary();
        var dictionary = new Dictionary<TKey, TValue>();
        for (var i = 0; i < record.keyList.Count; i++)
            dictionary[PlainJson.Read<TKey>(record.keyList[i])!] = PlainJson.Read<TValue>(record.valueList[i])!;
        return dictionary;
    }

    /// <summary>Always empty: the running game finds its data through <see cref="AssetBank"/>.</summary>
    public static T[] GetAllEditorInstances<T>() => [];

    /// <summary>Runs the action once for each installation.</summary>
    public static void TriggerActionPrefs(Action? action, string key)
    {
        if (Settings.GetInt(key, 0) != 0)
            return;
        action?.Invoke();
        Settings.SetInt(key, 1);
    }

    /// <summary>Runs the action until something else stores a number under the key.</summary>
    public static void TriggerActionPrefsNoSave(Action? action, string key)
    {
        if (Settings.GetInt(key, 0) == 0)
            action?.Invoke();
    }

    public static void TriggerActionNextFrame(Action? action) => FunctionUpdater.RunOnce(action, "Trigger Next Frame");
}
