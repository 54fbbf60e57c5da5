/*
 * Holds named values in one JSON object in memory, which Read fills from the data folder and which
 * the getters and setters work on directly. A setter that really changes something starts a
 * one-second wait in due. The first frame that ends after that wait runs Flush, and so does the
 * exit of the process. A due that is not null is also the mark that there is something to write.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace KVR.Engine;

/// <summary>Integers, floats and texts that survive a restart. They are written a second after a change, and at exit.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static JsonObject values = [];
    static IWait? due;

    static Settings()
    {
        GameLoop.FrameEnded += () =>
        {
            if (due is { IsDone: true })
                Flush();
        };
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>
    /// A number beyond a float's range, such as 1e50 in the file, is read as infinity, so the
    /// fallback takes its place.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity, so 0 is stored for them.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    /// <summary>Writes any change now. A failure is logged and leaves the old file.</summary>
    public static void Flush()
    {
        if (due == null)
            return;
        // Cleared before the write, so that a failed write is not tried again every frame but
        // waits for the next change.
        due = null;
        try
        {
            DataFolder.WriteSafely(FileName, Encoding.UTF8.GetBytes(values.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is InvalidOperationException)
        {
            Log.Warning($"Couldn't write {FileName}: {fault.Message}");
        }
    }

    internal static void Read()
    {
        values = [];
        var path = DataFolder.PathOf(FileName);
        if (!File.Exists(path))
            return;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // A doubled name or a root that is no object ends in the catch, with values still the
            // empty object set above.
            values = JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is JsonException)
        {
            Log.Warning($"Couldn't read {FileName}, so the defaults are used: {fault.Message}");
        }
    }

    static T Get<T>(string key, T fallback) => values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value))
            return;
        values[key] = value;
        MarkChanged();
    }

    /// <summary>
    /// A running wait is kept: changes at 0 s and 0.9 s are both written at about 1 s, and steady
    /// changes can't put the write off.
    /// </summary>
    static void MarkChanged() => due ??= Wait.RealSeconds(1);
}
