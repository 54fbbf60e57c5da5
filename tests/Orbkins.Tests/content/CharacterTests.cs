/*
 * Tests how orbkins look and how their looks react to the game: dresses, highlights, eyes,
 * portraits, still pictures, flag icons and the flag customizer. Most tests start a campaign with
 * TestGame.InCampaign, change a country or unit, and read the result back from the CharacterVisual
 * or the finished texture. Animations run on frames, so game.Step moves them to the moment being
 * checked. NewUnit, Wear and Worn supply the repeated setup and reading.
 */
using static KVR.Content.EyeData.Type;
using static KVR.Content.HighlightType;

namespace KVR.Tests.Content;

public class CharacterTests
{
    [Fact]
    public void An_orbkin_shows_only_its_latest_being()
    {
        using var game = TestGame.InCampaign();
        var (france, germany) = (game.Country("France"), game.Country("Germany"));
        Wear(france, "Royal Cape");
        var visual = OrbkinDrawing.Build();
        visual.SetUnitBeing(france);
        // The cape fills two slots, front and back, beside the kepi France already wears. Worn
        // lists sprites in the order of the slot enum, so the expected order matters.
        Assert.Equal(["dresses/kepi", "dresses/royal-cape", "dresses/royal-cape-back"], Worn(visual));

        visual.SetUnitBeing(germany);
        // France changes its hat after the visual has moved on to Germany. If the visual were
        // still listening to France, the fez would appear here.
        Wear(france, "Fez");
        Assert.Equal(["dresses/spiked-helmet"], Worn(visual));
        Assert.Same(germany.Data!.flag.flagSprite!.Texture, visual.BodyMaterial.GetTexture("_FlagTex"));

        Wear(germany, "Royal Cape");
        // The poncho must clear both sprites of the cape, not just the one it covers, and taking
        // off the hat removes the helmet.
        Wear(germany, "Poncho");
        germany.Equipments.DeEquip(Equipments.EquipType.Hat, default);
        Assert.Equal(["dresses/poncho"], Worn(visual));
    }

    [Fact]
    public void A_highlight_picks_one_colour_and_leaves_nothing_behind()
    {
        using var game = TestGame.InCampaign();
        var (unit, visual) = NewUnit(game);
        var outline = visual.outlineRenderer;
        // When colours are combined, one wins instead of mixing: red beats yellow, and green beats
        // red.
        foreach (var (type, color) in new[] { (OUTLINE, Color.White), (OUTLINE | YELLOW | RED, new(1, 0, 0, 1)), (OUTLINE | GREEN | RED, new(0, 1, 0, 1)) })
        {
            unit.Highlight(type);
            Assert.Equal((color, true), (outline.Color, outline.Object.ActiveSelf));
        }

        unit.Highlight(SCALE);
        game.Step(10);
        Assert.Equal(1.13f, visual.Object.LocalScale.X, 3);

        unit.Unhighlight(OUTLINE | SCALE);
        game.Step(10);
        // Each round starts 5 frames after the previous one, while the blink is still showing. A
        // restart that took the current scale or colour as its resting value would drift, and the
        // check after 60 quiet frames would catch it.
        for (var i = 0; i < 3; i++)
        {
            unit.Highlight(DOUBLE_BLINK_OUTLINE | PUNCH);
            game.Step(5);
            Assert.True(outline.Object.ActiveSelf);
        }

        game.Step(60);
        Assert.Equal((Color.White, false, Vector3.One), (outline.Color, outline.Object.ActiveSelf, visual.Object.LocalScale));
    }

    [Fact]
    public void Surprise_at_a_hit_wears_off_but_death_does_not()
    {
        using var game = TestGame.InCampaign();
        var (unit, visual) = NewUnit(game);
        visual.SetEye(Angry);
        for (var hit = 0; hit < 2; hit++)
        {
            // A hit for 0 damage still surprises. The second one arrives while the eye is already
            // Surprised, so the eye to return to must remain Angry and not be overwritten by the
            // surprise.
            unit.DamageReceiver.TakeDamage(DamageType.Firearm, 0, critChance: 0);
            game.Step(10);
            Assert.Equal(Surprised, visual.CurrentEye);
        }

        game.Step(15);
        Assert.Equal(Angry, visual.CurrentEye);

        unit.DamageReceiver.TakeDamage(DamageType.Firearm, 100_000, critChance: 100);
        game.Step(60);
        // Death keeps its eye well past the time in which surprise wore off, and leaves the body
        // faded to 0.2 alpha at its resting position.
        Assert.Equal((Dead, 0.2f, Vector3.Zero), (visual.CurrentEye, visual.GetBodyRenderer().Color.A, visual.Object.LocalPosition));
    }

