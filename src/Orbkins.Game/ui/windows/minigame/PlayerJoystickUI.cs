/*
 * Connects an on-screen stick to a unit's movement. Bind shows the controls and gives the unit's
 * movement input two methods that read the stick, and UnBind resets that input's axes.
 */
namespace KVR.UI;

/// <summary>Lets the on-screen stick walk a unit. The stick follows the keys, so those go on working.</summary>
public sealed class PlayerJoystickUI : Component
{
    public Joystick joystick = null!;
    public SceneObject interactButtonObj = null!;

    PlayerVelocityMovementInput? _velocityMovementInput;

    public void Bind(Unit? unit)
    {
        joystick.Visible = true;
        interactButtonObj.SetActive(true);
        // With no unit the controls are shown all the same, but nothing is bound to them.
        if (unit is null)
            return;
        if (!unit.Object.TryGet(out _velocityMovementInput))
        {
            Log.Error("PlayerVelocityMovementInput component not found on player unit");
            return;
        }
        // Passes the method, not its result, so the movement input gets the stick's position at
        // the moment it asks.
        _velocityMovementInput.RequestHorizontal = GetJoyStickHorizontal;
        _velocityMovementInput.RequestVertical = GetJoyStickVertical;
    }

    /// <summary>
    /// Does nothing if no movement input was ever bound.
    /// </summary>
    public void UnBind() => _velocityMovementInput?.ResetAxis();

    public float GetJoyStickHorizontal() => joystick.Horizontal;

    public float GetJoyStickVertical() => joystick.Vertical;
}
