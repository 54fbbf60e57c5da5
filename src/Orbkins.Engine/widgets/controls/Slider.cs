/*
 * Lets a pointer or code pick a number between two limits. Pointer positions become a share of the
 * track and go through Value, which relies on SetSilently to round, clamp and store, then raises
 * Changed if the number differs. Paint reverses the mapping to place the knob.
 */
using SkiaSharp;

namespace KVR.Engine;

public sealed class Slider : Widget
{
    const float KnobRadius = 12;

    float value;

    /// <summary>Raised whenever the value becomes another, by the player's hand or by code.</summary>
    public event Action<float>? Changed;

    public float Min
    {
        get;
        set
        {
            // Clamps the value to the new range, which may raise Changed: lowering Max from 10 to
            // 5 turns a value of 8 into 5.
            if (Repaint(ref field, value))
                Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            if (Repaint(ref field, value))
                Value = Value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Set the limits first: with Max still at 1, a value of 5 is stored as 1, and raising Max
    /// later does not bring it back.
    /// </summary>
    public float Value
    {
        get => value;
        set
        {
            if (SetSilently(value))
                Changed?.Invoke(this.value);
        }
    }

    internal override bool Paints => true;

    internal override bool FillsRow => true;

    internal override bool TakesPress => true;

    /// <summary>Sets the value without raising <see cref="Changed"/>, and returns whether it is another now.</summary>
    public bool SetSilently(float wanted) => Repaint(ref value, Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Math.Max(Min, Max)));

    internal override WidthRange ContentWidths() => new(80, 180);

    internal override float ContentHeight(float width) => 32;

    internal override void HandleDown(PointerEvent pointer)
    {
        base.HandleDown(pointer);
        HandleHold(pointer);
    }

    internal override void HandleHold(PointerEvent pointer)
    {
        // The knob's centre stops one radius short of either end. At a width of 224, a pointer at
        // 62 gives 50 / 200 = 0.25; shares beyond 0 and 1 are clamped by Value.
        var share = (FromScreen(pointer.Position).X - KnobRadius) / (Size.X - 2 * KnobRadius);
        // A width of exactly two radii divides by zero, and the value is then left alone.
        if (float.IsFinite(share))
            Value = float.Lerp(Min, Max, share);
    }

    internal override void Paint(SKCanvas canvas)
    {
        // An empty range puts the knob at the left end instead of dividing by zero.
        var x = float.Lerp(KnobRadius, Size.X - KnobRadius, Max > Min ? (value - Min) / (Max - Min) : 0);
        var usable = Placement.Interactable;
        var fill = !usable ? Theme.Secondary : Color.IsWhite() ? Theme.Brass : Color;
        Skins.Gauge(canvas, SKRect.Create(0, Size.Y / 2 - 6, Size.X, 12), x / Size.X, fill, Theme.Secondary.Mixed(Theme.Well, 0.45f));
        Skins.Knob(canvas, new(x, Size.Y / 2), KnobRadius, !usable ? Theme.Secondary : Hovered || Pressed ? Color.White : Theme.Cream);
    }
}
