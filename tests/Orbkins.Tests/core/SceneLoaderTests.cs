/*
 * Checks how scenes are opened, closed and replaced, the camera pictures taken in them, and a pool
 * of effects. Scenes are registered as callbacks that make objects; a requested scene arrives when
 * the loop steps, and Loaded then joins the names of the root objects. SceneLoader holds static
 * state, so Init runs before and after each test.
 */
using KVR.Tests.Engine;

namespace KVR.Tests.Core;

public sealed class SceneLoaderTests : IDisposable
{
    readonly Loop loop = new();
    readonly UIService windows = new();

    public SceneLoaderTests()
    {
        SceneLoader.Init();
        Scenes.Register("Test A", () => _ = new SceneObject("A"));
        Scenes.Register("Test B", () => _ = new SceneObject("B"));
    }

    static string Loaded => string.Concat(Scenes.Loaded.SelectMany(scene => scene.Roots));

    public void Dispose()
    {
        SceneLoader.Init();
        loop.Dispose();
    }

    [Fact]
    public void A_window_opens_once_until_it_is_closed()
    {
        var opened = 0;
        windows.OpenScene("Test A", onComplete: () => opened++);
        // A request made while the window loads does not call back, and neither does the one
        // below, made when it is open.
        windows.OpenScene("Test A", onComplete: () => opened++);
        loop.Step();
        windows.OpenScene("Test A", onComplete: () => opened++);
        loop.Step();
        Assert.Equal((1, "A"), (opened, Loaded));

        windows.CloseScene("Test A");
        // Closing frees the name at once, so the window can be asked for again with no step
        // between.
        windows.OpenScene("Test A", onComplete: () => opened++);
        loop.Step();
        Assert.Equal((2, "A"), (opened, Loaded));

        windows.OpenScene("Test B", closeOtherUis: true);
        loop.Step();
        Assert.Equal("B", Loaded);
    }

    [Fact]
    public void A_scene_removed_while_it_loads_calls_back_and_goes()
    {
        var arrived = false;
        SceneLoader.AppendDirect("Test A", () => arrived = true);
        // False means that the scene is not removed yet. The removal is remembered: within the
        // next step the scene arrives, calls back and goes.
        Assert.False(SceneLoader.Remove("Test A"));
        loop.Step();
        Assert.Equal((true, "", true), (arrived, Loaded, SceneLoader.CanAppend("Test A")));
    }

    [Fact]
    public void A_single_load_frees_the_names_of_the_scenes_it_replaces()
    {
        SceneLoader.TryAppend("Test A", out _);
        SceneLoader.LoadAsync("Test B");
        loop.Step();
        Assert.Equal(("B", true, false), (Loaded, SceneLoader.CanAppend("Test A"), SceneLoader.CanAppend("Test B")));
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_a_log_line()
    {
        Assert.Null(SceneLoader.LoadAsync("Nowhere"));
        Assert.False(SceneLoader.TryAppend("Nowhere", out _));
        Assert.Equal(["Nowhere is not valid. Couldn't load the scene.", "Nowhere is not in build. Couldn't append the scene."], loop.Log.Errors);
    }

    [Fact]
    public void A_screen_serves_one_window_and_its_camera_can_be_captured()
    {
        Scenes.Register("Test TV", () =>
        {
            var set = new SceneObject("Set");
            set.Add<Stage>();
            set.Add(new Camera { Background = Color.Blue });
            set.Add<ScreenshotHandler>();
            set.Add(new VideoTV { cameraTVRenderer = set.Add<CameraTVRenderer>() });
        });
        List<VideoTV> claims = [];
        VideoTV.Load("Test TV", 64, 32, (tv, _) => claims.Add(tv));
        VideoTV.Load("Test TV", 64, 32, (tv, _) => claims.Add(tv));
        loop.Step();
        // The second request gets no callback, because the first has the screen. 64 by 32 pixels
        // give the aspect of 2.
        Assert.Equal(2, Assert.Single(claims).cameraTVRenderer.Result!.Aspect);

        var handler = ScreenshotHandler.Instance!;
        handler.TakeScreenshot(200, 300);
        loop.Step();
        // 200 by 300 pixels make a sprite of 2 by 3, so 100 pixels go to a unit. The blue is the
        // camera's background.
        Assert.Equal((new Vector2(2, 3), Color.Blue), (handler.GetSprite()!.Size, handler.GetTexture()!.GetPixel(5, 5)));

        claims[0].Remove();
        Assert.True(SceneLoader.CanAppend("Test TV"));
    }

    [Fact]
    public void An_effect_returns_to_its_pool_after_it_has_played()
    {
        var puff = new Template("Puff", () => new SceneObject("Puff").Add(new ParticleSystem { Burst = 1, Lifetime = 1.2f }).Object);
        var pool = new SceneObject("Pool").Add(new ParticlePoolSystem { particles = [new("Puff", puff)] });
        var effects = Enumerable.Range(0, 6).Select(_ => pool.Spawn("Puff", Vector3.Zero, -Vector3.UnitX)!.Object).ToList();
        // Six effects at once need six different objects. The direction -X turns an effect by 180
        // degrees.
        Assert.Equal((6, 180), (effects.Distinct().Count(), effects[0].LocalAngles.X));
        // With a lifetime of 1.2 s the effects still play at 1.1 s and are back at 1.6 s, after
        // which a spawn reuses one of the six.
        loop.Run(1.1f);
        Assert.All(effects, effect => Assert.True(effect.ActiveSelf));
        loop.Run(0.5f);
        Assert.All(effects, effect => Assert.False(effect.ActiveSelf));
        Assert.Contains(pool.Spawn("Puff", Vector3.Zero)!.Object, effects);
    }
}
