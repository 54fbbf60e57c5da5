namespace KVR.Core.Inputs;

/// <summary>
/// Turns the mouse, or the fingers while any are down, into clicks, holds, swipes and zooms on the world.
/// A press that begins over the interface is ignored until the next press.
/// </summary>
public sealed class InputManager : Component
{
    /// <summary>A notch forward makes the view smaller, which is to zoom in.</summary>
    const float ZoomPerWheelNotch = -0.1f;

    public struct InputArgs
    {
        /// <summary>From the pointer to the world point where the press began.</summary>
        public Vector3 swipeVector;

        /// <summary>In pixels from the top left of the screen.</summary>
        public Vector3 clickPosition;
        public Vector3 clickPositionWorld;

        /// <summary>Positive to zoom out; -1 in every event but a zoom.</summary>
        public float zoomDeltaDistance;

        /// <summary>Whether a finger did it, not the mouse.</summary>
        public bool touchSupported;

        /// <summary>Seconds held beyond the hold threshold.</summary>
        public float holdClickTime;
    }

    public Camera? presetCamera;
    public float doubleClickTime = 0.35f;
    public float holdClickTime = 0.5f;

    /// <summary>In pixels: a click survives this much jitter.</summary>
    public float swipeActivateMinDistance = 6;
    public float zoomActivateMinDistance = 1;

    static InputManager? _instance;

    Vector3 _dragOriginVector;

    // The first click of a scene is never the second half of a double click, however early it comes.
    float _lastClickTime = float.NegativeInfinity;
    float _touchStartTime;
    long _touchId = -1;
    bool _didEverSwipe;

    /// <summary>False for a press that began over the interface, or before this component was there to see it.</summary>
    bool _isWorldPress;

    public event Action<InputArgs>? OnClickDown;

    /// <summary>A release outside the interface that ends a press which never became a swipe.</summary>
    public event Action<InputArgs>? OnClickUp;

    /// <summary>Raised just before the <see cref="OnClickUp"/> of the same release.</summary>
    public event Action<InputArgs>? OnDoubleClick;

    /// <summary>Raised in every frame of a long press; for a finger, only when it moves.</summary>
    public event Action<InputArgs>? OnHoldClick;

    public event Action<InputArgs>? OnSwipe;
    public event Action<InputArgs>? OnZoom;

    /// <summary>The one created last, or the map's again once a land is left. Null where the world takes no input.</summary>
    public static InputManager Instance => _instance is { IsDestroyed: false, Object.Scene.IsUnloading: false }
        ? _instance
        : (_instance = Engine.Scenes.FindAll<InputManager>().FindLast(each => !each.Object.Scene.IsUnloading))!;

    public float DoubleCLickTime { get => doubleClickTime; set => doubleClickTime = value; }
    public float SwipeActivateMinDistance { get => swipeActivateMinDistance; set => swipeActivateMinDistance = value; }
    public float ZoomActivateActivateMinDistance { get => zoomActivateMinDistance; set => zoomActivateMinDistance = value; }
    public bool InputsLocked { get; set; }
    public bool SwipeLocked { get; set; }
    public bool ZoomLocked { get; set; }
    public Vector3 MouseWorldPosition => CoreUtils.GetMouseWorldPosition(GetCamera());

    public void SetCamera(Camera cam) => presetCamera = cam;

    protected override void OnCreate() => _instance = this;

    protected override void OnDisable() => _isWorldPress = false;

    protected override void OnUpdate()
    {
        if (InputsLocked)
            return;
        switch (Touches.Current)
        {
            case []:
                ReadMouseClicks();
                if (!ZoomLocked && Input.Wheel != 0)
                    OnZoom?.Invoke(new InputArgs { zoomDeltaDistance = Input.Wheel * ZoomPerWheelNotch });
                break;
            case [var touch]:
                ReadTouchClicks(touch);
                break;
            case [var first, var second] when !ZoomLocked:
                ReadPinch(first, second);
                break;
        }
    }

