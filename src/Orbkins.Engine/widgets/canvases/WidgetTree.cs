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

    /// <summary>
    /// The fade at which a window that rehearses is drawn: it changes no pixel by more than a step, but unlike a
    /// picture faded out entirely it is drawn, so its pictures travel to the graphics device, and the device readies
    /// its ways of drawing them, before the frame that first shows it.
    /// </summary>
    const float Unseen = 1 / 255f;

    readonly List<Widget> lifted = [];
    readonly List<Sheet> sheets = [];
    readonly Dictionary<(Widget Head, int Part), SheetCache> caches = [];
    readonly HashSet<(Widget, int)> drawn = [];
    readonly HashSet<Widget> unseen = [];
    readonly List<(SKRect Area, int Layer, bool Live)> raised = [];
    readonly List<List<Widget>> layers = [];
    readonly List<RasterCache.Order> orders = [];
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
        sheets.Add(new(root, 0, default, 1));
        Place(root, new(Matrix3x2.CreateScale(RasterScale), Everywhere, 1, true, false), sheets[0]);
        for (var i = 0; i < lifted.Count; i++)
            PlaceSheet(lifted[i], Inside(lifted[i].Holder!) with { Clip = Everywhere });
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
        drawn.Clear();
        unseen.Clear();
        var window = root as WindowFrame;
        var allowance = window?.PaintingAllowance ?? float.PositiveInfinity;
        var whole = true;
        for (var i = 0; i < sheets.Count; i++)
        {
            var sheet = sheets[i];
            var end = i + 1 < sheets.Count ? sheets[i + 1].Start : Placed.Count;
            var fade = alpha * sheet.Fade;

            // What is faded out for now keeps its pictures, ready to be faded in again. A window that waits to be
            // seen has the rasters of its pictures, and of what its live pictures show, made on several threads, and
            // draws its live pictures unseen, so that neither is added to its first painting; then it paints its kept
            // pictures, unseen too and over as many frames as they take, and last draws them as good as unseen.
            if (fade <= 0 && window is not ({ Prepares: true } or { Rehearses: true }))
            {
                unseen.Add(sheet.Head);
                if (window is { Waits: true })
                {
                    orders.Clear();
                    for (var at = sheet.Start; at < end; at++)
                        Placed[at].Foresee(orders);
                    RasterCache.Prefetch(orders);
                    for (var at = sheet.Start; at < end; at++)
                    {
                        if (SheetCache.ShowsLive(Placed[at]))
                            SheetCache.PaintLive(target, Placed[at], 0, sheet.Shift);
                    }
                }
                continue;
            }
            fade = Math.Max(fade, window is { Rehearses: true } ? Unseen : 0);

            if (Placed.FindIndex(sheet.Start, end - sheet.Start, SheetCache.ShowsLive) < 0)
                whole &= Cache(sheet.Head, 0).Draw(target, Placed, sheet.Start, end, fade, Room * RasterScale, sheet.Shift, ref allowance);
            else
                whole &= DrawAroundLive(target, sheet, end, fade, ref allowance);
        }
        if (window is not null)
            window.Unfinished |= !whole;
        if (caches.Count == drawn.Count)
            return;
        foreach (var gone in caches.Keys.Where(key => !drawn.Contains(key) && !unseen.Contains(key.Head)).ToList())
        {
            caches[gone].Dispose();
            caches.Remove(gone);
        }
    }

    /// <summary>
    /// A picture that changes by itself is painted straight onto the target each frame. What lies under it stays in
    /// the kept picture, and only what overlaps it, or what overlaps that, goes into a kept picture over it, so that
    /// a live picture that appears paints nothing else again.
    /// </summary>
    bool DrawAroundLive(SKCanvas target, Sheet sheet, int end, float fade, ref float allowance)
    {
        var whole = true;
        // Even layers are kept pictures, odd ones live pictures; what overlaps something of a layer goes in that
        // layer or a later one.
        raised.Clear();
        foreach (var layer in layers)
            layer.Clear();
        for (var i = sheet.Start; i < end; i++)
        {
            var widget = Placed[i];
            var live = SheetCache.ShowsLive(widget);
            var area = SheetCache.AreaOf(widget);
            var layer = 0;
            foreach (var (over, at, wasLive) in raised)
            {
                if (over.IntersectsWith(area))
                    layer = Math.Max(layer, at + (live || wasLive ? 1 : 0));
            }
            if (layer % 2 != (live ? 1 : 0))
                layer++;
            if (layer > 0)
                raised.Add((area, layer, live));
            while (layers.Count <= layer)
                layers.Add([]);
            layers[layer].Add(widget);
        }
        for (var layer = 0; layer < layers.Count; layer++)
        {
            if (layer % 2 == 0)
                whole &= Cache(sheet.Head, layer).Draw(target, layers[layer], 0, layers[layer].Count, fade, Room * RasterScale, sheet.Shift, ref allowance);
            else
            {
                foreach (var widget in layers[layer])
                    SheetCache.PaintLive(target, widget, fade, sheet.Shift);
            }
        }
        return whole;
    }

    SheetCache Cache(Widget head, int part)
    {
        drawn.Add((head, part));
        if (!caches.TryGetValue((head, part), out var cache))
            caches[(head, part)] = cache = new();
        return cache;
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

    /// <summary>
    /// Places a widget that starts a picture of its own. Its alpha, and its offset when that is of whole pixels, are
    /// left out of the picture and applied when it is shown, so that a window that slides and fades in is painted
    /// only once. A shift by a fraction of a pixel is painted, as it would look blurred otherwise.
    /// </summary>
    void PlaceSheet(Widget head, Placement around)
    {
        var shift = Vector2.TransformNormal(head.Offset, around.Matrix);
        var whole = Vector2.Distance(shift, Vector2.Round(shift)) < 0.01f;
        var sheet = new Sheet(head, Placed.Count, whole ? Vector2.Round(shift) : default, Math.Clamp(head.Alpha, 0, 1));
        sheets.Add(sheet);
        Place(head, around, sheet, head: true, withOffset: !whole);
    }

    void Place(Widget widget, Placement around, Sheet sheet, bool head = false, bool withOffset = true)
    {
        widget.Painted = new(
            widget is Canvas ? around.Matrix : OwnMatrix(widget, withOffset) * around.Matrix,
            around.Clip,
            around.Alpha * (head ? 1 : Math.Clamp(widget.Alpha, 0, 1)),
            around.Interactable && widget.Interactable,
            around.PassesPointer || widget.PassesPointer);
        widget.Placement = sheet.Shows(widget.Painted);
        Placed.Add(widget);
        if (widget.Kids.Count == 0)
            return;

        var inside = Inside(widget.Painted, widget);
        foreach (var kid in widget.Kids)
        {
            if (kid.Lifted)
                lifted.Add(kid);
            // Each thing directly on a canvas keeps a picture of its own, so the room between them costs nothing.
            else if (widget is Canvas)
                PlaceSheet(kid, inside);
            else
                Place(kid, inside, sheet);
        }
    }

    static Placement Inside(Widget widget) => Inside(widget.Placement, widget);

    static Placement Inside(Placement own, Widget widget) => own with
    {
        Matrix = Matrix3x2.CreateTranslation(widget.ChildShift) * own.Matrix,
        Clip = widget.Viewport is { } viewport ? SKRect.Intersect(own.Clip, Shapes.Map(viewport, own.Matrix)) : own.Clip,
    };

    static Matrix3x2 OwnMatrix(Widget widget, bool withOffset)
    {
        var (scale, angles) = (widget.Object.LocalScale, widget.Object.LocalAngles);
        var shift = Matrix3x2.CreateTranslation(widget.Corner + (withOffset ? widget.Offset : Vector2.Zero));
        if (scale is { X: 1, Y: 1 } && angles == default)
            return shift;
        var centre = widget.Size / 2;
        return Matrix3x2.CreateScale(scale.X * MathF.Cos(float.DegreesToRadians(angles.Y)), scale.Y, centre)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(angles.Z), centre) * shift;
    }

    /// <summary>A run of widgets kept as one picture, and how that picture is moved and faded when shown.</summary>
    readonly record struct Sheet(Widget Head, int Start, Vector2 Shift, float Fade)
    {
        /// <summary>Where a widget painted in the picture at one place shows on the canvas.</summary>
        public Placement Shows(Placement painted) => Shift == default && Fade == 1
            ? painted
            : painted with
            {
                Matrix = painted.Matrix * Matrix3x2.CreateTranslation(Shift),
                Clip = SKRect.Create(painted.Clip.Left + Shift.X, painted.Clip.Top + Shift.Y, painted.Clip.Width, painted.Clip.Height),
                Alpha = painted.Alpha * Fade,
            };
    }
}
