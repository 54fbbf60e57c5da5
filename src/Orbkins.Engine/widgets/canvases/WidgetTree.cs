using System.Runtime.CompilerServices;
using SkiaSharp;

namespace KVR.Engine;

/// <summary>Where and how a widget shows, with all that it inherits. Lengths are in the pixels of its tree.</summary>
readonly record struct Placement(Matrix3x2 Matrix, SKRect Clip, float Alpha, bool Interactable, bool PassesPointer);

/// <summary>
/// The widgets under one root. Walking them is cheap and happens every frame; they are laid out again only
/// when the walk finds a difference, and painted again only where something changed.
/// </summary>
sealed class WidgetTree(Widget root)
{
    static readonly SKRect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    readonly List<Widget> lifted = [];
    readonly List<(Widget Head, int Start)> sheets = [];
    readonly Dictionary<Widget, SheetCache> caches = [];
    int laidOutAs;

    /// <summary>The size to fill, or none for the root's own size.</summary>
    public Vector2? Room { get; set; }

    /// <summary>Pixels of the kept pictures to one unit.</summary>
    public float RasterScale { get; set; } = 1;

    /// <summary>From those pixels to the screen's.</summary>
    public Matrix3x2 ToScreen { get; set; } = Matrix3x2.Identity;

    public float PixelsPerUnit => RasterScale * new Vector2(ToScreen.M11, ToScreen.M12).Length();

    /// <summary>Every shown widget, in drawing order.</summary>
    public List<Widget> Placed { get; } = [];

    public void Prepare()
    {
        var signature = new HashCode();
        signature.Add(Room);
        Survey(root, ref signature);
        if (signature.ToHashCode() is var now && now != laidOutAs)
        {
            laidOutAs = now;
            root.Arrange(default, Room ?? new(root.Widths.Natural, root.HeightAt(root.Widths.Natural)));
        }

        Placed.Clear();
        sheets.Clear();
        lifted.Clear();
        sheets.Add((root, 0));
        Place(root, new(Matrix3x2.CreateScale(RasterScale), Everywhere, 1, true, false));
        for (var i = 0; i < lifted.Count; i++)
        {
            sheets.Add((lifted[i], Placed.Count));
            Place(lifted[i], Inside(lifted[i].Holder!) with { Clip = Everywhere });
        }
    }

    public Widget? WidgetAt(Vector2 screenPoint, Widget? ignoring)
    {
        if (!Matrix3x2.Invert(ToScreen, out var fromScreen))
            return null;
        var point = Vector2.Transform(screenPoint, fromScreen);
        for (var i = Placed.Count - 1; i >= 0; i--)
        {
            var widget = Placed[i];
            if (widget.Placement.PassesPointer || !widget.Placement.Clip.Contains(point.X, point.Y) || !widget.Solid || !widget.Enabled)
                continue;
            var local = widget.FromScreen(screenPoint);
            if (widget.Bounds.Contains(local.X, local.Y) && (ignoring is null || !widget.Outwards().Contains(ignoring)))
                return widget;
        }
        return null;
    }

    public void Draw(SKCanvas target, float alpha = 1)
    {
        for (var i = 0; i < sheets.Count; i++)
        {
            var (head, start) = sheets[i];
            var end = i + 1 < sheets.Count ? sheets[i + 1].Start : Placed.Count;
            if (!caches.TryGetValue(head, out var cache))
                caches[head] = cache = new();
            cache.Draw(target, Placed, start, end, alpha, Room * RasterScale);
        }
        if (caches.Count == sheets.Count)
            return;
        foreach (var gone in caches.Keys.Except(sheets.Select(sheet => sheet.Head)).ToList())
        {
            caches[gone].Dispose();
            caches.Remove(gone);
        }
    }

    public void ReleasePictures()
    {
        foreach (var cache in caches.Values)
            cache.Dispose();
        caches.Clear();
    }

    void Survey(Widget widget, ref HashCode signature)
    {
        widget.Tree = this;
        widget.Kids.Clear();
        Gather(widget, widget.Object);
        widget.Refresh();
        widget.ForgetMeasures();
        signature.Add(RuntimeHelpers.GetHashCode(widget));
        signature.Add(widget.LayoutVersion);
        signature.Add(widget.Kids.Count);
        foreach (var kid in widget.Kids)
            Survey(kid, ref signature);
    }

    /// <summary>An object without a widget only groups: the widgets in it count as its parent's.</summary>
    static void Gather(Widget holder, SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.ActiveSelf || child.IsDestroyed)
                continue;
            if (child.Get<Widget>() is not { } widget)
            {
                if (child.Get<WorldCanvas>() is null)
                    Gather(holder, child);
            }
            else if (widget is not Canvas)
            {
                widget.Holder = holder;
                holder.Kids.Add(widget);
            }
        }
    }

    void Place(Widget widget, Placement around)
    {
        widget.Placement = new(
            widget is Canvas ? around.Matrix : OwnMatrix(widget) * around.Matrix,
            around.Clip,
            around.Alpha * Math.Clamp(widget.Alpha, 0, 1),
            around.Interactable && widget.Interactable,
            around.PassesPointer || widget.PassesPointer);
        Placed.Add(widget);
        if (widget.Kids.Count == 0)
            return;

        var inside = Inside(widget);
        foreach (var kid in widget.Kids)
        {
            if (kid.Lifted)
            {
                lifted.Add(kid);
                continue;
            }
            // Each thing directly on a canvas keeps a picture of its own, so the room between them costs nothing.
            if (widget is Canvas)
                sheets.Add((kid, Placed.Count));
            Place(kid, inside);
        }
    }

    static Placement Inside(Widget widget)
    {
        var own = widget.Placement;
        return own with
        {
            Matrix = Matrix3x2.CreateTranslation(widget.ChildShift) * own.Matrix,
            Clip = widget.Viewport is { } viewport ? SKRect.Intersect(own.Clip, Shapes.Map(viewport, own.Matrix)) : own.Clip,
        };
    }

    static Matrix3x2 OwnMatrix(Widget widget)
    {
        var (scale, angles) = (widget.Object.LocalScale, widget.Object.LocalAngles);
        var shift = Matrix3x2.CreateTranslation(widget.Corner + widget.Offset);
        if (scale is { X: 1, Y: 1 } && angles == default)
            return shift;
        var centre = widget.Size / 2;
        return Matrix3x2.CreateScale(scale.X * MathF.Cos(float.DegreesToRadians(angles.Y)), scale.Y, centre)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(angles.Z), centre) * shift;
    }
}
