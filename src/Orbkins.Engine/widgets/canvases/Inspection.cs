namespace KVR.Engine;

/// <summary>Looks at the interface from outside, for scripted players and the gallery's checks.</summary>
public static class Inspection
{
    /// <summary>Every widget that is switched on and not faded out, from the bottom up; also those scrolled out of sight.</summary>
    public static List<Widget> Widgets()
    {
        Interface.Prepare();
        return [.. Interface.Trees.SelectMany(tree => tree.Placed).Where(widget => widget.Enabled && widget.Placement.Alpha > 0.01f)];
    }

    /// <summary>What a label or field says, without tags.</summary>
    public static string? TextOf(Widget widget) => widget switch
    {
        Label { PlainText: not "" and var text } => text,
        TextField { Text: not "" and var text } => text,
        _ => null,
    };

    /// <summary>The control that a press on the widget goes to, if any.</summary>
    public static Widget? ControlOf(Widget widget) => widget.Outwards().FirstOrDefault(IsControl);

    public static bool IsUsable(Widget widget) => widget.Placement.Interactable;

    /// <summary>The scroll views around a widget, from the inside out.</summary>
    public static IEnumerable<ScrollView> ScrollViewsOf(Widget widget) => widget.Outwards().Skip(1).OfType<ScrollView>();

    /// <summary>The part of a widget that lies on the screen and within its scroll views.</summary>
    public static Rect ShownPart(Widget widget) =>
        widget.ScreenRect.Intersect(Shapes.ToRect(Shapes.Map(widget.Placement.Clip, widget.Tree!.ToScreen))).Intersect(new(Vector2.Zero, Screen.Size));

    /// <summary>A point of the screen at which the pointer reaches the widget; none when it is covered or out of sight.</summary>
    public static Vector2? PointOn(Widget widget)
    {
        var part = ShownPart(widget);
        if (part.IsEmpty)
            return null;
        Vector2[] spots = [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];

        // A spot that presses some control within the widget is the last resort.
        return spots.Select(spot => part.Min + part.Size * spot)
            .Select(point => (Point: point, Hit: Interface.WidgetAt(point)))
            .Where(spot => spot.Hit is null || widget.Outwards().Contains(spot.Hit) || spot.Hit.Outwards().Contains(widget))
            .OrderBy(spot => spot.Hit is not null && ControlOf(spot.Hit) is { } control && !widget.Outwards().Contains(control))
            .Select(spot => (Vector2?)spot.Point)
            .FirstOrDefault();
    }

    /// <summary>Everything that is wrong with the layouts on show, one line each.</summary>
    public static List<string> Faults() =>
        [.. Widgets().SelectMany(widget => widget.Faults().Concat(PlaceFaults(widget)).Select(fault => $"{PathOf(widget)} {fault}")).Distinct()];

    static bool IsControl(Widget widget) => widget is not ScrollView && (widget.TakesPress || widget.TakesDrag);

    static IEnumerable<string> PlaceFaults(Widget widget)
    {
        if (widget.Tree!.Room is null || !(IsControl(widget) || widget is Label { Paints: true } or Box { Skin: Skin.Panel }))
            yield break;
        if (widget is Label { FontSize: < Theme.SmallestText })
            yield return $"has text under {Theme.SmallestText} px";

        var (whole, part) = (widget.ScreenRect, ShownPart(widget));
        var scrolls = ScrollViewsOf(widget).Aggregate((ScrollAxes)0, (axes, view) => axes | view.Axes);
        var cutAcross = !scrolls.HasFlag(ScrollAxes.Horizontal) && part.Width < whole.Width - 2;
        var cutDown = !scrolls.HasFlag(ScrollAxes.Vertical) && part.Height < whole.Height - 2;
        if (scrolls == 0 ? cutAcross || cutDown : !part.IsEmpty && (cutAcross || cutDown))
            yield return "is cut off or off the screen";
        else if (IsControl(widget) && !widget.Placement.PassesPointer && part.Width > 12 && part.Height > 12 && CoverOf(widget, part.Grow(-4)) is { } cover)
            yield return $"is covered by {PathOf(cover)}";
    }

    /// <summary>What lies over a control on its own canvas. A backdrop, and what stands on one, is meant to.</summary>
    static Widget? CoverOf(Widget control, Rect area) =>
        control.Tree!.Placed.SkipWhile(widget => widget != control)
            .TakeWhile(widget => widget is not Box { Skin: Skin.Backdrop })
            .FirstOrDefault(widget => widget is { Solid: true, Enabled: true, Lifted: false, Placement.PassesPointer: false }
                && !widget.Outwards().Contains(control) && ShownPart(widget) is { IsEmpty: false } part && part.Overlaps(area));

    static string PathOf(Widget widget) => string.Join('/', widget.Outwards().Reverse().Select(each => each.Object.Name));
}
