namespace KVR.Engine;

/// <summary>
/// Adjustments that chain onto a widget in a layout and return it. Those of size and place act on its
/// <see cref="Widget.Whole"/>.
/// </summary>
public static class Modifiers
{
    public static T With<T>(this T widget, Action<T> adjust) where T : Widget
    {
        adjust(widget);
        return widget;
    }

    /// <summary>Puts a component on the widget's object.</summary>
    public static T Carrying<T>(this T widget, Component component) where T : Widget => widget.With(each => each.Object.Add(component));

    /// <summary>Keeps hold of a widget in the middle of a layout.</summary>
    public static T As<T>(this T widget, out T kept) where T : Widget => kept = widget;

    public static T Named<T>(this T widget, string name) where T : Widget => widget.With(each => each.Whole.Object.Name = name);

    public static T Hidden<T>(this T widget) where T : Widget => widget.With(each => each.Visible = false);

    public static T Disabled<T>(this T widget) where T : Widget => widget.With(each => each.Whole.Interactable = false);

    public static T Tinted<T>(this T widget, Color color) where T : Widget => widget.With(each => each.Color = color);

    public static T Width<T>(this T widget, float width) where T : Widget => widget.With(each => each.Whole.Width = width);

    public static T Height<T>(this T widget, float height) where T : Widget => widget.With(each => each.Whole.Height = height);

    public static T Size<T>(this T widget, float width, float? height = null) where T : Widget => widget.Width(width).Height(height ?? width);

    public static T MinWidth<T>(this T widget, float width) where T : Widget => widget.With(each => each.Whole.MinWidth = width);

    public static T MaxWidth<T>(this T widget, float width) where T : Widget => widget.With(each => each.Whole.MaxWidth = width);

    public static T MinHeight<T>(this T widget, float height) where T : Widget => widget.With(each => each.Whole.MinHeight = height);

    /// <summary>Takes the room left over in its row or column, shared by weight.</summary>
    public static T Grow<T>(this T widget, float weight = 1) where T : Widget => widget.With(each => each.Whole.Weight = weight);

    /// <summary>Pins it to a side or corner of its parent, so far inwards from there.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget => widget.With(each => each.Whole.Pin = new(anchor, x, y));

    /// <summary>Pins it along the top or bottom of its parent, from side to side.</summary>
    public static T Across<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget =>
        widget.With(each => each.Whole.Pin = new(anchor, x, y, StretchX: true));

    /// <summary>Pins it over all of its parent.</summary>
    public static T Fill<T>(this T widget, float margin = 0) where T : Widget =>
        widget.With(each => each.Whole.Pin = new(Anchor.Centre, margin, margin, true, true));

    public static T Pad<T>(this T box, float x, float? y = null) where T : Box => box.With(each => each.Padding = new(x, y ?? x));

    public static T Gap<T>(this T box, float gap) where T : Box => box.With(each => each.Gap = gap);

    public static T Skinned<T>(this T box, Skin skin) where T : Box => box.With(each => each.Skin = skin);

    public static T Aligned<T>(this T box, Align align) where T : Box => box.With(each => each.Align = align);

    /// <summary>Keeps the children at their own sizes, at the start (0), middle (0.5) or end (1) of the flow.</summary>
    public static T Justify<T>(this T box, float? place) where T : Box => box.With(each => each.Justify = place);

    /// <summary>Keeps the children at their own sizes, in the middle both ways.</summary>
    public static T Centred<T>(this T box) where T : Box => box.Aligned(Align.Centre).Justify(0.5f);

    public static Label Centred(this Label label) => label.With(each => each.Alignment = Anchor.Centre);

    public static Label RightAligned(this Label label) => label.With(each => each.Alignment = Anchor.Right);

    public static Label FontSize(this Label label, float size) => label.With(each => each.FontSize = size);

    /// <summary>Gives it a text that is not translated, such as a number.</summary>
    public static Label Saying(this Label label, string text) => label.With(each => each.Text = text);

    /// <summary>For text that a player wrote: one line, no tags, and an ellipsis when it is too long.</summary>
    public static Label Verbatim(this Label label) => label.With(each => (each.Rich, each.Wraps, each.MayTruncate) = (false, false, true));

    public static Button OnClick(this Button button, Action? clicked) => button.With(each => each.Clicked += clicked);

    public static Button Styled(this Button button, ButtonStyle style) => button.With(each => each.Style = style);

    /// <summary>Makes it the button that Escape presses.</summary>
    public static Button Cancels(this Button button) => button.With(each => each.IsCancel = true);

    /// <summary>A lower button, for the rows of a list.</summary>
    public static Button Small(this Button button) => button.MinHeight(34).Pad(11, 3).With(each => each.Label.FontSize = 14);

    /// <summary>A taller button, for the main action of a whole screen.</summary>
    public static Button Large(this Button button) => button.MinHeight(58).Pad(24, 4).With(each => each.Label.FontSize = 22);

    /// <summary>Gives the close button, and so Escape, an action in place of closing the window's scene.</summary>
    public static WindowFrame OnClose(this WindowFrame window, Action close) => window.With(each => each.CloseAction = close);

    /// <summary>Puts things between the title and the close button, such as the treasury.</summary>
    public static WindowFrame InHeader(this WindowFrame window, params Child[] children)
    {
        window.Header.Gap(16).Add(children);
        window.CloseButton.Object.SiblingIndex = int.MaxValue;
        return window;
    }
}
