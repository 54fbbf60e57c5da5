using SkiaSharp;

namespace KVR.Engine;

/// <summary>A groove that fills from the left in the widget's colour. A label put in it stands in its middle.</summary>
public sealed class ProgressBar : Widget
{
    public ProgressBar() => Color = Theme.Brass;

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => Repaint(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    /// <summary>The colour of the unfilled part.</summary>
    public Color RestColor { get; set => Repaint(ref field, value); } = Theme.Secondary.Mixed(Theme.Well, 0.45f);

    internal override bool Paints => true;

    internal override bool FillsRow => true;

    internal override WidthRange ContentWidths() => new(40, 140);

    internal override float ContentHeight(float width) => Kids.Count > 0 ? 24 : 16;

    internal override void Paint(SKCanvas canvas) => Skins.Gauge(canvas, Bounds, Value, Theme.Legible(Color), RestColor);
}
