namespace KVR;

/// <summary>Display options. The volumes share their keys with <see cref="PersistentVars"/> but read as 0 until they are stored.</summary>
public static class Options
{
    public static float SoundVolume { get => Read(nameof(SoundVolume)); set => Settings.SetFloat(nameof(SoundVolume), value); }

    public static float MusicVolume { get => Read(nameof(MusicVolume)); set => Settings.SetFloat(nameof(MusicVolume), value); }

    public static float AmbianceVolume { get => Read(nameof(AmbianceVolume)); set => Settings.SetFloat(nameof(AmbianceVolume), value); }

    /// <summary>The tint of the territories that the selected actor can reach.</summary>
    public static Color ActorMoveHighlightColor
    {
        get => GetColor(nameof(ActorMoveHighlightColor), Color.Yellow);
        set => SaveColor(nameof(ActorMoveHighlightColor), value);
    }

    public static Color GetColor(string key, Color defaultColor) =>
        Settings.Has(key + "_R") ? new Color(Read(key + "_R"), Read(key + "_G"), Read(key + "_B"), Read(key + "_A")) : defaultColor;

    public static void SaveColor(string key, Color color)
    {
        Settings.SetFloat(key + "_R", color.R);
        Settings.SetFloat(key + "_G", color.G);
        Settings.SetFloat(key + "_B", color.B);
        Settings.SetFloat(key + "_A", color.A);
    }

    /// <summary>Writes nothing: every option already reads as its default until it is stored.</summary>
    public static void SetDefaultValues()
    {
    }

    static float Read(string key) => Settings.GetFloat(key, 0);
}
