namespace KVR.Core.Inputs;

/// <summary>Pans a camera rig with swipes and zooms it, keeping the view inside an area.</summary>
public sealed class CameraController : Component
{
    const float CameraZ = -10;

    /// <summary>The two locks outlive scenes; the destruction of any controller opens them.</summary>
    public static bool SwipeLocked;
    public static bool ZoomLocked;

    public required CameraRig virtualCamera;
    public required Shape confineArea;

    /// <summary>The share of the gap to the pointer that is closed in a second; at 60 the world sticks to the pointer.</summary>
    public float swipeSpeedPc = 5;
    public float swipeSpeedMobile = 5;
    public float minZoom = 5;
    public float maxZoom = 20;

    /// <summary>A notch of the wheel changes the size by a tenth of this.</summary>
    public float zoomSpeedPc = 5;
    public float zoomSpeedMobile = 0.01f;

    InputManager? _input;

    public float SwipeSpeedPc { get => swipeSpeedPc; set => swipeSpeedPc = value; }
    public float SwipeSpeedMobile { get => swipeSpeedMobile; set => swipeSpeedMobile = value; }
    public float MinZoom { get => minZoom; set => minZoom = value; }
    public float MaxZoom { get => maxZoom; set => maxZoom = value; }
    public float ZoomSpeedPc { get => zoomSpeedPc; set => zoomSpeedPc = value; }
    public float ZoomSpeedMobile { get => zoomSpeedMobile; set => zoomSpeedMobile = value; }

    public void SetVirtualCamera(CameraRig virtualCamera) => this.virtualCamera = virtualCamera;

    public Vector3 GetPosition() => virtualCamera.Object.Position;

    /// <summary>Jumps there at once, even outside the area; the next pan or zoom brings it back in.</summary>
    public void FlyTo(Vector3 position) => virtualCamera.ForcePosition(position.SetZ(CameraZ));

    public void MoveTo(Vector3 position) => FlyTo(position);

    public void FollowTarget(SceneObject? target) => virtualCamera.Follow = target;

    protected override void OnStart()
    {
        _input = InputManager.Instance ?? throw new InvalidOperationException("A camera controller needs an input manager in its scene.");
        _input.OnSwipe += Pan;
        _input.OnZoom += Zoom;
    }

    protected override void OnDestroy()
    {
        SwipeLocked = ZoomLocked = false;
        _input?.OnSwipe -= Pan;
        _input?.OnZoom -= Zoom;
    }

    void Pan(InputManager.InputArgs swipe)
    {
        if (SwipeLocked)
            return;
        // A long frame must not throw the camera past the pointer.
        var share = Math.Min(1, (swipe.touchSupported ? swipeSpeedMobile : swipeSpeedPc) * Clock.UnscaledDelta);
        virtualCamera.Object.Position = ConfineMovement(GetPosition() + swipe.swipeVector * share).SetZ(CameraZ);
    }

    void Zoom(InputManager.InputArgs zoom)
    {
        if (ZoomLocked)
            return;
        var size = virtualCamera.Size;
        var speed = zoom.touchSupported ? zoomSpeedMobile * size : zoomSpeedPc;
        virtualCamera.Size = Maths.Clamp(size + zoom.zoomDeltaDistance * speed, minZoom, maxZoom);
        virtualCamera.Object.Position = ConfineMovement(GetPosition());
    }

    /// <summary>The nearest centre that shows only the inside of the area; its middle on an axis where the view is the larger.</summary>
    Vector3 ConfineMovement(Vector3 pos)
    {
        var area = confineArea.Bounds;
        var halfView = new Vector2(virtualCamera.Size * Screen.Width / Screen.Height, virtualCamera.Size);
        var lowest = Vector2.Min(area.Min + halfView, area.Center);
        var highest = Vector2.Max(area.Max - halfView, area.Center);
        return Vector2.Clamp(pos.XY(), lowest, highest).WithZ(pos.Z);
    }
}
