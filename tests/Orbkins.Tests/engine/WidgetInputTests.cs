/*
 * Drives widgets as a user would and checks what they and the world get to see of the input. A
 * test puts widgets up with Hud, Window or InWorld, then acts through a Driver, which finds its
 * targets by widget, caption or screen point, or feeds raw events through InputFeed and steps the
 * driver itself. Points are in pixels of a 1280 by 720 screen, with y running down from the top.
 * The last tests go through DriveScript, which turns lines of text into the same actions.
 */
using KVR.Dev;
using static KVR.Engine.Ui;

namespace KVR.Tests.Engine;

public class WidgetInputTests
{
    [Fact]
    public void A_press_and_release_reported_within_one_frame_click_even_while_time_stands_still()
    {
        using var loop = new Loop();
        using var driver = new Driver();
        var clicks = 0;
        Hud(IconButton(Sign.Plus, () => clicks++).As(out var button));
        Clock.Scale = 0;
        driver.Hover(button);
        // Press, release and a move away all arrive before the next frame, so the click must be
        // judged by where the pointer was at each event and not where it ended up.
        InputFeed.Button(MouseButton.Left, true);
        InputFeed.Button(MouseButton.Left, false);
        InputFeed.MouseMove(new(5, 5));
        driver.Step(3);
        Assert.Equal(1, clicks);

        // A press that is dragged off the button does not click it, and neither does a click while
        // it is not interactable: the count stays at 1.
        driver.Drag(button, "5,5");
        button.Interactable = false;
        driver.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_on_a_widget_is_kept_from_the_world_until_released_even_if_the_widget_goes()
    {
        using var loop = new Loop();
        using var driver = new Driver();
        Hud(Panel().Size(100).As(out var panel), Strong().Saying("Only words").At(Anchor.Top));
        driver.Hover("Only words");
        Assert.False(Input.PointerOverWidget);

        driver.Press(panel);
        // The press outlives its widget: although the panel is gone and the pointer is elsewhere,
        // the frame of the release still counts as over a widget. The frame after it is free
        // again.
        panel.Object.Destroy();
        driver.Hover("5,5");
        driver.Release();
        Assert.True(Input.PointerOverWidget && Input.MouseReleased());
        driver.Step();
        Assert.False(Input.PointerOverWidget);
    }

    [Fact]
    public void Escape_leaves_a_field_then_closes_windows_from_the_top_and_stops_at_one_that_cannot_close()
    {
        using var loop = new Loop();
        using var driver = new Driver();
        var closed = new List<string>();
        WindowFrame Open(string name, Widget? content = null) =>
            Window(null, 300, content).With(window => window.CloseAction = () => { closed.Add(name); window.Visible = false; });
        // Opened first, yet its order puts it above the rest. From the top the windows stand
        // popup, newest, locked, beneath.
        Open("popup", TextField().As(out var field)).Order = CanvasOrder.Popup;
        Open("beneath", IconButton(Sign.Plus));
        // A window whose close button is hidden refuses Escape and shields those under it.
        Open("locked").CloseButton.Visible = false;
        Open("newest");

        // A window is first seen three frames after it was shown: in the two between, it paints itself and rehearses
        // its showing, unseen.
        for (var frame = 0; frame < 3; frame++)
            driver.Step();
        driver.Click(field);
        driver.Key(Key.Escape);
        Assert.Empty(closed);
        // Two of the four presses close windows; the other two stop at "locked". The one before
        // the loop merely took the keyboard from the field.
        for (var i = 0; i < 4; i++)
            driver.Key(Key.Escape);
        Assert.Equal(["popup", "newest"], closed);
        // The button is in "beneath", still covered by the locked window, so the driver refuses to
        // click it.
        Assert.Throws<DriveException>(() => driver.Click("Plus"));
    }

    [Fact]
    public void A_list_takes_the_wheel_and_a_drag_which_then_clicks_no_row()
    {
        using var loop = new Loop();
        using var driver = new Driver();
        var clicked = new List<int>();
        Hud(Scroll([.. Enumerable.Range(0, 40).Select(i => RowButton(Strong().Saying($"Row {i}")).OnClick(() => clicked.Add(i)))])
            .Size(300, 200).As(out var list));

        driver.Hover(list);
        InputFeed.Wheel(new(0, -1));
        driver.Step();
        // The list consumes the wheel: it moves by 64, and the world reads 0.
        Assert.Equal((64, 0), (list.Scrolled.Y, Input.Wheel));
        // Pulling the content up by 30 adds to the 64 already scrolled.
        driver.Drag("640,380", "640,350");
        Assert.Equal(94, list.Scrolled.Y);
        // The list spans x from 490 to 790, so this grips the scroll bar at its right edge.
        // Dragging that down moves towards the end, the opposite of dragging the content.
        driver.Drag("782,290", "782,700");
        Assert.Equal(list.Reach, list.Scrolled);

        // A wobble of 4 pixels each way is still a click, not a drag. Neither real drag above
        // shows up in the clicked rows.
        driver.Press("640,400");
        driver.Hover("644,404");
        driver.Release();
        // Named by its caption, the row is clicked even though the list stood at its end.
        driver.Click("Row 3");
        Assert.Equal([38, 3], clicked);
    }

    [Fact]
    public void A_lifted_widget_follows_the_pointer_out_of_its_list_and_drops_on_what_is_beneath()
    {
        using var loop = new Loop();
        using var driver = new Driver();
        var events = new List<string>();
        Hud(Scroll(Tile().Size(60).As(out var card)).Size(100).At(Anchor.Left), Panel(IconButton(Sign.Plus)).At(Anchor.Right).As(out var slot));
        // Lifting frees the card from the bounds of its small list, so that it can be dropped on
        // the panel across the screen.
        card.DragBegan += _ => card.Lifted = true;
        card.Dragged += pointer => card.Offset += pointer.Delta;
        card.DragEnded += _ => events.Add("ended");
        slot.Dropped += pointer => events.Add($"dropped {pointer.Dragged!.Object.Name}");

        driver.Drag(card, slot);
        // The target hears of the drop before the card hears that the drag ended.
        Assert.Equal(["dropped Tile", "ended"], events);
        Assert.True(Vector2.Distance(Input.MousePosition, Inspection.ShownPart(card).Center) < 1);
    }

    [Fact]
    public void A_button_in_the_world_is_clicked_where_the_camera_shows_it()
    {
        using var loop = new Loop();
        using var driver = new Driver();
        var camera = new SceneObject("Camera").Add(new Camera { Size = 20 });
        var clicks = 0;
        // Turned half about, yet the second button is found at 12.4, to the right of the marker's
        // 10: the row is not mirrored.
        var facingLeft = new SceneObject("Marker") { LocalAngles = new(0, 180, 0) }.At(10, 5);
        var canvas = InWorld(facingLeft, Row(IconButton(Sign.Minus), IconButton(Sign.Plus, () => clicks++)), unitSize: 0.1f);

        driver.Click(camera.WorldToScreen(new Vector2(12.4f, 5)));
        Frame.Capture();
        // The button reaches about 2 above its centre, so 6.9 hits and 7.2 misses, which makes two
        // clicks of three.
        driver.Click(camera.WorldToScreen(new Vector2(12.4f, 6.9f)));
        driver.Click(camera.WorldToScreen(new Vector2(12.4f, 7.2f)));
        Assert.Equal(2, clicks);

        (canvas.UnitSize, canvas.StaysOnScreen) = (null, true);
        // Far outside the camera's view, up and to the right, the canvas is held in the top right
        // corner, and the button is hit 28 pixels from both edges.
        facingLeft.At(500, 500);
        driver.Click("1252,28");
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void Sliders_and_the_joystick_follow_the_held_pointer_beyond_their_edges()
    {
        using var loop = new Loop();
        using var driver = new Driver();
        var values = new List<float>();
        Hud(Slider(0, 10, wholeNumbers: true, values.Add).As(out var slider), Joystick().At(Anchor.Left).As(out var stick));
        driver.Press(slider);
        driver.Hover("1200,20");
        driver.Release();
        // Beyond the slider's range. It adds no third value to the list, which holds 5 from the
        // press at the middle and 10 from the pointer far to the right.
        slider.Value = 11;
        Assert.Equal([5, 10], values);

        driver.Press(stick);
        // Straight above the stick and far outside it: the direction is cut to length 1, and up
        // the screen counts as positive y.
        driver.Hover("75,0");
        Assert.Equal(Vector2.UnitY, stick.Direction);
        driver.Release();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    /// <summary>
    /// The limit is 6 UTF-16 units and the emoji takes two. Backspace removes it whole, and after
    /// "a1234" there is one unit of room, so it is refused rather than split. In the second script
    /// the cut "b" is pasted twice before the "a".
    /// </summary>
    [Theory]
    [InlineData("type abc; key Left; key Backspace; type X", "aXc")]
    [InlineData("type ab; key Shift+Left; key Ctrl+X; key Home; key Ctrl+V; key Ctrl+V", "bba")]
    [InlineData("type a😀; key Backspace; type 1234😀", "a1234")]
    [InlineData("type abc; key Enter; type d", "abc")]
    public void A_field_is_edited_by_keys_and_clipboard_within_its_limits(string script, string text)
    {
        using var loop = new Loop();
        using var driver = new Driver();
        Hud(TextField(maxLength: 6).As(out var field));
        DriveScript.Play(driver, $"click Field; {script}".Split(';'), TextWriter.Null);
        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void Keys_do_not_move_the_world_while_a_field_has_the_keyboard()
    {
        using var loop = new Loop();
        using var driver = new Driver();
        Hud(TextField().As(out var field));
        // D goes down before the field is clicked and is not released, so it moves the world again
        // as soon as the hidden field loses the keyboard.
        InputFeed.Key(Key.D, down: true);
        driver.Click(field);
        Assert.Equal(0, Input.Horizontal);
        field.Visible = false;
        driver.Step();
        Assert.Equal(1, Input.Horizontal);
    }

    [Theory]
    [InlineData("expect Absent")]
    [InlineData("expect no \"Present\"")]
    [InlineData("until \"Absent\" 0.1")]
    [InlineData("click Absent")]
    [InlineData("key Nonsense")]
    [InlineData("wait soon")]
    [InlineData("dance")]
    public void A_script_names_the_line_that_failed(string line)
    {
        using var loop = new Loop();
        using var driver = new Driver();
        Hud(Text().Saying("<b>Present</b> here"));
        // The comment counts as a line, which puts the failing one third. The line before it
        // passes because text is matched without its tags.
        var failure = Assert.Throws<DriveException>(() => DriveScript.Play(driver, ["# A comment", "expect Present here", line], TextWriter.Null));
        Assert.StartsWith($"Line 3 ({line})", failure.Message);
    }
}
