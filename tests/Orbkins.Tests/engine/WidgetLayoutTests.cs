/*
 * Checks where widgets are placed, what the layout inspection complains of, and how their painted
 * pictures are kept, reused and first shown. Layout tests build a tree, step the loop and compare
 * rectangles worked out by hand. Painting tests compare captured frames, dropping the kept
 * pictures to force a fresh painting as the standard. A window stays unseen for some frames after
 * it is made, and the later tests count those frames.
 */
using static KVR.Engine.Ui;

namespace KVR.Tests.Engine;

public class WidgetLayoutTests
{
    /// <summary>
    /// Pairs a phrase of the expected complaint with a layout that causes it. The layout is a
    /// function so that it is built inside the test, once the Loop exists, and not when the cases
    /// are listed.
    /// </summary>
    public static TheoryData<string, Func<Widget>> FaultyLayouts => new()
    {
        { "no room for", () => Strong().Saying("Far too many words for so small a place").Width(80) },
        { "no text for the key", () => Text("no-such-caption") },
        { "no glyph for U+0F00", () => Text().Saying("\u0F00") },
        { "no picture", () => Icon("no-such-icon") },
        { "off the screen", () => IconButton(Sign.Plus).At(Anchor.Right, -10) },
        { "is covered by", () => Stack(IconButton(Sign.Plus), IconButton(Sign.Minus).At(Anchor.Centre, 20)) },
        { "too small for", () => Column(Spacer(60), Spacer(60)).Height(100) },
    };

