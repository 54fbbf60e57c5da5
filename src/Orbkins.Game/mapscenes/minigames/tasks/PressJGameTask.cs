/*
 * Completes on a tick that sees J pressed, and the |= keeps it so.
 */
namespace KVR.MapScenes;

public sealed class PressJGameTask : GameTask
{
    public override string Name => "Press J";
    public override string Description => "Press J to start the training.";

    public override void Tick() => IsCompleted |= Input.KeyPressed(Key.J);
}
