/*
 * Maps typed properties onto key-value entries in Settings, with a default for entries not yet
 * stored. Each property passes its own name as the key, so renaming one abandons the value stored
 * under the old name. Bools and vectors are not stored whole: the Get and Set overloads break them
 * down into ints and floats.
 */
namespace KVR.Content;

/// <summary>The player's settings and remembered interface states. Each is stored under its own name.</summary>
public static class PersistentVars
{
    public static bool IsTest { get => Get(nameof(IsTest), false); set => Set(nameof(IsTest), value); }

    public static bool IsFirstTime { get => Get(nameof(IsFirstTime), true); set => Set(nameof(IsFirstTime), value); }

    public static bool GeneralsPanelActive { get => Get(nameof(GeneralsPanelActive), true); set => Set(nameof(GeneralsPanelActive), value); }

    public static bool IsCardPanelOpenByDefault
    {
        get => Get(nameof(IsCardPanelOpenByDefault), true);
        set => Set(nameof(IsCardPanelOpenByDefault), value);
    }

    public static Vector3 LandVirtualCameraPosition
    {
        get => Get(nameof(LandVirtualCameraPosition), new Vector3(0, 0, -10));
        set => Set(nameof(LandVirtualCameraPosition), value);
    }

    public static float LandVirtualCameraOrthographicSize
    {
        get => Get(nameof(LandVirtualCameraOrthographicSize), 30f);
        set => Set(nameof(LandVirtualCameraOrthographicSize), value);
    }

    /// <summary>A position in the list of languages.</summary>
    public static int GameLanguage
    {
        get => GetInt(nameof(GameLanguage), GameLocalization.DefaultLocale);
        set => SetInt(nameof(GameLanguage), value);
    }

    public static float SoundVolume { get => Get(nameof(SoundVolume), 1f); set => Set(nameof(SoundVolume), value); }

    public static float MusicVolume { get => Get(nameof(MusicVolume), 1f); set => Set(nameof(MusicVolume), value); }

    /// <summary>
    /// Ints need this pair: one given to Get or Set would convert to float and be stored as a
    /// float.
    /// </summary>
    public static int GetInt(string key, int defaultValue) => Settings.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Settings.SetInt(key, value);

    /// <summary>
    /// True is stored as 1 and false as 0; any other stored number reads as false.
    /// </summary>
    public static bool Get(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;
    public static void Set(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static float Get(string key, float defaultValue) => Settings.GetFloat(key, defaultValue);
    public static void Set(string key, float value) => Settings.SetFloat(key, value);

    /// <summary>
    /// Reads three entries, such as LandVirtualCameraPosition_x, _y and _z. A missing entry takes
    /// only its own component from the default, which for that property's z is -10.
    /// </summary>
    public static Vector3 Get(string key, Vector3 defaultValue) =>
        new(Get(key + "_x", defaultValue.X), Get(key + "_y", defaultValue.Y), Get(key + "_z", defaultValue.Z));

    public static void Set(string key, Vector3 value)
    {
        Set(key + "_x", value.X);
        Set(key + "_y", value.Y);
        Set(key + "_z", value.Z);
    }
}
