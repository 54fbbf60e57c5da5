/*
 * Each frame a rebel closes in on the controller's unit, fast until the bodies touch and slowly
 * after that, and attacks once within reach. Setup has to run before the first update, since it
 * supplies the controller, the rebel's own unit and the target. Killing the rebel ends the chase
 * and throws it back; killing the target makes the controller fail the game.
 */
namespace KVR.MapScenes;

/// <summary>Runs straight at the player and stabs.</summary>
public sealed class RebelsMinigameBasicAI : Component
{
    const float Speed = 15;
    const float Reach = 2.5f;
    const int MaxDamage = 3;

    /// <summary>How fast a rebel presses on once the two bodies touch. This is what leaves time to swing.</summary>
    const float PressingSpeed = 2.8f;

    const float CorpseSeconds = 1.5f;

    Unit _me = null!;
    KillingRebels_MinigameController _controller = null!;
    Unit? _target;
    List<Unit> _targetsList = [];

    public void Setup(KillingRebels_MinigameController controller)
    {
        (_controller, _me, _target) = (controller, Object.Get<Unit>()!, controller.TheUnit);
        _targetsList = _target is null ? [] : [_target];
        _me.Visual.IsMovingAnim = true;
        _me.Visual.SetEye(EyeData.Type.Angry);
        _me.DamageReceiver.OnHealthReachedZero += GetKnockedAway;
    }

    protected override void OnUpdate()
    {
        if (_controller.IsCompleted)
        {
            _me.Visual.IsMovingAnim = false;
            return;
        }
        if (_me.DamageReceiver.IsDead || _target is null)
            return;

        var distance = Vector3.Distance(_me.Position, _target.Position);
        var isPressing = distance < 2 * KillingRebels_MinigameController.BodyRadius;
        // Or those behind would shove him into reach at once.
        Object.Get<Body>()!.IsKinematic = isPressing;
        if (distance >= Reach)
        {
            // Scaled by frame time: over 0.02 seconds a running rebel covers 0.3 units and a
            // pressing one 0.056.
            Object.Position += (_target.Position - _me.Position).Normalized() * (isPressing ? PressingSpeed : Speed) * Clock.Delta;
            Object.LookTo(_target.Object);
            return;
        }
        // Asked for in every frame within reach, so the pace of the stabs is not set here.
        _controller.Attack(_me, _targetsList, Dice.Range(0, MaxDamage + 1));
        if (_target.DamageReceiver.IsDead)
            _controller.Fail();
    }

    void GetKnockedAway()
    {
        _me.Visual.IsMovingAnim = false;
        // Without its circle the corpse blocks nobody while it lies for 1.5 seconds and shrinks
        // for 0.3.
        Object.Get<CircleShape>()!.Enabled = false;
        Tween.Jump(Object, _me.Position - Object.LookDirection() * Dice.Range(5f, 11f), height: 3, seconds: 0.4f);
        Tween.Scale(Object, 0, 0.3f).Delayed(CorpseSeconds).OnComplete(Object.Destroy);
    }
}
