/*
 * Turns a tree of scene objects into lists of entries, then either draws them or, through Foresee,
 * asks each renderer which rasters it will need. Both start with Collect, which walks the tree,
 * culls against the viewpoint and opens a nested list for each running sorting group. Draw then
 * sorts and paints each list, going into a group where its entry stands. The lists are pooled, so
 * what Collect returns holds only until the next Collect.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace KVR.Engine;

readonly record struct Viewpoint(Rect Area, Matrix3x2 ToPixels, Stage? Stage);

/// <summary>Finds what a camera sees, sorts it and draws it. Its lists are kept from frame to frame.</summary>
sealed class DrawList
{
    // The members of each group met so far; the first list holds what is in no group.
    readonly List<List<Entry>> groups = [];
    int groupsUsed;
    Viewpoint view;

    public void Draw(SKCanvas canvas, IEnumerable<SceneObject> roots, Viewpoint viewpoint)
    {
        var top = Collect(roots, viewpoint);
        var outer = canvas.TotalMatrix;
        // SetMatrix replaces the canvas's matrix, so the transform that the caller had set is
        // folded in here, after world to pixels.
        var toCanvas = view.ToPixels * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        var saved = canvas.Save();
        Draw(canvas, top, toCanvas);
        canvas.RestoreToCount(saved);
    }

    static void Draw(SKCanvas canvas, List<Entry> entries, in Matrix3x2 toCanvas)
    {
        entries.Sort();
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Members is not null)
            {
                Draw(canvas, entry.Members, toCanvas);
                continue;
            }
            var matrix = entry.Placement * toCanvas;
            canvas.SetMatrix(Paints.Of(matrix));
            Guard.Run((entry.Renderer!, canvas, DensityOf(matrix)), static call => call.Item1.Draw(call.canvas, call.Item3));
        }
        // Lets go of the renderers once they are drawn; the list itself stays in the pool.
        entries.Clear();
    }

    /// <summary>Adds the rasters that drawing what the viewpoint sees onto a canvas of its own pixels will take.</summary>
    public void Foresee(IEnumerable<SceneObject> roots, Viewpoint viewpoint, List<RasterCache.Order> orders) =>
        Foresee(Collect(roots, viewpoint), viewpoint.ToPixels, orders);

    static void Foresee(List<Entry> entries, in Matrix3x2 toCanvas, List<RasterCache.Order> orders)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Members is not null)
                Foresee(entry.Members, toCanvas, orders);
            else
                entry.Renderer!.Foresee(orders, DensityOf(entry.Placement * toCanvas));
        }
        entries.Clear();
    }

    /// <summary>
    /// The longer image of the two unit axes, so rotation does not count and a scale of 2 by 3
    /// gives 3.
    /// </summary>
    static float DensityOf(in Matrix3x2 matrix) =>
        MathF.Sqrt(Math.Max(new Vector2(matrix.M11, matrix.M12).LengthSquared(), new Vector2(matrix.M21, matrix.M22).LengthSquared()));

    List<Entry> Collect(IEnumerable<SceneObject> roots, Viewpoint viewpoint)
    {
        (view, groupsUsed) = (viewpoint, 0);
        var top = NextGroup();
        foreach (var root in roots)
            Collect(root, top, Vector2.Zero);
        return top;
    }

    void Collect(SceneObject each, List<Entry> entries, Vector2 lag)
    {
        if (!each.ActiveInTree)
            return;
        var components = each.Components;
        // A pass of its own before the renderers, so that a group, body or stage applies to them
        // wherever it stands among the components.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Leaves out the whole subtree of a stage other than the one viewed; with no stage
                // in the viewpoint, that is every stage.
                case Stage stage when stage != view.Stage:
                    return;
                case SortingGroup { IsRunning: true } group:
                    var members = NextGroup();
                    entries.Add(new Entry(group.Rank, entries.Count, null, default, members));
                    // From here this object's renderers and descendants sort among themselves and
                    // take one place in the outer list.
                    entries = members;
                    break;
                case Body body:
                    // A nested body's lag replaces the inherited one rather than adding to it.
                    lag = body.DrawingLag;
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true, Color.A: > 0 } renderer)
                Offer(renderer, entries, lag);
        }
        var children = each.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i], entries, lag);
    }

    void Offer(Renderer renderer, List<Entry> entries, Vector2 lag)
    {
        var bounds = renderer.LocalBounds;
        if (bounds.IsEmpty)
            return;
        var placement = renderer.Placement;
        if (!placement.IsIdentity)
            placement.Translation += lag;
        if (placement.GetDeterminant() != 0 && bounds.Transform(placement).Overlaps(view.Area))
            entries.Add(new Entry(renderer.Rank, entries.Count, renderer, placement, null));
    }

    List<Entry> NextGroup()
    {
        if (groupsUsed == groups.Count)
            groups.Add([]);
        groups[groupsUsed].Clear();
        return groups[groupsUsed++];
    }

    readonly record struct Entry((SortingLayer Layer, int Order, float Height) Rank, int Index, Renderer? Renderer, Matrix3x2 Placement, List<Entry>? Members)
        : IComparable<Entry>
    {
        /// <summary>
        /// List.Sort is unstable, so equal ranks fall back on the order of collection, which draws
        /// a parent before its children.
        /// </summary>
        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank) is not 0 and var order ? order : Index - other.Index;
    }
}
