using SkiaSharp;

namespace KVR.Engine;

public enum ButtonStyle
{
    Secondary,
    Primary,
    Danger,

    /// <summary>A tab above a page; brass-edged while selected.</summary>
    Tab,

    /// <summary>A row or tile of a list, whose frame takes the tint.</summary>
    Frame,

    /// <summary>Nothing but its content, and a glow under the pointer.</summary>
    Bare,
}

public sealed class Button : Box
{
    (ButtonStyle, bool, bool) shownAs;

    public event Action? Clicked;

    public ButtonStyle Style { get; set => Repaint(ref field, value); }

    /// <summary>Shows it as the chosen one of its group.</summary>
    public bool Selected { get; set => Repaint(ref field, value); }

    /// <summary>Whether Escape presses it while it is the uppermost such button.</summary>
    public bool IsCancel { get; set; }

    /// <summary>Whether it makes no click sound of its own.</summary>
    public bool Silent { get; set; }

    /// <summary>Its caption: the first label in it.</summary>
    public Label Label => Object.GetInChildren<Label>(true) ?? throw new InvalidOperationException($"The button \"{Object.Name}\" has no caption.");

    /// <summary>Its picture: the first image in it.</summary>
    public Image Icon => Object.GetInChildren<Image>(true) ?? throw new InvalidOperationException($"The button \"{Object.Name}\" has no picture.");

    internal override bool Paints => true;

    internal override bool Solid => true;

    internal override bool TakesPress => true;

    internal override bool StretchesInRow => Style == ButtonStyle.Frame;

    internal override Vector2 ChildShift => IsKey ? new(0, Sunk - Lip / 2) : default;

    bool IsKey => Style <= ButtonStyle.Danger;

    bool IsBrass => IsKey && Placement.Interactable && (Style == ButtonStyle.Primary || Selected);

    float Lip => Size.Y < 38 ? 3 : 4;

    float Sunk => Pressed && Hovered || Selected ? Lip - 1 : 0;

    float Light => !Hovered || !Placement.Interactable ? 0 : Pressed ? -0.08f : 0.13f;

    /// <summary>Does what a click does, unless the button is disabled.</summary>
    public void Click()
    {
        if (!Interactable)
            return;
        if (!Silent)
            Interface.AnnounceClick(this);
        Clicked?.Invoke();
    }

    /// <summary>Removes every listener of <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    /// <summary>The colour of a text or sign: light by default, but ink on brass and grey on a disabled button.</summary>
    internal static Color ContentColor(Widget content)
    {
        var color = Theme.Legible(content.Color);
        return content.Holder switch
        {
            Button { Placement.Interactable: false } => Theme.Muted.Mixed(Theme.Panel, 0.25f),
            Button { IsBrass: true } => Theme.Ink,
            Button { Style: ButtonStyle.Tab, Selected: false, Hovered: false } => Theme.Muted,
            _ => color,
        };
    }

    internal override void Refresh()
    {
        var look = (Style, Selected, Hovered);
        if (look == shownAs)
            return;
        shownAs = look;
        Kids.ForEach(kid => kid.Repaint());
    }

    internal override void HandleClick()
    {
        if (Object.ActiveInTree)
            Click();
    }

    internal override void Paint(SKCanvas canvas)
    {
        if (IsKey)
            Skins.Key(canvas, Bounds, Skins.Lit(Face(), Light), Sunk, Lip);
        else if (Style == ButtonStyle.Tab)
            PaintTab(canvas);
        else if (Style == ButtonStyle.Frame)
            Skins.Frame(canvas, Bounds, Selected && Color.IsWhite() ? Theme.Brass : Color, Placement.Interactable ? Light : -0.4f);
        else if (Light != 0 || Selected)
            canvas.FillRound(Bounds, 8, (Selected ? Theme.Brass : Theme.Cream).Faded(Pressed || Selected ? 0.22f : 0.12f));
    }

    Color Face()
    {
        if (!Placement.Interactable)
            return Theme.Panel.Mixed(Theme.Muted, 0.12f);
        var face = IsBrass ? Theme.Brass : Style == ButtonStyle.Danger ? Theme.Danger : Theme.Secondary;
        return Color.IsWhite() ? face : face.Mixed(Color, 0.55f);
    }

    void PaintTab(SKCanvas canvas)
    {
        canvas.ClipRect(Bounds);
        canvas.FillRound(Bounds with { Top = Selected ? 0 : 3, Bottom = Size.Y + 10 }, 8, Skins.Lit(Selected ? Theme.Secondary : Theme.Well, Light / 2));
        canvas.DrawRect(0, Size.Y - (Selected ? 3 : 1), Size.X, 3, Shapes.Fill(Selected ? Theme.Brass : Theme.Secondary));
    }
}
