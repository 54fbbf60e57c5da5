namespace KVR.Engine;

/// <summary>The usual values of <see cref="Canvas.Order"/>.</summary>
public static class CanvasOrder
{
    public const int Hud = 0, Window = 100, Popup = 200, Notice = 300, Loading = 400, Console = 500;
}

/// <summary>The root of some widgets, as large as the screen: at least 1280 x 720 units, more on a screen of another shape.</summary>
public class Canvas : Widget
{
    public Canvas() => Widgets = new(this);

    /// <summary>Higher canvases lie on top, in whichever scene they are; among equals, the one shown last.</summary>
    public int Order { get; set; }

    internal WidgetTree Widgets { get; }

    internal void Prepare()
    {
        Widgets.RasterScale = Interface.Scale;
        Widgets.Room = Vector2.Round(new Vector2(Screen.Width, Screen.Height) / Interface.Scale);
        Widgets.Prepare();
    }

    protected override void OnEnable() => Interface.Register(this);

    protected override void OnDisable()
    {
        Interface.Unregister(this);
        Widgets.ReleasePictures();
    }
}
