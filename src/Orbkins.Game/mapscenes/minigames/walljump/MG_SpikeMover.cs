/*
 * Setup arms the spike, fixed steps then drive it left, and the first contact with something on
 * the entity layer disarms it and fails the minigame.
 */
namespace KVR.MapScenes;

/// <summary>Rolls a spike towards the runner, and fails the game when they meet.</summary>
public sealed class MG_SpikeMover : Component
{
    public const float Speed = 20;

    WallJump_MinigameController _controller = null!;
    bool _shouldMove;

    public void Setup(WallJump_MinigameController controller) => (_controller, _shouldMove) = (controller, true);

    protected override void OnCreate() => Object.Get<Shape>()!.Collided += Hit;

    /// <summary>
    /// Before Setup the flag is false, so the controller, still null, is not read.
    /// </summary>
    protected override void OnFixedStep() =>
        Object.Get<Body>()!.Velocity = _shouldMove && !_controller.IsCompleted ? new(-Speed, 0) : Vector2.Zero;

    void Hit(Shape other)
    {
        if (other.Object.Layer != Cts.EntityLayerInt || !_shouldMove)
            return;
        Log.Info("Player");
        // Cleared before Fail, so that a second contact cannot fail the game again.
        _shouldMove = false;
        Camera.Main?.Shake(0.6f);
        AudioManager.Play("feedback", "punch");
        _controller.Fail();
    }
}
