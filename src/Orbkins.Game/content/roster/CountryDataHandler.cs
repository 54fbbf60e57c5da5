/*
 * Keeps the roster of orbkins and a stored record of progress for them. Init copies the catalogue
 * into the list, loads the records from Settings, unlocks the whole list and saves; mod orbkins
 * have to be added after that, since Init replaces the list. Two static collections hold the
 * state: the ordered list, and a dictionary from orbkin to record in which an orbkin may be
 * missing. UnlockOrbkin saves the change before it raises OnCountryRevealed.
 */
using System.Text.Json;

namespace KVR.Content;

/// <summary>The orbkins that the player can pick: the catalogue's, which are all unlocked, and then those that mods add.</summary>
public static class CountryDataHandler
{
    public const string CountryKey = "orbkins";

    /// <summary>What is stored about one orbkin.</summary>
    public sealed record CountrySerialized
    {
        public string? countryId;
        public bool unlocked;
        public int playCount;
        public int gameWon;
        public int gameLost;
        public int battleWon;
        public int battleLost;
        public float score;
    }

    public sealed class CountrySerializedJson
    {
        public List<CountrySerialized?>? serializedList = [];
    }

    static readonly Dictionary<CountryData, CountrySerialized> CountryDictionary = [];
    static List<CountryData> _countryDataList = [];

    /// <summary>The orbkin that was unlocked, and whether its reveal screen is wanted.</summary>
    public static event Action<CountryData, bool>? OnCountryRevealed;

    /// <summary>
    /// This is the live list, which AddCustomOrbkin extends; the filtered properties below build a
    /// new list on each call.
    /// </summary>
    public static List<CountryData> GetAll => _countryDataList;
    public static List<CountryData> GetAllUnlocked => GetAll.FindAll(IsUnlocked);
    public static List<CountryData> GetAllModded => GetAll.FindAll(data => data.IsModded);
    public static List<CountryData> GetAllUnlockedModded => GetAllModded.FindAll(IsUnlocked);
    public static int GetAllCount => GetAll.Count;
    public static int GetAllUnlockedCount => GetAllUnlocked.Count;
    public static int GetAllModdedCount => GetAllModded.Count;

    public static void Init()
    {
        _countryDataList = [.. AssetBank.GetAllCountryData()];
        CountryDictionary.Clear();
        // Load matches records against the list, so the list must be filled first. MarkUnlocked
        // must follow Load, or a stored locked record would replace the unlocked one.
        Load();
        _countryDataList.ForEach(MarkUnlocked);
        Save();
    }

    /// <summary>Records of orbkins that the roster lacks are dropped; a damaged text counts as no records.</summary>
    public static void Load()
    {
        // OfType skips null entries in the stored list.
        foreach (var record in ReadStored().OfType<CountrySerialized>())
        {
            // GetOrbkin logs an error for an id that the roster lacks. If two records share an id,
            // the later one wins.
            if (GetOrbkin(record.countryId ?? "") is { } data)
                CountryDictionary[data] = record;
        }
    }

    public static void Save()
    {
        // An orbkin without a record is written as a locked one with zero counts. The with
        // expression makes a copy, so setting countryId leaves the record in the dictionary
        // untouched.
        var records = GetAll.Select(data => (GetPersistentData(data) ?? new CountrySerialized()) with { countryId = data.uniqueId });
        Settings.SetString(CountryKey, PlainJson.Write(new CountrySerializedJson { serializedList = [.. records] }));
        Settings.Flush();
    }

    public static CountryData? GetOrbkin(uuid id) => Find(data => data.uniqueId.UUid == id.UUid, id);
    public static CountryData? GetOrbkinByName(string name) => Find(data => data.countryName == name, name);
    public static CountrySerialized? GetPersistentData(CountryData countryData) => CountryDictionary.GetValueOrDefault(countryData);
    /// <summary>
    /// An orbkin with no record counts as locked.
    /// </summary>
    public static bool IsUnlocked(CountryData countryData) => GetPersistentData(countryData) is { unlocked: true };

    public static void UnlockOrbkin(CountryData? countryData, bool showScreen)
    {
        if (countryData is null)
            return;
        // Marking and saving come first, so listeners find the unlock already stored.
        MarkUnlocked(countryData);
        Save();
        OnCountryRevealed?.Invoke(countryData, showScreen);
    }

    /// <summary>The new entry is locked until <see cref="UnlockOrbkin"/>.</summary>
    public static void AddCustomOrbkin(CountryData? countryData)
    {
        if (countryData is null)
            Log.Error("CountryData is null!");
        else if (GetAll.Contains(countryData))
            Log.Error($"{countryData.countryName} is already present!");
        else
            GetAll.Add(countryData);
    }

    public static CountryData AddModdedOrbkin(OrbkinModData moddedOrbkin, Texture flagTexture, DressData? hatData)
    {
        var data = new CountryData
        {
            AssetName = moddedOrbkin.name ?? "",
            countryName = moddedOrbkin.name ?? "",
            IsModded = true,
            uniqueId = moddedOrbkin.uniqueId ?? "",
            countryColor = moddedOrbkin.color,
            hatData = hatData,
        };
        data.flag.flagSprite = Sprite.FromTexture(flagTexture, pivot: new Vector2(0.5f, 0));
        data.flag.uvOffset = moddedOrbkin.flagOffset;
        data.flag.uvScale = moddedOrbkin.flagScale;
        data.flag.texTiling = moddedOrbkin.flagTiling;
        AddCustomOrbkin(data);
        return data;
    }

    static List<CountrySerialized?> ReadStored()
    {
        if (!Settings.Has(CountryKey))
            return [];
        try
        {
            return PlainJson.Read<CountrySerializedJson>(Settings.GetString(CountryKey))?.serializedList ?? [];
        }
        catch (JsonException damage)
        {
            Log.Error($"The stored \"{CountryKey}\" records are damaged and start afresh. {damage.Message}");
            return [];
        }
    }

    static void MarkUnlocked(CountryData data)
    {
        // TryAdd keeps an existing record, so unlocking never resets its counts.
        CountryDictionary.TryAdd(data, new CountrySerialized());
        CountryDictionary[data].unlocked = true;
    }

    /// <summary>
    /// Returns the first match in roster order. A miss is logged as an error and gives null, so
    /// this is no quiet test for presence.
    /// </summary>
    static CountryData? Find(Predicate<CountryData> matches, string wanted)
    {
        var data = GetAll.Find(matches);
        if (data is null)
            Log.Error($"{wanted} is not present!");
        return data;
    }
}
