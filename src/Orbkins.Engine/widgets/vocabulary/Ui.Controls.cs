namespace KVR.Engine;

// Controls. A button's object is named after its caption's key, its icon or its sign.
public static partial class Ui
{
    public static Button Button(string? caption, Action? clicked = null, string? icon = null) =>
        NewButton(caption ?? "Button", ButtonStyle.Secondary, clicked, icon is null ? null : Icon(icon, 24), Heading(caption).FontSize(16).Centred())
            .Pad(16, 4).MinWidth(64).MinHeight(Theme.ControlHeight);

    /// <summary>The one brass button of a window.</summary>
    public static Button PrimaryButton(string? caption, Action? clicked = null, string? icon = null) =>
        Button(caption, clicked, icon).Styled(ButtonStyle.Primary);

    /// <summary>The red button of an attack or a deletion.</summary>
    public static Button DangerButton(string? caption, Action? clicked = null, string? icon = null) =>
        Button(caption, clicked, icon).Styled(ButtonStyle.Danger);

    public static Button IconButton(string icon, Action? clicked = null) =>
        NewButton(icon, ButtonStyle.Secondary, clicked, Icon(icon, 26)).Size(Theme.ControlHeight);

    public static Button IconButton(Sign sign, Action? clicked = null) => NewButton(sign.ToString(), ButtonStyle.Secondary, clicked, Icon(sign, 18)).Size(40);

    /// <summary>A <see cref="ListRow"/> that can be clicked and selected.</summary>
    public static Button RowButton(params Child[] children) =>
        NewButton("Row", ButtonStyle.Frame, null, children).Justify(null).Pad(10, 6).Gap(10).MinHeight(44);

    /// <summary>A <see cref="Tile"/> that can be clicked and selected.</summary>
    public static Button TileButton(params Child[] children) =>
        NewButton("Tile", ButtonStyle.Frame, null, children).Pad(8).Gap(4).With(button => button.Flow = Flow.Column);

    /// <summary>Makes anything clickable without changing its look.</summary>
    public static Button BareButton(params Child[] children) => NewButton("Button", ButtonStyle.Bare, null, children);

    /// <summary>A button that looks like a tab; set <c>Selected</c> on the one whose page shows.</summary>
    public static Button Tab(string? caption, Action? clicked = null, string? icon = null) =>
        Button(caption, clicked, icon).Styled(ButtonStyle.Tab).MinHeight(40);

    public static Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false, Action<float>? changed = null) =>
        Make("Slider", new Slider { Max = max, Min = min, WholeNumbers = wholeNumbers }).With(slider => slider.Changed += changed);

    /// <summary>A bar that fills; a label given to it stands in its middle.</summary>
    public static ProgressBar ProgressBar(Color? color = null, Label? label = null) =>
        Make("Progress", new ProgressBar { Color = color ?? Theme.Brass }, label?.FontSize(13).Centred().With(text => text.Outline = 1.5f));

    public static TextField TextField(string? hint = null, int maxLength = 200) =>
        Make(hint ?? "Field", new TextField { HintKey = hint, MaxLength = maxLength });

    public static Joystick Joystick(float size = 150) => Make("Joystick", new Joystick()).Size(size);

    static Button NewButton(string name, ButtonStyle style, Action? clicked, params Child[] content) =>
        Make(name, new Button { Style = style, Flow = Flow.Row }, content).Centred().OnClick(clicked);
}
