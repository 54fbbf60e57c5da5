/*
 * Answers the holder's highlight events, whose flags can be combined, so each flag is tested on
 * its own. Outline effects share the outline's colour and its active state, while SCALE and PUNCH
 * both work on the object's scale, measured from _initialScale. Unhighlight undoes only OUTLINE
 * and SCALE, as a blink and a punch end by themselves.
 */
namespace KVR.Content;

// How the orbkin shows that it is selected, aimed at or refused.
public sealed partial class CharacterVisual
{
    const float ScaleSeconds = 0.1f;

    static readonly Color OutlineGreen = new(0, 1, 0, 1);
    static readonly Color OutlineRed = new(1, 0, 0, 1);
    static readonly Color OutlineYellow = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>
    /// Taken in OnCreate, before any tween, and used as the resting size.
    /// </summary>
    Vector3 _initialScale;
    Tween? _punchTween;
    Tween? _blinkTween;

    void Highlight(HighlightType type)
    {
        if (type.HasFlag(HighlightType.OUTLINE))
        {
            // A blink left running would hide this outline when it completes.
            _blinkTween?.Kill();
            ShowOutline(OutlineColorOf(type));
        }

        if (type.HasFlag(HighlightType.DOUBLE_BLINK_OUTLINE))
            BlinkOutline();
        if (type.HasFlag(HighlightType.SCALE))
            Tween.Scale(Object, _initialScale * Cts.VisualTweenScaleValueOrbkins, ScaleSeconds);
        if (type.HasFlag(HighlightType.PUNCH))
            Punch();
    }

    void Unhighlight(HighlightType type)
    {
        if (type.HasFlag(HighlightType.OUTLINE))
            HideOutline(Color.White);
        if (type.HasFlag(HighlightType.SCALE))
            Tween.Scale(Object, _initialScale, ScaleSeconds);
    }

    /// <summary>
    /// The first match wins, so GREEN with RED gives green; no colour flag gives white.
    /// </summary>
    static Color OutlineColorOf(HighlightType type) =>
        type.HasFlag(HighlightType.GREEN) ? OutlineGreen
        : type.HasFlag(HighlightType.RED) ? OutlineRed
        : type.HasFlag(HighlightType.YELLOW) ? OutlineYellow
        : Color.White;

    void BlinkOutline()
    {
        // A blink that is under way would hand its half-red colour on as the one to return to.
        _blinkTween?.Complete();
        var before = outlineRenderer.Color;
        _blinkTween = Tween.Value(this, before, OutlineRed, 0.2f, ShowOutline)
            .Loop(4, LoopStyle.Yoyo)
            .OnComplete(() => HideOutline(before));
    }

    void Punch()
    {
        // A punch cut short leaves the scale partway, and the next would start from that size, so
        // the resting scale is put back first.
        if (_punchTween is { IsDone: false })
        {
            _punchTween.Kill();
            Object.LocalScale = _initialScale;
        }

        _punchTween = Tween.PunchScale(Object, new Vector3(0.1f), 0.2f);
    }

    void ShowOutline(Color color)
    {
        outlineRenderer.Color = color;
        outlineRenderer.Object.SetActive(true);
    }

    /// <summary>
    /// The colour is set even though the outline is hidden, because the next blink reads it as its
    /// starting colour.
    /// </summary>
    void HideOutline(Color color)
    {
        outlineRenderer.Color = color;
        outlineRenderer.Object.SetActive(false);
    }
}
