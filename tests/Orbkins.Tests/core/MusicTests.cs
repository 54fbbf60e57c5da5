/*
 * Checks sound over time: a LoopChannel changing tracks on one SoundSource, the nearness of a
 * source to the camera, and how long a SoundClip keeps its decoded data. Each test steps its own
 * Loop instead of waiting for real playback. Mixer is static, so the tests take back their handler
 * and device flag at the end.
 */
using KVR.Tests.Engine;

namespace KVR.Tests.Core;

public class MusicTests
{
    // Requests come half a second apart; a fade-out lasts 1.4 s.
    [Theory]
    [InlineData("a a", "a")]
    [InlineData("a b", "a b")]
    [InlineData("a b c", "a c")]
    [InlineData("a b a", "a")]
    [InlineData("a missing", "a")]
    [InlineData("a b stop c", "a c")]
    [InlineData("a b pause resume", "a b")]
    public void The_latest_request_ends_at_full_volume(string requests, string started)
    {
        // In "a b c", b is asked for at 0.5 s and c at 1 s, while a fades until about 1.9 s, so b
        // never starts. In "a b a" the first track comes back to full volume without a second
        // start.
        using var loop = new Loop();
        var source = new SceneObject("Music").Add<SoundSource>();
        var channel = new LoopChannel(source);
        var tracks = new AudioCategoryData
        {
            audios = [.. "abc".Select(name => new AudioCategoryData.Audio { audioName = $"{name}", clip = SoundClip.Load($"test/{name}") })],
        };
        List<string> heard = [];

        // The game's own music may still be changing over from an earlier test.
        void Hear(SoundClip clip) => heard.AddRange(tracks.audios.Where(track => track.clip == clip).Select(track => track.audioName));

        Mixer.Played += Hear;
        foreach (var request in requests.Split(' '))
        {
            Action act = request switch
            {
                "stop" => channel.Stop,
                "pause" => channel.Pause,
                "resume" => channel.Resume,
                _ => () => channel.Play(tracks, request),
            };
            act();
            loop.Run(0.5f);
        }
        loop.Run(3);
        Mixer.Played -= Hear;

        Assert.Equal((started, true, 1f), (string.Join(' ', heard), source.IsPlaying, source.Volume));
    }

    /// <summary>
    /// The camera is at x = 80. A sound at 30 is 50 units away, half the range of 100, which gives
    /// 0.5; one at -40 is 120 away, out of range, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(80, 1)]
    [InlineData(30, 0.5f)]
    [InlineData(-40, 0)]
    public void A_sound_in_the_world_fades_with_its_distance_from_the_camera(float x, float nearness)
    {
        using var loop = new Loop();
        new SceneObject("Camera").At(80, 0).Add(new Camera { Size = 30 });
        var source = new SceneObject("Shot").At(x, 0).Add(new SoundSource { Clip = SoundClip.Load("test/a"), Range = 100, Loop = true });

        source.Play();

        Assert.Equal(nearness, source.Nearness, 3);
        source.Stop();
    }

    [Fact]
    public void A_piece_of_music_that_the_last_two_scenes_did_not_start_is_forgotten_until_it_is_heard_again()
    {
        using var loop = new Loop();
        Scenes.Register("Plain", () => { });
        var clip = SoundClip.Load("combat/vikings");
        var music = new SceneObject("Music");
        // Without this, the scene loads below would take the source with them.
        music.KeepAcrossLoads();
        var source = music.Add(new SoundSource { Clip = clip, Loop = true });
        Mixer.HasDevice = true;
        try
        {
            source.Play();
            // Nothing steps the loop during this wait, so the decoding has to finish on another
            // thread.
            Assert.True(SpinWait.SpinUntil(() => clip.Decoded != null, TimeSpan.FromSeconds(20)));
            // While it plays, the clip outlasts three loads. Once it is stopped, a single further
            // load drops it, because its start lies too far back.
            Replace(3);
            Assert.NotNull(clip.Decoded);

            source.Stop();
            Replace(1);
            Assert.Null(clip.Decoded);

            source.Play();
            Assert.True(SpinWait.SpinUntil(() => clip.Decoded != null, TimeSpan.FromSeconds(20)));
        }
        finally
        {
            source.Stop();
            Mixer.HasDevice = false;
            music.Destroy();
            loop.Step();
        }

        void Replace(int times)
        {
            for (var i = 0; i < times; i++)
            {
                Scenes.Load("Plain");
                loop.Step();
            }
        }
    }
}