    [Fact]
    public void A_row_gives_what_is_left_to_growers_by_weight_and_nothing_to_the_hidden()
    {
        using var loop = new Loop();
        // The row runs from 740 to 1260. After the fixed 100 and two gaps of 10, 400 remain,
        // shared 1 to 3 as 100 and 300; the second widget starts at 740 + 100 + 10.
        Hud(Row(Spacer(100).As(out var first), Spacer().As(out var one), Spacer().Grow(3).As(out var three)).Gap(10).Width(520).At(Anchor.TopRight, 20, 30));
        loop.Step();
        Assert.Equal(new Rect(740, 30, 100, 100), first.ScreenRect);
        Assert.Equal((850f, 100f, 300f), (one.ScreenRect.X, one.Size.X, three.Size.X));

        // A hidden widget gives up its gap as well as its width: 520 - 10 - 10 leaves 500 for the
        // one grower.
        first.Visible = false;
        one.Width = 10;
        loop.Step();
        Assert.Equal((760f, 500f), (three.ScreenRect.X, three.Size.X));
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit_and_tweens_disturb_no_neighbour()
    {
        using var loop = new Loop();
        var cells = Enumerable.Range(0, 7).Select(_ => Spacer(50)).ToArray();
        // Three cells and two gaps fill 170 exactly, so seven cells make three rows, again 170
        // high.
        Hud(Grid(cells).Gap(10).Width(170).At(Anchor.TopLeft).As(out var grid));
        cells[3].Offset = new(5, 7);
        // The cell's place is 0,60. Doubling it about its centre gives -25,35 with sides of 100,
        // and the offset moves that to -20,42. The next cell stays where the grid put it.
        cells[3].Object.LocalScale = new(2, 2, 0);
        loop.Step();
        Assert.Equal(170, grid.Size.Y);
        Assert.Equal(new Rect(-20, 42, 100, 100), cells[3].ScreenRect);
        Assert.Equal(new Rect(60, 60, 50, 50), cells[4].ScreenRect);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 576)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void A_window_with_a_long_list_and_long_words_fits_the_screen(int width, int height)
    {
        using var loop = new Loop();
        Screen.Resize(width, height);
        var window = Window(null, 400,
            Text().Saying(string.Concat(Enumerable.Repeat("Words that wrap. ", 12))),
            Scroll([.. Enumerable.Range(0, 60).Select(_ => ListRow(Spacer(40)))]).As(out var list),
            Row(Button(null).With(button => button.Label.Text = "Truppenverlegung in die Hauptstadt anordnen"), IconButton(Sign.Plus)));
        loop.Run(0.3f);
        // Read before the screen gets its usual size back, since that would lay everything out
        // anew. The size is restored ahead of the assertions so that a failure does not pass it on
        // to other tests.
        var (faults, panel) = (Inspection.Faults(), window.Panel.ScreenRect);
        Screen.Resize(1280, 720);

        Assert.Empty(faults);
        Assert.InRange(panel.Height, height * 0.9f, height);
        Assert.Equal(width / 2f, panel.Center.X, tolerance: 1);
        // Sixty rows around spacers of 40 come to 2400 or more, so the greater part has to be
        // scrolled to: the window shrank the list, not its neighbours.
        Assert.True(list.Reach.Y > 2000);
    }

    [Theory]
    [MemberData(nameof(FaultyLayouts))]
    public void The_checks_name_what_is_wrong(string fault, Func<Widget> build)
    {
        using var loop = new Loop();
        Hud(build());
        // Single also demands that a layout raises no second complaint.
        Assert.Contains(fault, Assert.Single(Inspection.Faults()));
    }

    /// <summary>
    /// In the second case an unknown tag and a colour of two digits stay as text, while a closing
    /// tag with nothing to close vanishes.
    /// </summary>
    [Theory]
    [InlineData("<b>a <color=red>b</color></b> <color=#00FF00FF>c</color>", "a b c")]
    [InlineData("1 < 2 <unknown> <color=#12> </b>", "1 < 2 <unknown> <color=#12> ")]
    public void Only_known_tags_vanish_from_a_text(string text, string plain) =>
        Assert.Equal(plain, string.Concat(Markup.Runs(text).Select(run => run.Text)));

    [Fact]
    public void A_kept_picture_repainted_in_part_equals_one_painted_afresh()
    {
        using var loop = new Loop();
        var texture = new Texture(4, 4, Color.Red);
        var canvas = Hud(Panel(
            Strong().Saying("Before").As(out var label), Button(null).As(out var button), ListRow(Spacer(20)).As(out var row), Picture(texture, 30, 30),
            Scroll([.. Enumerable.Range(0, 9).Select(i => Text().Saying($"Line {i}"))]).Height(80).As(out var list)).Size(300, 400));
        button.Label.Text = "Press";
        // Applied one after another to the same panel, so a later change meets what the earlier
        // ones left, such as the half-transparent row that is hidden and shown again.
        Action[] changes =
        [
            () => label.Text = "After", () => button.Selected = true, () => button.Interactable = false, () => row.Alpha = 0.5f,
            () => texture.Fill(Color.Blue), () => list.ScrollToEnd(), () => row.Visible = false, () => row.Visible = true,
        ];

        foreach (var change in changes)
        {
            var before = Frame.Capture().GetPixels();
            change();
            var patched = Frame.Capture().GetPixels();
            // Throws away the kept pictures, so the next capture paints everything afresh for
            // comparison.
            canvas.Widgets.ReleasePictures();
            // Guards the test itself: without a visible change, a stale picture would equal a
            // fresh one and prove nothing.
            Assert.True(Difference(before, patched) > 0.1f);
            Assert.True(Difference(Frame.Capture().GetPixels(), patched) < 0.05f);
        }

        // The largest difference at any one pixel, taken over red and blue, so a small wrong patch
        // is not averaged away.
        static float Difference(Color[] a, Color[] b) => a.Zip(b, (x, y) => Math.Abs(x.R - y.R) + Math.Abs(x.B - y.B)).Max();
    }

    [Fact]
    public void A_window_is_seen_and_hit_where_it_stands_as_it_eases_in_and_what_lies_over_a_live_picture_stays_on_top()
    {
        using var loop = new Loop();
        var set = new SceneObject("set").Add<Stage>().Object;
        // Renders into a picture and not to the screen; its background colour is what the widget
        // shows.
        var film = new SceneObject("camera", set).Add(new Camera { Background = Color.Red, Target = new RenderTarget(80, 80) });
        Window(null, 300,
            Stack(Picture(film.Target, 80, 80).As(out var picture), Swatch(Color.Blue).Size(20).At(Anchor.Centre).As(out var swatch)),
            Button(null).As(out var button));

        for (var frame = 0; frame < 3; frame++)
            loop.Step();
        // Taken while the window is still easing in, so the hit test has to use the place where
        // the button is drawn now, not where it will rest.
        var moving = button.ScreenRect;
        Assert.Same(button, Inspection.ControlOf(Interface.WidgetAt(moving.Center)!));
        // One point at the swatch's centre, the other 5 inside the picture's corner, clear of the
        // swatch.
        var (over, under) = (swatch.ScreenRect.Center, picture.ScreenRect.Min + new Vector2(5));
        // Loose bounds, as the colours need not be at full strength during the easing; once it is
        // over they are compared exactly.
        Assert.True(Seen(over) is { B: > 0.5f, R: < 0.3f } && Seen(under) is { R: > 0.5f, B: < 0.3f });

        loop.Run(0.3f);
        // Screen y runs down, so the window has risen by more than 10.
        Assert.True(button.ScreenRect.Y < moving.Y - 10);
        Assert.Same(button, Inspection.ControlOf(Interface.WidgetAt(button.ScreenRect.Center)!));
        (over, under) = (swatch.ScreenRect.Center, picture.ScreenRect.Min + new Vector2(5));
        Assert.Equal((Color.Blue, Color.Red), (Seen(over), Seen(under)));

        // No widget changes here, only what the camera sees, and one frame must be enough to show
        // it with the swatch still on top.
        film.Background = Color.Green;
        loop.Step();
        Assert.Equal((Color.Blue, Color.Green), (Seen(over), Seen(under)));

        static Color Seen(Vector2 point)
        {
            var shot = Frame.Capture();
            // Pixel rows count from the bottom and screen points from the top: at a height of 720,
            // y = 0 is row 719.
            return shot.GetPixel((int)point.X, shot.Height - 1 - (int)point.Y);
        }
    }

    [Fact]
    public void A_window_is_first_seen_once_the_scenes_that_came_with_it_have_arrived_or_a_few_frames_have_passed()
    {
        using var loop = new Loop();
        Button button = null!;
        Scenes.Register("waiting-window", () => Window(null, 300, Button(null).As(out button)));
        Scenes.Register("arriving-set", () => new SceneObject("set"));
        // The button is assigned when its scene is built, so before that this looks for null, or
        // for the button of the window already unloaded, and finds neither.
        bool Seen() => Inspection.Widgets().Contains(button);

        // Shown, then the set arrives, then it paints and then rehearses unseen.
        Scenes.Append("waiting-window");
        loop.Step();
        Assert.False(Seen());
        Scenes.Append("arriving-set");
        for (var frame = 0; frame < 3; frame++)
        {
            loop.Step();
            Assert.False(Seen());
        }
        loop.Step();
        Assert.True(Seen());

        Scenes.Unload("waiting-window");
        loop.Step();
        Scenes.Append("waiting-window");
        var unseen = 0;
        // A scene arrives in every frame, so the window never gets a quiet one and has to stop
        // waiting by itself, after seven frames. The bound of 10 ends the loop if it does not.
        for (; unseen < 10 && !Seen(); unseen++)
        {
            Scenes.Append("arriving-set");
            loop.Step();
        }
        Assert.Equal(7, unseen);
    }

    [Fact]
    public void A_window_too_big_to_paint_in_one_frame_paints_over_several_unseen_and_shows_as_if_painted_at_once()
    {
        using var loop = new Loop();
        // Counts the frames until the widget is listed as seen. The capture matters, since
        // painting happens when a frame is drawn; the bound of 10 turns a window that never shows
        // into a wrong count instead of a hang.
        int FramesUnseen(Widget inside)
        {
            var frames = 0;
            for (; frames < 10 && !Inspection.Widgets().Contains(inside); frames++)
            {
                loop.Step();
                Frame.Capture();
            }
            return frames;
        }

        Window(null, 300, Button(null).As(out var small)).As(out var first);
        Assert.Equal(3, FramesUnseen(small));
        Interface.CloseWindow(first);
        loop.Step();

        // About two screens of panel and wells to paint.
        Widget Half(Label side, float height = 540) => Well(side).Size(560, height);
        Window(null, 1200, 660, Row(Half(Strong().Saying("Left")), Half(Strong().Saying("Right"))).As(out var big)).As(out var window);
        // One frame more than the small window took, the cost of spreading the painting.
        Assert.Equal(4, FramesUnseen(big));
        AssertShownAsPaintedAtOnce(window);
        Interface.CloseWindow(window);
        loop.Step();

        // What changes while it paints is painted anew with the rest.
        var changing = Window(null, 1200, 660, Column(Strong().Saying("Before").As(out var early), Row(Half(Strong().Saying("Left"), 480), Half(Strong().Saying("Right"), 480))).As(out var other));
        loop.Step();
        Frame.Capture();
        // Changed after one painted frame, when part of the window may already be done. The old
        // caption surviving anywhere would fail the comparison below.
        early.Text = "Changed";
        Assert.InRange(FramesUnseen(other), 1, 4);
        AssertShownAsPaintedAtOnce(changing);

        // Waits out the easing, then compares the window as shown with one painted afresh. Unlike
        // the test of partial repainting, this allows no difference at all.
        void AssertShownAsPaintedAtOnce(WindowFrame shown)
        {
            loop.Run(0.3f);
            var pixels = Frame.Capture().GetPixels();
            shown.Widgets.ReleasePictures();
            Assert.Equal(pixels, Frame.Capture().GetPixels());
        }
    }

    [Fact]
    public void A_waiting_window_has_the_rasters_of_its_vector_pictures_made_before_it_paints()
    {
        using var loop = new Loop();
        // Makes a new sprite at each call, so no measurement reuses the sprite object of an
        // earlier one.
        static Sprite Drawn() => Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><circle cx="20" cy="20" r="20" fill="#c33"/></svg>""");
        void Show()
        {
            loop.Step();
            Frame.Capture();
        }
        // Shows the picture in a window and closes it again. Returns either the cache's total size
        // after the first capture, before any frame is stepped, or the growth over the frames that
        // follow.
        long Rasterised(Sprite picture, bool beforePainting)
        {
            // Drawn in the frame in which it is shown, as a click would show it.
            Window(null, 300, Picture(picture, 64, 64)).As(out var window);
            Frame.Capture();
            var before = RasterCache.Bytes;
            // Covers the three unseen frames and the first in which the window shows.
            for (var frame = 0; frame < 4; frame++)
                Show();
            Interface.CloseWindow(window);
            Show();
            return beforePainting ? before : RasterCache.Bytes - before;
        }

        var start = RasterCache.Bytes;
        Assert.True(Rasterised(Drawn(), beforePainting: true) > start);
        // Nothing is added while the window paints, so its raster was ready beforehand.
        Assert.Equal(0, Rasterised(Drawn(), beforePainting: false));
        var composed = Sprite.Compose(new Rect(-1, -1, 2, 2), [new SpriteLayer(Drawn())]);
        // The counterpart: a sprite composed of others is not prepared in advance, so the cache
        // grows during painting.
        Assert.True(Rasterised(composed, beforePainting: false) > 0, "a picture made of sprites is left for the main thread");
    }
}
