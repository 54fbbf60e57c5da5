/*
 * Lays out a box's children at their full extent and shows them through a smaller viewport,
 * shifted by the scrolled distance. ArrangeContent settles the extent and the room for bars, from
 * which Reach, the thumbs and the viewport follow. Wheel, drag and bar input end in Move, which
 * keeps the position within Reach.
 */
using SkiaSharp;

namespace KVR.Engine;

[Flags]
public enum ScrollAxes
{
    Vertical = 1,
    Horizontal = 2,
    Both = Vertical | Horizontal,
}

/// <summary>
/// A box whose children move by wheel, by dragging and by its bars when they do not fit.
/// Unless its height is fixed, it takes the height that its window has left.
/// </summary>
public sealed class ScrollView : Box
{
    const float BarRoom = 12, WheelStep = 64, LeastThumb = 28;

    /// <summary>
    /// The raw position may lie out of reach until the next layout. The extent includes the
    /// padding; bars.X is the width taken by the vertical bar, bars.Y the height taken by the
    /// horizontal one.
    /// </summary>
    Vector2 scrolled, extent, bars;
    /// <summary>
    /// The axis of the bar being dragged, 0 for horizontal and 1 for vertical; null when the
    /// content itself is dragged.
    /// </summary>
    int? heldBar;

    public ScrollAxes Axes { get; set => Relayout(ref field, value); } = ScrollAxes.Vertical;

    /// <summary>How far the content has moved from its start. It is kept within reach at the next layout.</summary>
    public Vector2 Scrolled
    {
        get => Vector2.Clamp(scrolled, Vector2.Zero, Reach);
        set => Repaint(ref scrolled, value);
    }

    /// <summary>The most that <see cref="Scrolled"/> can be.</summary>
    public Vector2 Reach => Vector2.Max(Vector2.Zero, extent - (Size - bars));

    internal override bool Paints => true;

    internal override bool Solid => true;

    internal override bool FillsRow => true;

    internal override bool Elastic => Height is null && Axes.HasFlag(ScrollAxes.Vertical);

    internal override bool TakesDrag => Reach != default;

    internal override bool TakesPress => Reach != default;

    internal override SKRect? Viewport => new SKRect(0, 0, Size.X - bars.X, Size.Y - bars.Y).Inset(Skin == Skin.None ? 0 : 1);

    internal override Vector2 ChildShift => -Vector2.Round(Scrolled);

    public void ScrollToStart() => Scrolled = default;

    /// <summary>Goes to the end, also of content that was added in this frame.</summary>
    public void ScrollToEnd() => Scrolled = new(float.MaxValue);

    /// <summary>Scrolls just far enough to show a widget within it.</summary>
    public void Reveal(Widget widget)
    {
        // Sizes and corners must be up to date before they are summed.
        Tree?.Prepare();
        var corner = widget.Outwards().TakeWhile(each => each != this).Aggregate(Vector2.Zero, (sum, each) => sum + each.Corner + each.Offset);
        // With a view 200 high and a padding of 10, a widget 40 high at 300 scrolls from 0 to 150.
        // The minimum comes last, so a widget larger than the view shows its start.
        Scrolled = Vector2.Min(Vector2.Max(Scrolled, corner + widget.Size + Padding - (Size - bars)), corner - Padding);
    }

    internal override WidthRange ContentWidths()
    {
        var widths = base.ContentWidths();
        // Content that scrolls sideways may be squeezed to 80; otherwise room for the vertical bar
        // is added.
        return Axes.HasFlag(ScrollAxes.Horizontal) ? widths with { Least = Math.Min(widths.Least, 80) } : widths with { Natural = widths.Natural + BarRoom };
    }

    internal override float ContentHeight(float width) => Extent(width).Y + (Extent(width).X > width ? BarRoom : 0);

