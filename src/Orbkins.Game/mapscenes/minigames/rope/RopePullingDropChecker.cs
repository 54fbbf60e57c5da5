/*
 * In each physics step this compares the body's downward speed with a limit and, beyond it,
 * reports the orbkin to the controller until the game is completed. The first such step also cuts
 * the orbkin loose from the rope.
 */
namespace KVR.MapScenes;

/// <summary>Reports its orbkin in every physics step in which it falls fast.</summary>
public sealed class RopePullingDropChecker : Component
{
    const float FallingSpeed = 8;

    RopePulling_MinigameController _controller = null!;
    Unit _unit = null!;
    Body _rb = null!;

    public void Setup(RopePulling_MinigameController controller, Unit unit) => (_controller, _unit) = (controller, unit);

    protected override void OnCreate() => _rb = Object.Get<Body>()!;

    protected override void OnFixedStep()
    {
        if (_controller.IsCompleted || _rb.Velocity.Y >= -FallingSpeed)
            return;
        // The parent doubles as a flag: LetGo clears it, so later steps only report.
        if (Object.Parent != null)
            LetGo();
        _controller.OnEliminated(_unit);
    }

    void LetGo()
    {
        _unit.Visual.StopAllRoutines();
        _unit.Visual.SetEye(EyeData.Type.Surprised);
        _unit.Visual.SetFalling();
        AudioManager.PlayRandomPitch("feedback", "fall", 0.9f, 1.15f);
        Object.SetParent(null, keepWorld: true);
        Object.Get<RopePullingActorAI>()?.Remove();
    }
}
