/*
 * Builds the settings window and links its sliders and language selector to the audio and locale
 * services. Build creates the widgets and hands them to the component; OnCreate then loads the
 * stored values and subscribes the handlers. Each change is applied at once by its handler, but
 * reaches PersistentVars only in OnDisable, which copies the controls' final state and then
 * flushes.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The volumes and the language. They act at once, and are stored when the window closes.</summary>
public sealed class SettingsUI : Component
{
    public Slider soundVolumeSlider = null!, musicVolumeSlider = null!;
    public readonly ObjectSelectionUIInt languageSelector = new();
    public Button privacyOptionsButton = null!;

    /// <summary>
    /// Holds each language's own position, so three languages give 0, 1, 2, and a selected position
    /// and its locale number are equal.
    /// </summary>
    readonly int[] _langNums = [.. Enumerable.Range(0, Localization.Languages.Count)];

    public static Canvas Build()
    {
        var settings = new SettingsUI();
        var languages = settings.languageSelector;
        return Window("settings-title", 520,
            Setting("settings-sound", "sound", settings.soundVolumeSlider = Slider().Named("Sound volume")),
            Setting("settings-music", "music", settings.musicVolumeSlider = Slider().Named("Music volume")),
            Setting("settings-language", "language", Row(
                languages.previousButton = IconButton(Sign.Left).Named("Previous language"),
                languages.selectionLabel = Strong().FontSize(18).Centred().Grow(),
                languages.nextButton = IconButton(Sign.Right).Named("Next language")).Carrying(languages)),
            settings.privacyOptionsButton = Button("settings-privacy"),
            Caption("settings-full-screen").Centred()).Carrying(settings);
    }

    /// <summary>Does nothing: the window fills itself when it is created.</summary>
    public void Setup() { }

    public void OnSoundVolumeChanged(float value) => AudioManager.SetSoundVolume(value);

    public void OnMusicVolumeChanged(float value) => AudioManager.SetMusicVolume(value);

    public void OnLanguageChanged(int lang) => GameLocalization.SetLocale(_langNums[lang]);

    public void ShowPrivacyOptionsForm()
    {
        Log.Info("Showing privacy options form.");
        // A null error means that nothing went wrong, so only a failure is logged.
        AdsManager.Instance.library.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
                Log.Error($"Error showing privacy options form with error: {error}");
        });
    }

    protected override void OnCreate()
    {
        // Values go in before the handlers are attached below, so loading them doesn't count as a
        // change by the player.
        soundVolumeSlider.Value = PersistentVars.SoundVolume;
        musicVolumeSlider.Value = PersistentVars.MusicVolume;
        // The choices must exist before Select can pick the stored one, and their order must match
        // _langNums.
        languageSelector.SetObject(_langNums, [.. Localization.Languages.Select(language => new LocalString(language, "langs").Value)]);
        languageSelector.Select(PersistentVars.GameLanguage);

        privacyOptionsButton.Clicked += ShowPrivacyOptionsForm;
        soundVolumeSlider.Changed += OnSoundVolumeChanged;
        musicVolumeSlider.Changed += OnMusicVolumeChanged;
        languageSelector.OnValueChanged += OnLanguageChanged;
    }

    /// <summary>
    /// Without an AdsManager the comparison is null against Required, which is false, so the button
    /// is hidden.
    /// </summary>
    protected override void OnStart() => privacyOptionsButton.Visible = AdsManager.Instance?.library.PrivacyOptions == PrivacyOptionsStatus.Required;

    protected override void OnDisable()
    {
        PersistentVars.GameLanguage = languageSelector.GetSelection();
        PersistentVars.SoundVolume = soundVolumeSlider.Value;
        PersistentVars.MusicVolume = musicVolumeSlider.Value;
        Settings.Flush();
    }

    static Box Setting(string caption, string icon, Widget control) =>
        Well(Row(Icon(icon, 30), Strong(caption).Width(130), control.Grow()).Gap(12).MinHeight(40)).Pad(14, 8);
}
