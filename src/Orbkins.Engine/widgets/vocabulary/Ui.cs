namespace KVR.Engine;

/// <summary>
/// The words that layouts are written in (<c>using static KVR.Engine.Ui;</c>). Every caption is a key of the
/// table "ui", or "table/key". This part holds the roots and containers.
/// </summary>
public static partial class Ui
{
    /// <summary>A modal window with a title, a close button and a column of content, as tall as that needs and the screen allows.</summary>
    public static WindowFrame Window(string? title, float width, params Child[] content)
    {
        var backdrop = Backdrop();
        var heading = Title(title).Grow();
        var close = IconButton(Sign.Close).Size(36).Cancels();
        var header = Row(heading, close).Named("Header");
        var body = Column(content).Gap(12).Grow().Named("Body");
        var panel = Panel(header, Rule(), body).Pad(20, 16).Gap(10).Width(width).At(Anchor.Centre).Named("Window");
        var margin = Stack(panel).Fill(12).Named("Margin");
        var window = new WindowFrame { Backdrop = backdrop, Margin = margin, Panel = panel, Header = header, Title = heading, CloseButton = close, Body = body };
        window.Order = CanvasOrder.Window;
        close.Clicked += window.Close;
        Make(title ?? "Window", window, backdrop, margin);
        return window;
    }

    /// <summary>A window of a fixed height, for content that should not make it jump: lists and tabs.</summary>
    public static WindowFrame Window(string? title, float width, float height, params Child[] content) =>
        Window(title, width, content).With(window => window.Panel.Height = height);

    /// <summary>A canvas over the world whose children are pinned with <c>At</c>; the pointer passes between them.</summary>
    public static Canvas Hud(params Child[] children) => Overlay(CanvasOrder.Hud, children);

    public static Canvas Overlay(int order, params Child[] children) => Make("Canvas", new Canvas { Order = order }, children);

    /// <summary>Stands a widget in the world, on a new object under <paramref name="parent"/>.</summary>
    /// <param name="unitSize">World units to one of the interface; with none it keeps its size on the screen.</param>
    public static WorldCanvas InWorld(SceneObject? parent, Widget content, float? unitSize = null)
    {
        var holder = new SceneObject("World canvas", parent);
        content.Whole.Object.SetParent(holder);
        return holder.Add(new WorldCanvas(content) { UnitSize = unitSize, SortingLayer = SortingLayer.Overlay });
    }

    /// <summary>Children side by side. Buttons, stats, columns or panels on their own share the width equally.</summary>
    public static Box Row(params Child[] children) =>
        Make("Row", new Box { Flow = Flow.Row }, children).With(row =>
        {
            // Lines of text look best level with the middle of the picture beside them.
            if (row.Object.Children.Any(child => child.Get<Image>() is not null))
                row.Align = Align.Centre;
        });

    /// <summary>Children one below the other, each as wide as the column.</summary>
    public static Box Column(params Child[] children) => Make("Column", new Box { Flow = Flow.Column }, children);

    public static Box Grid(int columns, params Child[] children) => Make("Grid", new Box { Flow = Flow.Grid, Columns = columns }, children);

    /// <summary>A grid with as many columns as fit.</summary>
    public static Box Grid(params Child[] children) => Grid(0, children);

    /// <summary>Children on top of each other, each filling it unless pinned or of a fixed size.</summary>
    public static Box Stack(params Child[] children) => Make("Stack", new Box(), children);

    /// <summary>A column on the dark plate with the brass rule.</summary>
    public static Box Panel(params Child[] children) => Column(children).Skinned(Skin.Panel).Pad(16, 14).Named("Panel");

    /// <summary>A sunken column within a panel.</summary>
    public static Box Well(params Child[] children) => Column(children).Skinned(Skin.Well).Pad(12).Named("Well");

    /// <summary>A row of a list, with a frame that takes its <c>Color</c>.</summary>
    public static Box ListRow(params Child[] children) => Row(children).Skinned(Skin.Frame).Aligned(Align.Centre).Pad(10, 6).Gap(10).MinHeight(44);

    /// <summary>A framed cell of a grid, its content centred.</summary>
    public static Box Tile(params Child[] children) => Column(children).Skinned(Skin.Frame).Centred().Pad(8).Gap(4).Named("Tile");

    /// <summary>A rounded tag, as behind a name on the map.</summary>
    public static Box Pill(params Child[] children) => Row(children).Skinned(Skin.Pill).Centred().Pad(9, 2).Gap(4).Named("Pill");

    /// <summary>A sunken column that scrolls and takes the room its window has left. Rows go straight into it.</summary>
    public static ScrollView Scroll(params Child[] children) =>
        Make("Scroll", new ScrollView { Flow = Flow.Column, Skin = Skin.Well }, children).Pad(8).Gap(6);

    /// <summary>A grid that scrolls; with 0 columns, as many as fit.</summary>
    public static ScrollView ScrollGrid(int columns, params Child[] children) =>
        Scroll(children).With(scroll => (scroll.Flow, scroll.Columns) = (Flow.Grid, columns));

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollView ScrollRow(params Child[] children) =>
        Scroll(children).Justify(0).With(scroll => (scroll.Flow, scroll.Axes) = (Flow.Row, ScrollAxes.Horizontal));

    /// <summary>A view that pans both ways over something large.</summary>
    public static ScrollView ScrollArea(params Child[] children) => Scroll(children).With(scroll => scroll.Axes = ScrollAxes.Both);

    /// <summary>The row of <see cref="Tab"/>s above some pages.</summary>
    public static Box TabBar(params Child[] tabs) => Row(tabs).Gap(3).Named("Tabs");

    /// <summary>Dims and blocks all that lies behind.</summary>
    public static Box Backdrop() => Stack().Skinned(Skin.Backdrop).Fill().Named("Backdrop");

    /// <summary>A plain rectangle of its <c>Color</c>.</summary>
    public static Box Swatch(Color color) => Stack().Skinned(Skin.Flat).Tinted(color).Named("Swatch");

    /// <summary>A thin brass line across a column.</summary>
    public static Box Rule() => Swatch(Theme.Brass.Faded(0.55f)).Height(1).Named("Rule");

    /// <summary>Empty room that pushes its neighbours apart.</summary>
    public static Widget Spacer() => Make("Spacer", new Widget { Weight = 1 });

    public static Widget Spacer(float size) => Make("Spacer", new Widget { Width = size, Height = size });

    static T Make<T>(string name, T widget, params Child[] children) where T : Widget
    {
        new SceneObject(name).Add(widget).Add(children);
        return widget;
    }

    /// <summary>Hands out the part that code will set, and lets layouts treat it as the whole.</summary>
    static T PartOf<T>(Widget whole, T part) where T : Widget
    {
        part.Whole = whole;
        return part;
    }
}