    Camera? GetCamera()
    {
        if (presetCamera.OrNull() is not { IsRunning: true })
            presetCamera = Camera.Main ?? Engine.Scenes.Find<Camera>();
        return presetCamera;
    }

    void ReadMouseClicks()
    {
        var isOwnPress = _isWorldPress && _touchId == -1 && (Input.MouseHeld() || Input.MouseReleased());
        if (!(Input.MousePressed() || isOwnPress) || Locate(Input.MousePosition, isTouch: false) is not { } pointer)
            return;
        if (Input.MousePressed())
            Press(pointer, finger: -1);
        if (!_isWorldPress)
            return;
        if (Input.MouseHeld())
            Drag(pointer);
        else
            Release(pointer);
    }

    void ReadTouchClicks(Touch touch)
    {
        if (Locate(touch.Position, isTouch: true) is not { } pointer)
            return;
        if (touch.Phase == TouchPhase.Began)
            Press(pointer, touch.Finger);
        if (!_isWorldPress || touch.Finger != _touchId)
            return;
        if (touch.Phase == TouchPhase.Moved)
            Drag(pointer);
        else if (touch.Phase == TouchPhase.Ended)
            Release(pointer);
    }

    void ReadPinch(Touch first, Touch second)
    {
        var closing = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta) - Vector2.Distance(first.Position, second.Position);
        if (Math.Abs(closing) > zoomActivateMinDistance)
            OnZoom?.Invoke(new InputArgs { zoomDeltaDistance = closing, touchSupported = true });
    }

    InputArgs? Locate(Vector2 screenPosition, bool isTouch)
    {
        // Without a camera this logs the error.
        var world = CoreUtils.GetMouseWorldPositionWithZ(screenPosition, GetCamera());
        return presetCamera is null ? null : new InputArgs
        {
            clickPosition = screenPosition.WithZ(),
            clickPositionWorld = isTouch ? world : world.SetZ(0),
            zoomDeltaDistance = -1,
            touchSupported = isTouch,
        };
    }

    void Press(InputArgs pointer, long finger)
    {
        _isWorldPress = !CoreUtils.IsPointerOverUIObject();
        if (!_isWorldPress)
            return;
        _touchId = finger;
        _dragOriginVector = pointer.clickPositionWorld;
        _touchStartTime = Clock.Time;
        _didEverSwipe = false;
        OnClickDown?.Invoke(pointer);
    }

    void Drag(InputArgs pointer)
    {
        if (!SwipeLocked && HandleSwipe(pointer))
            _didEverSwipe = true;
        var overtime = Clock.Time - _touchStartTime - holdClickTime;
        if (overtime >= 0 && !_didEverSwipe && !CoreUtils.IsPointerOverUIObject())
            OnHoldClick?.Invoke(pointer with { holdClickTime = overtime });
    }

    // The origin stays put, so a camera that pans by the swipe brings it back under the pointer and the swipes stop.
    bool HandleSwipe(InputArgs pointer)
    {
        // Only the start of a drag allows for jitter; after it the world would follow in jerks.
        var slack = _didEverSwipe ? Math.Min(swipeActivateMinDistance, 0.5f) : swipeActivateMinDistance;
        if (Vector2.Distance(presetCamera!.WorldToScreen(_dragOriginVector), pointer.clickPosition.XY()) <= slack)
            return false;
        OnSwipe?.Invoke(pointer with { swipeVector = _dragOriginVector - pointer.clickPositionWorld });
        return true;
    }

    void Release(InputArgs pointer)
    {
        _isWorldPress = false;
        if (_didEverSwipe || CoreUtils.IsPointerOverUIObject())
            return;
        if (Clock.Time - _lastClickTime <= doubleClickTime)
            OnDoubleClick?.Invoke(pointer);
        OnClickUp?.Invoke(pointer);
        _lastClickTime = Clock.Time;
    }
}
