using SkiaSharp;

namespace KVR.Engine;

/// <summary>
/// A rectangle of the interface. Its place comes from the layout of its parent; its object's local position
/// (y down), scale and z angle are applied on top, so tweens work on widgets and never disturb their neighbours.
/// Lengths are in units of the 1280 x 720 reference screen.
/// </summary>
public partial class Widget : Component
{
    Widget? whole;

    /// <summary>The text colour of a label, and the tint of a picture, frame or button.</summary>
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>Fades this widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, this control and every control in it is greyed and ignores the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true, the pointer goes through this widget and everything in it.</summary>
    public bool PassesPointer { get; set; }

    /// <summary>When true, it is drawn over the rest of its canvas and outside any scroll view, as a dragged thing is.</summary>
    public bool Lifted { get; set; }

    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    public float MinWidth { get; set => Relayout(ref field, value); }

    public float MaxWidth { get; set => Relayout(ref field, value); } = float.MaxValue;

    public float MinHeight { get; set => Relayout(ref field, value); }

    /// <summary>Its share of the room left over in its row or column.</summary>
    public float Weight { get; set => Relayout(ref field, value); }

    /// <summary>When set, the widget leaves its parent's flow and is pinned to a side or corner of it.</summary>
    public Pin? Pin { get; set => Relayout(ref field, value); }

    /// <summary>The outermost widget of what a layout function built around this one; mostly the widget itself.</summary>
    public Widget Whole { get => whole ?? this; internal set => whole = value; }

    /// <summary>Shows or hides the <see cref="Whole"/>. A hidden widget takes no room.</summary>
    public bool Visible { get => Whole.Object.ActiveSelf; set => Whole.Object.SetActive(value); }

    /// <summary>How far it is drawn from its laid-out place: the object's local position.</summary>
    public Vector2 Offset
    {
        get => new(Object.LocalPosition.X, Object.LocalPosition.Y);
        set => Object.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where it was last placed, in pixels from the top left of the screen.</summary>
    public Rect ScreenRect => Shapes.ToRect(Shapes.Map(new SKRect(0, 0, Size.X, Size.Y), ToScreen));

    /// <summary>The active widgets directly in this one, as of the last layout.</summary>
    internal List<Widget> Kids { get; } = [];

    internal Widget? Holder { get; set; }

    internal WidgetTree? Tree { get; set; }

    /// <summary>The top left corner within the holder.</summary>
    internal Vector2 Corner { get; private set; }

    /// <summary>Where and how it shows.</summary>
    internal Placement Placement { get; set; }

    /// <summary>Where and how it is painted in the kept picture of its canvas, which may be shown moved and faded.</summary>
    internal Placement Painted { get; set; }

    internal int LayoutVersion { get; private set; }

    internal int LookVersion { get; private set; }

    internal Matrix3x2 ToScreen => Placement.Matrix * (Tree?.ToScreen ?? Matrix3x2.Identity);

    /// <summary>Whether it takes the room left over in a row without being asked to.</summary>
    internal virtual bool FillsRow => false;

    /// <summary>Whether a row made only of its like is shared out equally.</summary>
    internal virtual bool SharesRow => false;

    /// <summary>Whether it is as tall as its row unless the row says otherwise.</summary>
    internal virtual bool StretchesInRow => false;

    /// <summary>Whether it can do with any height, because it scrolls.</summary>
    internal virtual bool Elastic => false;

    internal virtual bool Paints => false;

    /// <summary>Whether its look changes by itself, so that no picture of it may be kept.</summary>
    internal virtual bool Live => false;

    /// <summary>The part of its rectangle that its children are confined to, if any.</summary>
    internal virtual SKRect? Viewport => null;

    /// <summary>How far its children are scrolled.</summary>
    internal virtual Vector2 ChildShift => default;

    internal SKRect Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>All that it may paint on, with room for outlines and shadows.</summary>
    internal virtual SKRect PaintBounds => SKRect.Inflate(Bounds, 6, 6);

    public static implicit operator SceneObject(Widget widget) => widget.Whole.Object;

    /// <summary>Appends children to this widget.</summary>
    public void Add(params Child[] children)
    {
        foreach (var child in children.SelectMany(each => each.Objects))
            child.SetParent(Object);
    }

    /// <summary>Removes everything in this widget, ready for a list to be filled anew.</summary>
    public void Clear()
    {
        foreach (var child in Object.Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>A point of the screen in this widget's own units, from its top left corner.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    /// <summary>Sets the <see cref="Offset"/> so that its centre lies on a point of the screen.</summary>
    public void CentreOn(Vector2 screenPoint)
    {
        // A widget that is shown for the first time belongs to no tree yet.
        if (Tree is null)
            Interface.Prepare();
        else
            Tree.Prepare();
        if (Holder is not null)
            Offset = Holder.FromScreen(screenPoint) - Holder.ChildShift - Corner - Size / 2;
    }

    /// <summary>Runs before every layout: the place to notice changes that nothing announces.</summary>
    internal virtual void Refresh() { }

    internal virtual void Paint(SKCanvas canvas) { }

    /// <summary>Adds the rasters that painting it where it is placed will take.</summary>
    internal virtual void Foresee(List<RasterCache.Order> orders) { }

    /// <summary>What is wrong with how it shows, for the gallery's checks.</summary>
    internal virtual IEnumerable<string> Faults() => [];

    internal void Repaint() => LookVersion++;

    private protected bool Repaint<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return false;
        store = value;
        LookVersion++;
        return true;
    }

    private protected bool Relayout<T>(ref T store, T value)
    {
        if (!Repaint(ref store, value))
            return false;
        LayoutVersion++;
        return true;
    }
}
