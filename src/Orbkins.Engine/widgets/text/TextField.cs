/*
 * Lets the player edit one line of text. TextEditor holds the text, caret and selection, while two
 * labels serve only to compose the typed text and the hint for measuring and painting. Keystrokes
 * are taken while Interface.Focus is this field and go through Edit; pointer events become caret
 * positions through StopAt. Paint settles how far the text is scrolled, and StopAt relies on that
 * value to find the letter under the pointer.
 */
using SkiaSharp;

namespace KVR.Engine;

/// <summary>One line that the player edits, with selection and clipboard. A click gives it the keyboard.</summary>
public sealed class TextField : Widget
{
    const float Margin = 12;

    readonly TextEditor editor = new();
    /// <summary>
    /// Tags are off, so typed angle brackets show as they are. Its own Text stays empty; the
    /// editor's text is handed to Compose each time.
    /// </summary>
    readonly Label lettering = new() { Rich = false, FontSize = 17 };
    readonly Label hint = new() { FontSize = 16 };
    /// <summary>
    /// The first is how far the text is scrolled to the left. The second is the time of the last
    /// key, click or drag, from which both blinking and double clicks are timed.
    /// </summary>
    float shift, lastTouched;
    bool caretShown;

    /// <summary>Raised whenever the text becomes another, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field gives up the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => editor.Text;
        set
        {
            if (SetSilently(value))
                Changed?.Invoke(Text);
        }
    }

    /// <summary>The key of the caption shown while it is empty.</summary>
    public string? HintKey { get => hint.Key; set => hint.Key = value; }

    /// <summary>
    /// Counted in UTF-16 units and applied to typing and pasting; text set by code is not cut.
    /// </summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Whether it keeps the keyboard after Enter, as a command line does.</summary>
    public bool KeepsFocus { get; set; }

    public bool Focused => Interface.Focus == this;

    internal override bool Paints => true;

    internal override bool FillsRow => true;

    internal override bool TakesPress => true;

    /// <summary>Sets the text without raising <see cref="Changed"/>, and returns whether it is another now.</summary>
    public bool SetSilently(string? text)
    {
        // Null counts as empty. Setting the same text again leaves caret and selection alone,
        // whereas Reset would move the caret to the end.
        if ((text ??= "") == Text)
            return false;
        editor.Reset(text);
        Repaint();
        return true;
    }

    public void Focus()
    {
        Interface.Focus = this;
        Touch();
    }

    internal void LoseFocus()
    {
        editor.MoveTo(Text.Length, selecting: false);
        Repaint();
        Guard.Run(() => EditEnded?.Invoke(Text));
    }

    internal void TakeKeystrokes()
    {
        // Focus is checked before each stroke, so those that follow an Enter or Escape which gave
        // up the keyboard are not typed here.
        foreach (var stroke in Input.Keystrokes.TakeWhile(_ => Focused))
        {
            var before = Text;
            Edit(stroke);
            Touch();
            if (Text != before)
                Changed?.Invoke(Text);
        }
    }

    internal override void Refresh()
    {
        // The caret shows for the first 0.6 of each second since the last touch, so it stays
        // visible during steady typing.
        Repaint(ref caretShown, Focused && (Clock.UnscaledTime - lastTouched) % 1 < 0.6f);
        // The hint is painted by this field, so a change of its text, as after a change of
        // language, has to be noticed here.
        var before = hint.LayoutVersion;
        hint.Refresh();
        if (before != hint.LayoutVersion)
            Repaint();
    }

    /// <summary>
    /// The measures do not depend on the text: long text scrolls instead of widening the field, so
    /// an edit needs a repaint but no new layout.
    /// </summary>
    internal override WidthRange ContentWidths() => new(72, 200);

    internal override float ContentHeight(float width) => 40;

    internal override void HandleDown(PointerEvent pointer)
    {
        base.HandleDown(pointer);
        // This must come before MoveTo and Focus, which overwrite the caret and the time it
        // compares with.
        var isDoubleClick = Focused && editor.Caret == StopAt(pointer) && Clock.UnscaledTime - lastTouched < 0.35f;
        editor.MoveTo(StopAt(pointer), selecting: false);
        if (isDoubleClick)
            editor.SelectAll();
        Focus();
    }

    internal override void HandleHold(PointerEvent pointer)
    {
        // Slight movement is ignored, so that an unsteady click neither starts a selection nor
        // shrinks the one a double click just made.
        if (Math.Abs(pointer.Delta.X) <= 3)
            return;
        editor.MoveTo(StopAt(pointer), selecting: true);
        Touch();
    }

    internal override void Paint(SKCanvas canvas)
    {
        Skins.Well(canvas, Bounds, 7);
        var usable = Placement.Interactable;
        canvas.StrokeRound(Bounds, 7, Focused ? Theme.Brass : Theme.Secondary.Mixed(usable ? Theme.Muted : Theme.Well, Hovered ? 0.5f : 0.2f), 1.5f);
        canvas.ClipRect(SKRect.Inflate(Bounds, 2 - Margin, -2));

        var caret = XOf(editor.Caret);
        // Scrolls just enough to keep the caret in view: in a field 200 wide, 176 are usable, so a
        // caret at 300 moves a shift of 0 to 124. The inner Min keeps the lower bound from passing
        // the upper one in a very narrow field, where Clamp would throw.
        shift = Focused ? Math.Clamp(shift, Math.Min(caret, Math.Max(0, caret - (Size.X - 2 * Margin))), caret) : 0;
        // From here on, x counts from the start of the text and y from the middle of the field.
        canvas.Translate(Margin - shift, Size.Y / 2);
        if (editor.Start < editor.End)
            canvas.FillRound(new(XOf(editor.Start), -11, XOf(editor.End), 11), 2, Theme.Sea.Faded(0.6f));
        var block = Text.Length > 0
            ? lettering.Compose(lettering.FontSize, null, usable ? Theme.Legible(Color) : Theme.Muted, Text)
            : hint.Compose(hint.FontSize, null, Theme.Muted.Mixed(Theme.Well, 0.3f));
        block.Paint(canvas, new SKPoint(0, MathF.Round(-block.MeasuredHeight / 2)));
        if (caretShown)
            canvas.DrawLine(caret, -10, caret, 10, Shapes.Stroke(Theme.Cream, 1.5f));
    }

    internal override IEnumerable<string> Faults() => HintKey is not null && hint.Text == HintKey ? [$"has no text for the key \"{HintKey}\""] : [];

    void Edit(Keystroke stroke)
    {
        // Without Shift, an arrow key leaves a selection at its edge instead of stepping on: from
        // 2 to 5, Left goes to 2 and Right to 5.
        var collapses = editor.Start < editor.End && !stroke.Shift;
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Text);
                break;
            case Key.Left:
                editor.MoveTo(collapses ? editor.Start : editor.Previous, stroke.Shift);
                break;
            case Key.Right:
                editor.MoveTo(collapses ? editor.End : editor.Next, stroke.Shift);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // The position matters only when nothing is selected; at either end of the text it
                // equals the caret, and nothing is removed.
                editor.Erase(stroke.Key == Key.Delete ? editor.Next : editor.Previous);
                break;
            case Key.A when stroke.Control:
                editor.SelectAll();
                break;
            case Key.C or Key.X when stroke.Control && editor.Start < editor.End:
                Input.Clipboard = editor.Selection;
                if (stroke.Key == Key.X)
                    editor.Erase(editor.Caret);
                break;
            case Key.V when stroke.Control:
                Insert(Input.Clipboard.Trim());
                break;
            case Key.Enter:
                // Focus goes before Submitted is raised, so a handler can take it back by calling
                // Focus.
                if (!KeepsFocus)
                    Interface.Focus = null;
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Interface.Focus = null;
                break;
        }
    }

    /// <summary>
    /// Control characters are dropped, which keeps pasted text on one line: "a", a line break and
    /// "b" become "ab".
    /// </summary>
    void Insert(string typed) => editor.Insert(string.Concat(typed.Where(letter => !char.IsControl(letter))), MaxLength);

    void Touch()
    {
        lastTouched = Clock.UnscaledTime;
        Repaint();
    }

    float XOf(int position)
    {
        // Measured up to a closing mark, since a block's width leaves out blanks at its end.
        return WidthOf(Text[..position] + "|") - WidthOf("|");

        float WidthOf(string text) => lettering.Compose(lettering.FontSize, null, instead: text).MeasuredWidth;
    }

    int StopAt(PointerEvent pointer)
    {
        // Undoes the shift and margin that Paint applied.
        var x = FromScreen(pointer.Position).X - Margin + shift;
        var letters = lettering.Compose(lettering.FontSize, null, instead: Text).HitTest(x, 8).ClosestCodePointIndex;
        // The hit test counts code points but the editor counts UTF-16 units, and some characters
        // take two of these.
        return Text.EnumerateRunes().Take(letters).Sum(rune => rune.Utf16SequenceLength);
    }
}
