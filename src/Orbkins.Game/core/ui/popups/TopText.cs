namespace KVR.Core.UI.Popup;

/// <summary>A line that rises near the top of the screen and is gone after three seconds of game time.</summary>
public sealed class TopText : PopupElement
{
    public const float TextSpeed = 5;

    /// <summary>Interface units to one unit of <see cref="TextSpeed"/>.</summary>
    const float RiseScale = 4;
    const float Lifetime = 3;
    const float FadeSeconds = 0.3f;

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

    public override void Hide()
    {
        IsActive = _withError = false;
        Popups.Remove(this);
        layoutRect.Offset = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        _age += Clock.Delta;
        layoutRect.Offset -= Vector2.UnitY * (TextSpeed * RiseScale * Clock.Delta);
        layoutRect.Alpha = Maths.Clamp01((Lifetime - _age) / FadeSeconds);
        if (_age >= Lifetime)
            Hide();
    }
}
