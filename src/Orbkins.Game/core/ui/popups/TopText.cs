namespace KVR.Core.UI.Popup;

/// <summary>
/// A line that rises near the top of the screen and is gone after three seconds of game time. It keeps clear of the
/// uppermost window: above it where there is room, else on its title bar, whose middle is empty. Older lines pushed
/// up by newer ones fade out beyond the height a lone line rises to, so a quick run of lines never piles up over the
/// stocks at the top of the screen.
/// </summary>
public sealed class TopText : PopupElement
{
    public const float TextSpeed = 5;

    /// <summary>How far down the screen a line starts when no window is open.</summary>
    public const float FreeHeight = 190;

    /// <summary>Interface units to one unit of <see cref="TextSpeed"/>.</summary>
    const float RiseScale = 4;
    const float Lifetime = 3;
    const float FadeSeconds = 0.3f;

    /// <summary>No line rises closer than this to the top of the screen.</summary>
    const float Margin = 4;

    /// <summary>How far a line rises on its own in its lifetime, in interface units.</summary>
    const float Rise = TextSpeed * RiseScale * Lifetime;

    public required Label textLabel;
    public required Widget layoutRect;

    bool _withError;
    float _age;

    public Widget LayoutRect => layoutRect;

    /// <summary>Red, and with the error sound, for the next showing only.</summary>
    public TopText WithError()
    {
        textLabel.Color = Color.Red;
        _withError = true;
        return this;
    }

    public void Show(string text)
    {
        textLabel.Text = text;
        Show();
    }

    public override void Show()
    {
        if (_withError)
            AudioManager.Play("feedback", "error");
        else
            textLabel.Color = Color.White;
        IsActive = true;
        _age = 0;
        layoutRect.Alpha = 1;
        Popups.Add(this);
    }

    /// <summary>Where the line starts, from the top of the screen, now that it is laid out.</summary>
    internal void Place() => layoutRect.Pin = layoutRect.Pin!.Value with { Y = StartHeight() };

    float StartHeight()
    {
        if (Interface.TopWindow is not { } window)
            return FreeHeight;
        var height = layoutRect.Size.Y;
        var easing = window.Panel.Offset.Y;
        var above = Math.Min(FreeHeight, Top(window.Panel) - easing - height - Theme.Gap);
        if (above - Rise >= Margin)
            return above;
        var header = window.Header.ScreenRect;
        return Math.Max(Margin, (header.Y + header.Height / 2) / Interface.Scale - easing - height / 2);
    }

    // A line pushed above where it would have risen to alone is gone within one more line's height.
    float Crowding()
    {
        var alone = Math.Max(-Rise, Margin - layoutRect.Pin!.Value.Y);
        var beyond = alone - layoutRect.Offset.Y;
        return Maths.Clamp01(1 - beyond / (layoutRect.Size.Y + Theme.Gap / 2));
    }

    static float Top(Widget widget) => widget.ScreenRect.Y / Interface.Scale;

    public override void Hide()
    {
        IsActive = _withError = false;
        Popups.Remove(this);
        layoutRect.Offset = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        _age += Clock.Delta;
        var risen = layoutRect.Offset.Y - TextSpeed * RiseScale * Clock.Delta;
        var highest = Margin - layoutRect.Pin!.Value.Y;
        layoutRect.Offset = new Vector2(0, Math.Max(risen, Math.Min(layoutRect.Offset.Y, highest)));
        layoutRect.Alpha = Math.Min(Maths.Clamp01((Lifetime - _age) / FadeSeconds), Crowding());
        if (_age >= Lifetime)
            Hide();
    }
}
