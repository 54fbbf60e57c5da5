namespace KVR.Content;

/// <summary>A figure on a stalk that follows the pointer while it is held and springs back when it is let go.</summary>
public abstract class CustomizerHandle : Component, ICustomizerHandle
{
    const float SpringSeconds = 0.2f;
    static readonly Color HeldColor = new(0, 0, 1, 1);

    public ICustomizerHandle.Type type;

    /// <summary>From the body to the figure.</summary>
    public required LineDrawing line;

    Vector3 _initialScale;
    Vector3 _initialPosition;
    Color _initialColor;
    Vector2 _initialLineEnd;
    Vector2 _lastPointer;
    bool _isDragging;

    public Action<Vector2>? OnChange { get; set; }

    /// <summary>The part that is gripped. It stands on a child object, with the shape that a press finds.</summary>
    protected abstract Renderer Figure { get; }

    static Vector2 Pointer => CoreUtils.GetMouseWorldPosition().XY();

    public void Begin()
    {
        // It may be gripped again while it is still springing back.
        Tween.KillAll(Figure.Object);
        Tween.KillAll(line);
        Tween.Scale(Figure.Object, _initialScale * 1.2f, SpringSeconds).Eased(Ease.OutBack);
        Figure.Color = HeldColor;
        _lastPointer = Pointer;
        _isDragging = true;
    }

    public void End()
    {
        Tween.Scale(Figure.Object, _initialScale, SpringSeconds).Eased(Ease.OutBack);
        Tween.MoveLocal(Figure.Object, _initialPosition, SpringSeconds).Eased(Ease.OutBack);
        Tween.Value(line, line.To.WithZ(), _initialLineEnd.WithZ(), 0.1f, end => line.To = end.XY()).Eased(Ease.OutBack);
        Figure.Color = _initialColor;
        _isDragging = false;
        OnChange = null;
    }

    protected override void OnCreate()
    {
        _initialScale = Figure.Object.LocalScale;
        _initialPosition = Figure.Object.LocalPosition;
        _initialColor = Figure.Color;
        _initialLineEnd = line.To;
    }

    protected override void OnLateUpdate()
    {
        if (!_isDragging)
            return;

        var axis = type == ICustomizerHandle.Type.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var pointer = Pointer;
        var movement = (pointer - _lastPointer) * axis;
        _lastPointer = pointer;

        var grip = Figure.Object;
        grip.Position += ((pointer - grip.Position.XY()) * axis).WithZ();
        line.To = line.Object.ToLocal(grip.Position.XY());
        OnChange?.Invoke(movement);
    }
}

/// <summary>The arrow that slides the flag over the body.</summary>
public sealed class CustomizerPositionHandle : CustomizerHandle
{
    public required PolygonDrawing polygon;

    public SceneObject polygonTransform => polygon.Object;

    protected override Renderer Figure => polygon;
}

/// <summary>The square that stretches the flag.</summary>
public sealed class CustomizerScaleHandle : CustomizerHandle
{
    public required PolygonDrawing rectangle;

    public SceneObject layoutRect => rectangle.Object;

    protected override Renderer Figure => rectangle;
}
