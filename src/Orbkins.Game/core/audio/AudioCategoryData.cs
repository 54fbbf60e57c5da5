namespace KVR.Core.Audios;

/// <summary>Named sounds that share a volume group.</summary>
public sealed class AudioCategoryData : DataAsset
{
    const float SpatialRange = 100;

    public sealed class Audio
    {
        /// <summary>Taken from the clip when the category is read.</summary>
        public string audioName = "";
        public SoundClip? clip;
        public float volume = 1;
        public float pitch = 1;
    }

    public MixerGroup? mixerGroup;

    /// <summary>The asset's own name unless the data gives another.</summary>
    public string categoryName = "";
    public Audio[] audios = [];

    public string Category => categoryName;
    public string Name => categoryName;
    public Audio[] Audios => audios;

    /// <summary>Sets a source up for a sound. False, with the source untouched, when there is no such sound.</summary>
    public bool FindAndSetAudio(string audioName, SoundSource source, bool play3D = false, bool useCustomPitch = false, float customPitch = 1,
        bool looping = false, bool volumeStartsZero = false)
    {
        if (Find(audioName) is not { } audio || GetClip(audioName) is not { } clip)
            return false;
        source.Clip = clip;
        source.Volume = volumeStartsZero ? 0 : audio.volume;
        source.Group = mixerGroup;
        source.Pitch = useCustomPitch ? customPitch : audio.pitch;
        source.Loop = looping;
        source.Range = play3D ? SpatialRange : null;
        return true;
    }

    public SoundClip? GetClip(string audioName)
    {
        if (Find(audioName) is { audioName.Length: > 0 } audio)
            return audio.clip;
        Log.Error($"{audioName} could not be found!");
        return null;
    }

    protected override void OnLoaded()
    {
        if (categoryName.Length == 0)
            categoryName = AssetName;
        foreach (var audio in audios)
            audio.audioName = audio.clip?.Name ?? audio.audioName;
    }

    Audio? Find(string audioName) => Array.Find(audios, audio => audio.audioName == audioName);
}
