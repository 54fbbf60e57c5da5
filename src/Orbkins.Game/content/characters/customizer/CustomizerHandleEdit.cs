/*
 * Starts a drag when a press hits a handle's figure, and hands that handle the method that changes
 * tiling or offset. The handle then reports each pointer movement until the mouse is released. The
 * values live only in the visual's body material, which is read afresh for every step.
 */
namespace KVR.Content;

/// <summary>Turns drags of the handles into the placement of the flag on a customized orbkin.</summary>
public sealed class CustomizerHandleEdit : Component
{
    const float DragSpeed = 10;
    const float MostTiling = 10;

    public required CharacterVisual visual;

    ICustomizerHandle? _handle;
    InputManager? _input;

    public event Action<Vector2>? OnPositionChange;

    public event Action<Vector2>? OnScaleChange;

    public Vector2 GetScaleValue() => visual.BodyMaterial.FlagTiling;

    public Vector2 GetPosValue() => visual.BodyMaterial.FlagOffset;

    /// <summary>Raises neither event.</summary>
    public void ResetValues()
    {
        visual.BodyMaterial.FlagTiling = Vector2.One;
        visual.BodyMaterial.FlagOffset = Vector2.Zero;
    }

    public void OnScale(Vector2 delta)
    {
        // Each axis is held within -10 to 10. With Clock.Delta at 0.02, a movement of 0.5 takes
        // 0.5 * 0.02 * 10 = 0.1 off the tiling, so 1 becomes 0.9.
        visual.BodyMaterial.FlagTiling = Vector2.Clamp(GetScaleValue() - Step(delta), new(-MostTiling), new(MostTiling));
        OnScaleChange?.Invoke(GetScaleValue());
    }

    public void OnTranslate(Vector2 delta)
    {
        visual.BodyMaterial.FlagOffset = GetPosValue() - Step(delta);
        OnPositionChange?.Invoke(GetPosValue());
    }

    public void InputManager_OnClickUp(InputManager.InputArgs args) => Release();

    protected override void OnStart()
    {
        _input = InputManager.Instance;
        _input?.OnClickDown += InputManager_OnClickDown;
    }

    protected override void OnUpdate()
    {
        if (Input.MouseReleased())
            Release();
    }

    protected override void OnDestroy() => _input?.OnClickDown -= InputManager_OnClickDown;

    static Vector2 Step(Vector2 delta) => delta * Clock.Delta * DragSpeed;

    void InputManager_OnClickDown(InputManager.InputArgs args)
    {
        // The shape that is hit sits on a child object, so the handle is looked for on its parent.
        if (Physics.AtPoint(args.clickPositionWorld.XY()).FirstOrDefault()?.Object.Parent is not { } owner)
        {
            CameraController.SwipeLocked = false;
            return;
        }

        if (owner.Get<ICustomizerHandle>() is not { } handle)
            return;

        CameraController.SwipeLocked = true;
        _handle = handle;
        // Set at every press, since End clears it.
        handle.OnChange = handle switch
        {
            CustomizerScaleHandle => OnScale,
            CustomizerPositionHandle => OnTranslate,
            _ => null,
        };
        handle.Begin();
    }

    void Release()
    {
        _handle?.End();
        // Forgetting the handle makes a second release harmless.
        _handle = null;
    }
}
