namespace KVR.Core.Utils;

/// <summary>A line of sight through a point of the screen.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

// Between the pointer, the screen and the world. Where no camera is given, the main one is meant.
public static partial class CoreUtils
{
    public static bool IsPointerOverUIObject() => Input.PointerOverWidget;

    /// <summary>The point under the pointer, at z 0.</summary>
    public static Vector3 GetMouseWorldPosition(Camera? presetCamera = null) => GetMouseWorldPositionWithZ(presetCamera).SetZ(0);

    /// <summary>The point under the pointer, at the camera's own z.</summary>
    public static Vector3 GetMouseWorldPositionWithZ(Camera? worldCamera = null) => GetMouseWorldPositionWithZ(Input.MousePosition, worldCamera);

    public static Vector3 GetMouseWorldPositionWithZ(Vector2 screenPosition, Camera? worldCamera)
    {
        if ((worldCamera.OrNull() ?? Camera.Main) is { } camera)
            return camera.ScreenToWorld(screenPosition).WithZ(camera.Object.Position.Z);
        Log.Error("No Camera Found!");
        return Vector3.Zero;
    }

    public static Ray GetMouseRay(Vector2 mousePosition) => new(GetMouseWorldPositionWithZ(mousePosition, null), Vector3.UnitZ);

    public static Vector3 GetDirToMouse(Vector3 fromPosition) => (GetMouseWorldPosition() - fromPosition).Normalized();

    /// <summary>Where a point that one camera sees must stand under <paramref name="parent"/> to show at the same place for another.</summary>
    public static Vector2 GetWorldToUIPosition(Vector3 worldPosition, SceneObject parent, Camera uiCamera, Camera worldCamera) =>
        parent.ToLocal(uiCamera.ScreenToWorld(worldCamera.WorldToScreen(worldPosition)));

    public static Vector3 GetWorldPositionFromUIZeroZ() => GetMouseWorldPosition();

    public static Vector3 GetWorldPositionFromUI(Camera? worldCamera = null) => GetMouseWorldPositionWithZ(worldCamera);

    public static Vector3 GetWorldPositionFromUI(Vector2 screenPosition, Camera worldCamera) => GetMouseWorldPositionWithZ(screenPosition, worldCamera);

    /// <summary>Where the line of sight meets the plane z = 0. Cameras look straight along z, so only z changes on the way.</summary>
    public static Vector3 GetWorldPositionFromUI_Perspective(Vector2 screenPosition, Camera worldCamera) =>
        GetWorldPositionFromUI(screenPosition, worldCamera).SetZ(0);

    public static Vector3 GetWorldPositionFromUI_Perspective(Camera? worldCamera = null) => GetMouseWorldPosition(worldCamera);
}