    internal override void ArrangeContent()
    {
        var before = (extent, bars);
        // Bars are decided anew, the vertical one first: it narrows the content, which may then
        // grow taller or no longer fit in width.
        bars = default;
        extent = Extent(Size.X);
        if (Axes.HasFlag(ScrollAxes.Vertical) && extent.Y > Size.Y + 1)
            extent = Extent(Size.X - (bars.X = BarRoom));
        if (extent.X > Size.X - bars.X)
            bars.Y = BarRoom;
        // Without a vertical bar the content is exactly as high as the view, which makes Reach.Y
        // zero.
        extent.Y = bars.X > 0 ? extent.Y : Size.Y - bars.Y;
        if (before != (extent, bars))
            Repaint();
        // Writes the clamped position back, so that the huge value from ScrollToEnd becomes the
        // real end of the new extent.
        scrolled = Scrolled;
        Layouts.Arrange(this, Padding, extent - 2 * Padding);
    }

    internal override bool HandleWheel(Vector2 notches)
    {
        var sideways = Reach.Y == 0 || Input.KeyHeld(Key.Shift);
        Move(WheelStep * (sideways ? new Vector2(notches.X - notches.Y, 0) : new(notches.X, -notches.Y)));
        // False only when nothing here can scroll and another scroll view lies around this one.
        return Reach != default || !Outwards().Skip(1).OfType<ScrollView>().Any();
    }

    internal override void HandleDown(PointerEvent pointer)
    {
        base.HandleDown(pointer);
        var point = FromScreen(pointer.Position);
        // The strip that can be grabbed is 2 units wider than the bar's room. The vertical bar
        // wins in the corner that both share.
        heldBar = bars.X > 0 && point.X >= Size.X - BarRoom - 2 ? 1 : bars.Y > 0 && point.Y >= Size.Y - BarRoom - 2 ? 0 : null;
        if (heldBar is not { } axis)
            return;
        var (start, length, _) = Thumb(axis);
        // A press beside the thumb first centres it on the pointer, as far as the track allows.
        if (point[axis] < start || point[axis] > start + length)
            MoveThumb(axis, point[axis] - start - length / 2);
    }

    internal override void HandleUp(PointerEvent pointer)
    {
        base.HandleUp(pointer);
        heldBar = null;
    }

    internal override void HandleDrag(PointerEvent pointer)
    {
        if (heldBar is { } axis)
            MoveThumb(axis, pointer.Delta[axis]);
        else
            Move(-pointer.Delta);
    }

    internal override void Paint(SKCanvas canvas)
    {
        base.Paint(canvas);
        for (var axis = 0; axis < 2; axis++)
        {
            // This also keeps Thumb from dividing by a reach of zero.
            if (Reach[axis] <= 0)
                continue;
            var (start, length, travel) = Thumb(axis);
            canvas.FillRound(BarRect(axis, 6, travel + length), 3.5f, new Color(0, 0, 0, 0.28f));
            canvas.FillRound(BarRect(axis, start, length), 3.5f, heldBar == axis ? Theme.Brass : Theme.Secondary.Mixed(Theme.Muted, 0.4f));
        }
    }

    Vector2 Extent(float width)
    {
        if (Axes.HasFlag(ScrollAxes.Horizontal))
            width = Math.Max(width, base.ContentWidths().Natural);
        // The base method is needed here: this class's own ContentHeight calls Extent and would
        // recurse without end.
        return new(width, base.ContentHeight(width));
    }

    (float Start, float Length, float Travel) Thumb(int axis)
    {
        // For a view of 212 and an extent of 424, the track is 200 and the thumb 100. Scrolled to
        // 106 of 212, it starts at 6 + 50 = 56.
        var view = (Size - bars)[axis];
        var track = view - 12;
        var length = Math.Min(track, Math.Max(LeastThumb, track * view / extent[axis]));
        return (6 + (track - length) * Scrolled[axis] / Reach[axis], length, track - length);
    }

    SKRect BarRect(int axis, float start, float length) =>
        axis == 0 ? SKRect.Create(start, Size.Y - BarRoom, length, 7) : SKRect.Create(Size.X - BarRoom, start, 7, length);

    /// <summary>
    /// Scales thumb travel up to content travel: with a reach of 212 and a travel of 100, 10 units
    /// move the content 21.2. The floor of 1 covers a thumb that fills its track.
    /// </summary>
    void MoveThumb(int axis, float by) => Move((axis == 0 ? Vector2.UnitX : Vector2.UnitY) * by * Reach[axis] / Math.Max(1, Thumb(axis).Travel));

    void Move(Vector2 by) => Scrolled = Vector2.Clamp(Scrolled + by, Vector2.Zero, Reach);
}
