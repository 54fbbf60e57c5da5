/*
 * Follows the pointer while the mouse button is held, and launches a ball when it is let go. Each
 * frame of a hold aims first and reads the button afterwards, so the frame of the release still
 * renews the velocity that the shot uses.
 */
namespace KVR.DevTools;

/// <summary>A sling: holding the button aims and shows the arc, and letting go fires. The further the pointer, the harder the shot.</summary>
public sealed class CannonManager : Component
{
    const int N_TRAJECTORY_POINTS = 10;
    const float SecondsBetweenPoints = 0.1f;

    public required Template<Body> cannonBallTemplate;
    public required SceneObject firePoint;
    public required LineDrawing trajectoryLine;

    Camera? _cam;
    bool _pressingMouse;
    Vector2 _initialVelocity;

    protected override void OnStart() => (_cam, trajectoryLine.Enabled) = (Camera.Main, false);

    protected override void OnUpdate()
    {
        _pressingMouse |= Input.MousePressed();
        if (!_pressingMouse)
            return;
        Aim(CoreUtils.GetMouseWorldPosition(_cam));
        // One reading of the button decides both whether the line shows and whether the hold goes
        // on; false here means it was let go.
        trajectoryLine.Enabled = _pressingMouse = Input.MouseHeld();
        if (!_pressingMouse)
            cannonBallTemplate.Spawn(null, firePoint.Position).AddImpulse(_initialVelocity);
    }

    void Aim(Vector3 pointer)
    {
        Object.Angles = new Vector3(0, 0, (pointer - Object.Position).XY().Angle());
        // Taken after the turn above, which moves the muzzle. A pointer 3 to the right and 4 up
        // gives a speed of 5.
        _initialVelocity = (pointer - firePoint.Position).XY();
        // Ten points, 0.1 seconds apart, cover the flight from 0 to 0.9 seconds.
        trajectoryLine.Points = [.. Enumerable.Range(0, N_TRAJECTORY_POINTS).Select(i => PlaceAfter(i * SecondsBetweenPoints))];
    }

    Vector2 PlaceAfter(float seconds) => firePoint.Position.XY() + _initialVelocity * seconds + Physics.Gravity / 2 * seconds * seconds;
}
