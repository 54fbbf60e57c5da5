/*
 * Builds an icon button with a count badge and a glow, both hidden until SetValue gets a number
 * above zero. SetValue also starts or stops the badge's pulse, and clicks on the inner button are
 * passed on through OnClicked.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A button with a count that pulses while it is above zero.</summary>
public sealed class NotifyButton : Component
{
    public required Button btn;
    public required Label badgeLabel;
    public required SceneObject notifyObject;

    /// <summary>The glow behind the button's picture.</summary>
    public required SceneObject alertObject;

    public required ObjectLoopTweener tweener;

    public event Action? OnClicked;

    public static NotifyButton Build(string icon)
    {
        var count = Badge().Hidden();
        var glow = Picture(Sprite.Disc, 36, 36).Tinted(Theme.Brass with { A = 0.45f }).At(Anchor.Centre).Hidden();
        var button = IconButton(icon).Size(48).With(each => each.Add(glow, count));
        // As the first sibling, the glow lies behind the button's other children.
        glow.Object.SiblingIndex = 0;
        return button.Object.Add(new NotifyButton
        {
            btn = button,
            badgeLabel = count,
            notifyObject = count,
            alertObject = glow,
            tweener = count.Whole.Object.Add<ObjectLoopTweener>(),
        });
    }

    public void SetValue(int value)
    {
        badgeLabel.Text = $"{value}";
        // Zero and negative values hide both the badge and the glow, though the text is still
        // written.
        notifyObject.SetActive(value > 0);
        alertObject.SetActive(value > 0);
        if (value > 0)
            tweener.StartTween();
        else
            tweener.StopTween();
    }

    protected override void OnCreate() => btn.Clicked += () => OnClicked?.Invoke();
}
