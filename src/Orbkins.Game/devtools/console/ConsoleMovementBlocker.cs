namespace KVR.DevTools;

/// <summary>Holds the player's figure still while the console is open.</summary>
public sealed class ConsoleMovementBlocker : Component
{
    protected override void OnStart()
    {
        DevConsole.Instance?.Opened += () => AllowMovement(false);
        DevConsole.Instance?.Closed += () => AllowMovement(true);
    }

    static void AllowMovement(bool allowed) => Get.CM.Player?.RequestCharacterView()?.Object.Get<IMoveVelocity>()?.ShouldMove = allowed;
}
