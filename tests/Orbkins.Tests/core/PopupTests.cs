/*
 * Works popups, windows and tabs in a whole TestGame as a player would, and checks what is on show
 * and what closes first. Click and PressEscape put raw input into the feed and then step the game,
 * which acts on it in those frames. Windows are built by a callback that runs when their scene
 * opens, so a widget captured in one can be used only after a step.
 */
using static KVR.Engine.Ui;

namespace KVR.Tests.Core;

public class PopupTests
{
    [Fact]
    public void A_box_shown_again_at_once_stays_and_has_lost_its_title_and_tint()
    {
        using var game = new TestGame();
        var box = Popups.Get<ImagePopupBox>();
        box.WithImage(400, 200, Color.Grey).WithTitle("Fallen").Show();
        // No frame passes between hiding and showing, so a hide that finishes late would close the
        // new showing; the three steps below give it time to do so.
        box.Hide();
        box.WithDesc("Again").Show();
        game.Step(3);

        Assert.True(box.Object.ActiveInTree);
        Assert.Equal(("Notice", Color.White, 128f), (box.titleText!.Text, box.image.Color, box.image.Width));
        Click(game, box.buttons[0].button);
        Assert.False(box.Object.ActiveInTree);
    }

    [Fact]
    public void Boxes_block_the_window_beneath_and_are_answered_oldest_first()
    {
        using var game = new TestGame();
        Button beneath = null!;
        GameScenes.AddWindow("Test window", () => Window("popup-notice", 1100, 600, beneath = Button("popup-ok")));
        ServiceLocator.Get<UIService>()!.OpenScene("Test window");
        game.Step();
        List<string> clicks = [];
        beneath.Clicked += () => clicks.Add("window");
        var question = Popups.Get<ConfirmationBox>().WithClick((box, type) =>
        {
            clicks.Add($"{type}");
            box.Hide();
        });
        var notice = Popups.Get<SimplePopupBox>();
        question.Show();
        notice.Show();

        // This click must add nothing, because the boxes lie over the window. The first Escape
        // answers the question, which was shown first and whose handler notes Exit and hides it;
        // the second closes the notice, and the next click gets through.
        Click(game, beneath);
        PressEscape(game);
        Assert.Equal((false, true), (question.IsActive, notice.IsActive));
        PressEscape(game);
        Click(game, beneath);
        Assert.Equal(["Exit", "window"], clicks);
        // With no box left, Escape closes the window itself, which frees its scene name.
        PressEscape(game);
        Assert.True(SceneLoader.CanAppend("Test window"));
    }

    [Fact]
    public void A_sequence_shows_each_box_when_the_one_before_has_closed()
    {
        using var game = new TestGame();
        PopupBox first = Popups.Get<ErrorPopupBox>(), second = Popups.Get<SimplePopupBox>();
        var sequence = Popups.Sequence().Append(first).Append(second);
        var completed = false;
        sequence.Completed += () => completed = true;
        sequence.Execute();
        Assert.Equal((true, false), (first.IsActive, second.IsActive));
        PressEscape(game);
        // Showing the last box does not complete the sequence; closing it does.
        Assert.Equal((false, true, false), (first.IsActive, second.IsActive, completed));
        PressEscape(game);
        Assert.True(completed);
    }

    [Fact]
    public void Top_texts_keep_apart_rise_for_three_seconds_and_come_back_plain()
    {
        using var game = new TestGame();
        var notice = Popups.GetText();
        notice.Show("Saved");
        var error = Popups.GetText().WithError();
        error.Show("Refused");
        // 29 frames of 0.1 s make 2.9 s, just before the texts go, and the two further frames pass
        // three seconds. Upwards is negative y, hence the offset below -50.
        game.Step(29, frameSeconds: 0.1f);
        Assert.False(notice.LayoutRect.ScreenRect.Overlaps(error.LayoutRect.ScreenRect));
        Assert.True(error is { IsActive: true, LayoutRect.Offset.Y: < -50 });

        game.Step(2, frameSeconds: 0.1f);
        // Both texts are taken before either is shown, and may come back in either order. One of
        // them was the error, so white shows that its colour was reset.
        foreach (var again in new[] { Popups.GetText(), Popups.GetText() })
        {
            Assert.Contains(again, new[] { notice, error });
            Assert.Equal(Vector2.Zero, again.LayoutRect.Offset);
            again.Show("Plain");
            Assert.Equal(Color.White, again.textLabel.Color);
            again.Hide();
        }
    }

    [Theory]
    [InlineData(300)]
    [InlineData(640)]
    public void A_top_text_keeps_off_the_content_of_the_window_beneath_and_on_the_screen(float windowHeight)
    {
        using var game = new TestGame();
        WindowFrame window = null!;
        GameScenes.AddWindow("Test window", () => window = Window("popup-notice", 1100, windowHeight, Button("popup-ok")));
        ServiceLocator.Get<UIService>()!.OpenScene("Test window");
        game.Step(3);
        var notice = Popups.GetText();
        notice.Show("Bought. You'll find it in your inventory.");
        // 28 frames of 0.1 s stay within the three seconds that a text is on show, so nearly its
        // whole rise is checked.
        for (var step = 0; step < 28; step++)
        {
            game.Step(frameSeconds: 0.1f);
            var line = notice.LayoutRect.ScreenRect;
            Assert.False(line.Overlaps(window.Body.ScreenRect), $"covers the window after {step / 10f} s");
            Assert.True(line.Y >= 0, $"has left the screen after {step / 10f} s");
        }
        PressEscape(game);
    }

    [Fact]
    public void A_clicked_tab_shows_only_its_page()
    {
        using var game = new TestGame();
        var firstVisits = 0;
        var tabs = Workshop.Build(() =>
        {
            var group = new TabGroup();
            var pages = new[] { Column(), Column() };
            var elements = pages.Select(page => new TabElement { button = Tab("popup-ok"), tabGroup = group, page = page }).ToArray();
            elements[0].selectFirst = true;
            // The clicks 1, 0, 1 visit this page twice, yet the count must end at 1.
            elements[1].OnActivatedFirstTime += (_, _) => firstVisits++;
            Window("popup-notice", 400, TabBar(elements.Select(tab => tab.button.Carrying(tab)).ToArray()), pages).Carrying(group);
            return elements;
        });

        foreach (var index in new[] { 1, 0, 1 })
        {
            Click(game, tabs[index].button);
            // Single fails unless exactly one page is active, and returns the tab of that page.
            Assert.Equal(tabs[index], Assert.Single(tabs, tab => tab.page.ActiveSelf));
        }
        Assert.Equal(1, firstVisits);
    }

    static void Click(TestGame game, Widget widget)
    {
        // The rectangle is read after these frames, so a widget that is still moving into place
        // has time to settle.
        game.Step(15);
        InputFeed.MouseMove(widget.ScreenRect.Center);
        InputFeed.Button(MouseButton.Left, down: true);
        InputFeed.Button(MouseButton.Left, down: false);
        game.Step(3);
    }

    static void PressEscape(TestGame game)
    {
        InputFeed.Key(Key.Escape, down: true);
        InputFeed.Key(Key.Escape, down: false);
        game.Step(3);
    }
}
