namespace KVR.Core.Audios;

/// <summary>One looping track at a time. The old one fades out before the new one fades in, and the latest request wins.</summary>
sealed class LoopChannel(SoundSource source)
{
    Tween? _fade;

    /// <summary>The track that waits for the fade-out under way.</summary>
    (AudioCategoryData Category, string AudioName)? _next;

    public void Play(AudioCategoryData category, string audioName)
    {
        if (category.GetClip(audioName) is not { } clip)
            return;
        var isFadingOut = _next is not null;
        if (source.IsPlaying && source.Clip == clip)
        {
            if (isFadingOut)
                FadeIn();
            return;
        }
        _next = (category, audioName);
        if (!source.IsPlaying)
            StartNext();
        else if (!isFadingOut)
            SetFade(AudioManager.SlowlyFadeOutVolume(source, StartNext));
    }

    public void Stop()
    {
        _next = null;
        SetFade(null);
        source.Stop();
    }

    public void Pause()
    {
        StartNext();
        source.Pause();
    }

    public void Resume()
    {
        source.Resume();
        if (_next is null)
            FadeIn();
    }

    void StartNext()
    {
        if (_next is not var (category, audioName))
            return;
        category.FindAndSetAudio(audioName, source, looping: true, volumeStartsZero: true);
        source.Play();
        FadeIn();
    }

    void FadeIn()
    {
        _next = null;
        SetFade(AudioManager.SlowlyFadeInVolume(source));
    }

    void SetFade(Tween? fade)
    {
        _fade?.Kill();
        _fade = fade;
    }
}