    [Fact]
    public void Each_actor_sits_for_its_own_portrait()
    {
        using var game = TestGame.InCampaign();
        MapActor[] actors = [game.Country("France"), game.Country("Germany")];
        List<(MapActor Actor, Texture Picture)> taken = [];

        // Create is called twice to show that the second call takes no extra pictures. The three
        // steps after the wait give a surplus shot time to arrive before the list is compared.
        new PortraitCreator(actors, (actor, picture, _) => taken.Add((actor, picture))).Create().Create();
        game.Until(() => taken.Count == actors.Length);
        game.Step(3);

        Assert.Equal(actors, taken.Select(shot => shot.Actor));
        Assert.All(taken, shot => Assert.Equal((200, 300, shot.Picture), (shot.Picture.Width, shot.Picture.Height, shot.Actor.Appear.Portrait?.Texture)));
        // One belly pixel from each picture proves that the two actors did not end up with the
        // same image.
        var (french, german) = (taken[0].Picture.GetPixel(100, 75), taken[1].Picture.GetPixel(100, 75));
        Assert.True(french.B > 0.6f && german.B < 0.3f, $"Expected a white belly and a gold one, but saw {french} and {german}.");
        Assert.False(Scenes.IsLoaded("PortraitsTV"));
    }

    [Fact]
    public void A_still_is_drawn_again_only_when_the_look_changes()
    {
        using var game = TestGame.InCampaign();
        var france = game.Country("France");
        var before = OrbkinPicture.Of(france);

        // An unchanged look returns the very same picture, while another eye or a new dress gives
        // a different one.
        Assert.Same(before, OrbkinPicture.Of(france));
        Assert.NotSame(before, OrbkinPicture.Of(france, Sad));
        Wear(france, "Fez");
        Assert.NotSame(before, OrbkinPicture.Of(france));
    }

    [Fact]
    public void A_flag_icon_keeps_its_window_when_there_is_no_flag_to_show()
    {
        using var game = new TestGame();
        var (flag, window) = (Sprite.Load("flags/japan"), new Rect(0.25f, 0, 0.5f, 1));
        var icon = CharacterWidgets.FlagIcon(40);
        icon.SetSprite(flag, new Vector2(0.25f, 0), new Vector2(0.5f, 1));

        // A country without a flag leaves the old texture in place, whereas a null sprite clears
        // it. In both cases the window stays at offset 0.25 and width 0.5.
        icon.Set(new CountryData());
        Assert.Equal((flag.Texture, window), (icon.Texture, icon.UvWindow));
        icon.SetSprite(null, Vector2.Zero, Vector2.One);
        Assert.Equal((null, window), (icon.Texture, icon.UvWindow));
    }

    [Fact]
    public void Dragging_a_handle_slides_the_flag_along_its_axis()
    {
        using var game = new TestGame();
        // No campaign is running, so the test brings its own camera and input manager for the
        // mouse positions to pass through.
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Object.Add<InputManager>();
        var edit = CustomizerHandles.Build(OrbkinDrawing.Build());
        var grip = edit.Object.GetInChildren<CustomizerPositionHandle>()!.polygonTransform;
        var rest = grip.Position;
        var reported = Vector2.Zero;
        edit.OnPositionChange += offset => reported = offset;
        game.Step();

        // Press, move and release are fed in separate frames, so that the handle sees a drag and
        // not a single jump.
        InputFeed.MouseMove(camera.WorldToScreen(rest));
        InputFeed.Button(MouseButton.Left, true);
        game.Step();
        InputFeed.MouseMove(camera.WorldToScreen(rest + new Vector3(3, 2, 0)));
        game.Step();
        InputFeed.Button(MouseButton.Left, false);
        game.Step(30);

        // The drag of (3, 2) comes out negative on X and 0 on Y, since the handle drops movement
        // across its axis. After release the grip is back at rest.
        Assert.Equal(-0.5f, edit.GetPosValue().X, 2);
        Assert.Equal((0, edit.GetPosValue(), rest), (reported.Y, reported, grip.Position));
        // Scaling also turns the sign, and is held between -10 and 10.
        edit.OnScale(new Vector2(1000, -1000));
        Assert.Equal(new Vector2(-10, 10), edit.GetScaleValue());
        // The flag is static and would otherwise carry over into later tests.
        CameraController.SwipeLocked = false;
    }

    static (Unit, CharacterVisual) NewUnit(TestGame game)
    {
        var unit = new SceneObject("Unit").Add<Unit>();
        var visual = OrbkinDrawing.Build(unit.Object);
        unit.Setup(game.NewSoldier(game.Country("France")));
        return (unit, visual);
    }

    static void Wear(IUnitBeing being, string dress) => being.Equipments.EquipDress(Catalogue.Get<DressData>(dress), default);

    /// <summary>
    /// An empty slot has a null sprite key, which OfType drops, so the result holds just the slots
    /// in use.
    /// </summary>
    static string[] Worn(CharacterVisual visual) =>
        [.. Enum.GetValues<DressData.Type>().Select(slot => visual.GetDressRenderer(slot)!.Sprite?.Key).OfType<string>()];
}
