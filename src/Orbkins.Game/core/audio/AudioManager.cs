/*
 * Routes play requests to a pool of one-shot sources or to the looping channel for music or
 * ambiance. InitializeAudioSystem has to run first, and it creates only the players it is asked
 * for; requests for one that was not created play nothing. Requests by name and by AudioPlay meet
 * in FindCategory, which logs and ends a request whose category is unknown. Group volumes are set
 * on the mixer, apart from the volume of each source, which the fades change.
 */
namespace KVR.Core.Audios;

/// <summary>Plays every sound by category and name: effects on a pool of sources, music and ambiance on a channel each.</summary>
public static class AudioManager
{
    public const int AudioSourceCount = 10;
    public const float MinimumPitch = 0.5f;
    public const float MaximumPitch = 1.2f;
    public const float FadeInVolumeTime = 1.2f;
    public const float FadeOutVolumeTime = 1.4f;

    /// <summary>
    /// This and the two channels stay null until initialization, and afterwards too if that kind of
    /// sound was not requested.
    /// </summary>
    static GenericObjectPool<SoundSource>? _audioSourcesPool;
    static LoopChannel? _music;
    static LoopChannel? _ambiance;
    static AudioCategoryData[] _categories = [];
    static Mixer? _masterMixer;

    public static bool initialized { get; private set; }

    /// <summary>
    /// Call it once: a second call would create further players beside the earlier ones, which
    /// survive scene loads.
    /// </summary>
    public static void InitializeAudioSystem(bool useSound, bool useMusic, bool useAmbiance, AudioCategoryData[] categories, Mixer? mixer)
    {
        _masterMixer = mixer;
        // CreatePlayer runs once, when the delegate is made, so the pooled sources are all added
        // to the same SoundPlayer object.
        if (useSound)
            _audioSourcesPool = new GenericObjectPool<SoundSource>(AudioSourceCount, CreatePlayer("SoundPlayer").Add<SoundSource>);
        if (useMusic)
            _music = new LoopChannel(CreatePlayer("MusicPlayer").Add<SoundSource>());
        if (useAmbiance)
            _ambiance = new LoopChannel(CreatePlayer("AmbiancePlayer").Add<SoundSource>());
        _categories = categories;
        initialized = true;
    }

    /// <summary>
    /// The match is exact and case-sensitive. An unknown name gives null without a log entry;
    /// FindCategory adds that.
    /// </summary>
    public static AudioCategoryData? GetAudioInfoData(string category) => Array.Find(_categories, each => each.categoryName == category);

    public static void Play(string category, string audioName) => PlayOnce(category, audioName, pitch: null);
    public static void Play(AudioPlay play) => Unpack(play, Play);

    public static void PlayRandomPitch(string category, string audioName, float minPitch, float maxPitch) =>
        PlayOnce(category, audioName, Dice.Range(minPitch, maxPitch));

    /// <summary>The music that is playing already just goes on.</summary>
    public static void PlayMusic(string category, string audioName) => PlayLoop(_music, category, audioName);

    public static void PlayMusic(AudioPlay play) => Unpack(play, PlayMusic);
    public static void PauseMusic() => _music?.Pause();
    public static void ResumeMusic() => _music?.Resume();

    /// <summary>
    /// Logs an error before initialization, where pausing and resuming silently do nothing.
    /// </summary>
    public static void StopMusic()
    {
        if (CheckInitialized())
            _music?.Stop();
    }

    public static void PlayAmbiance(string category, string audioName) => PlayLoop(_ambiance, category, audioName);
    public static void PauseAmbiance() => _ambiance?.Pause();
    public static void ResumeAmbiance() => _ambiance?.Resume();
    public static void StopAmbiance() => _ambiance?.Stop();

    /// <param name="volume">From 0 to 1, as are the other two.</param>
    public static void SetSoundVolume(float volume) => SetVolume("_SoundVolume", volume);

    public static void SetMusicVolume(float volume) => SetVolume("_MusicVolume", volume);
    public static void SetAmbianceVolume(float volume) => SetVolume("_AmbianceVolume", volume);

    /// <summary>
    /// The target is 1, not the volume stored with the sound.
    /// </summary>
    public static Tween SlowlyFadeInVolume(SoundSource source) => Fade(source, 1, FadeInVolumeTime);

    public static Tween SlowlyFadeOutVolume(SoundSource source, Action? onFinish) =>
        Fade(source, 0, FadeOutVolumeTime).OnComplete(() => onFinish?.Invoke());

    /// <summary>
    /// Starts from the current volume, so a fade that replaces an unfinished one goes on without a
    /// jump.
    /// </summary>
    static Tween Fade(SoundSource source, float to, float seconds) =>
        Tween.Value(source, source.Volume, to, seconds, volume => source.Volume = volume).Unscaled();

    static SceneObject CreatePlayer(string name)
    {
        var player = new SceneObject(name);
        player.KeepAcrossLoads();
        return player;
    }

    /// <summary>
    /// A null pitch means the pitch stored with the sound.
    /// </summary>
    static void PlayOnce(string category, string audioName, float? pitch)
    {
        if (FindCategory(category) is not { } sounds || _audioSourcesPool is not { } pool)
            return;
        // Sources that have finished are handed back here, on the next request, rather than when
        // their sound ends. FindAll makes a separate list, so releasing does not disturb the
        // collection being walked.
        pool.BusyObjects.FindAll(each => !each.IsPlaying).ForEach(pool.Release);
        var source = pool.Get();
        // If the sound is unknown the source is never started, so the sweep above reclaims it on a
        // later call.
        if (sounds.FindAndSetAudio(audioName, source, useCustomPitch: pitch is not null, customPitch: pitch ?? 1))
            source.Play();
    }

    static void PlayLoop(LoopChannel? channel, string category, string audioName)
    {
        // The category is looked up before the channel is tested, so a wrong name is logged even
        // when that channel is switched off.
        if (FindCategory(category) is { } sounds)
            channel?.Play(sounds, audioName);
    }

    static void Unpack(AudioPlay play, Action<string, string> playNamed)
    {
        if (!CheckInitialized())
            return;
        // Only the category's name is passed on, so the category must also be among those given at
        // initialization.
        if (play.category is null)
            Log.Error("Audio category is null!");
        else
            playNamed(play.category.Name, play.audioName);
    }

    /// <summary>
    /// Turns a linear volume into decibels: 1 gives 0, 0.5 about -6 and 0.1 gives -20. Values
    /// outside 0 to 1 are clamped first.
    /// </summary>
    static void SetVolume(string parameter, float volume)
    {
        if (_masterMixer is null)
            Log.Error("Master mixer is null!");
        else
            _masterMixer.SetVolume(parameter, 20 * MathF.Log10(Maths.Clamp01(volume)));
    }

    static AudioCategoryData? FindCategory(string category)
    {
        if (!CheckInitialized())
            return null;
        var sounds = GetAudioInfoData(category);
        if (sounds is null)
            Log.Error($"Audio category not found: {category}");
        return sounds;
    }

    static bool CheckInitialized()
    {
        if (!initialized)
            Log.Error("Audio system is not initialized!");
        return initialized;
    }
}
