/*
 * Waits for the mouse to be released away from the user interface and then either recolours the
 * map or raises click events, depending on whether a shape lies under the pointer.
 */
namespace KVR.DevTools;

/// <summary>A click on the <see cref="MapRenderer"/>'s map gives its region a random colour; one beside it raises the events.</summary>
public sealed class ClickTesting : Component
{
    public sealed class ClickEventArgs : EventArgs
    {
        public Territory? territory;
    }

    public event EventHandler<ClickEventArgs>? OnClick;
    public event EventHandler<ClickEventArgs>? OnDoubleClick;

    public float _doubleClickTimeLimit = 0.3f;

    float _doubleClickTimer;

    public bool Locked { get; set; }

    protected override void OnUpdate()
    {
        // The double click timer stands still too while this is locked.
        if (Locked)
            return;
        _doubleClickTimer -= Clock.Delta;
        if (!Input.MouseReleased() || CoreUtils.IsPointerOverUIObject())
            return;

        var point = CoreUtils.GetMouseRay(Input.MousePosition).Origin.XY();
        // Any shape at the point counts as the map.
        if (Physics.AtPoint(point).Count > 0)
        {
            MapRenderer.ChangeColor(MapRenderer.Instance.GetPixel(point.X, point.Y), Color.FromHsv(Dice.Value, Dice.Value, Dice.Value));
            MapRenderer.ApplyTexture();
            return;
        }

        // The second click of a pair raises this as well. A first click sets the timer to 0.3; one
        // 0.2 seconds later finds 0.1 left and also raises OnDoubleClick.
        OnClick?.Invoke(this, new ClickEventArgs());
        if (_doubleClickTimer <= 0)
            _doubleClickTimer = _doubleClickTimeLimit;
        else
            OnDoubleClick?.Invoke(this, new ClickEventArgs());
    }
}
