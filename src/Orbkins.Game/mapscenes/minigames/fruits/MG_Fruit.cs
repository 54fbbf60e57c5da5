/*
 * Takes a fruit from falling to held to eaten, as MG_FruitController calls OnGrabbed and then
 * OnReleased or OnDroppedOn. While it is held its body is kinematic, so that gravity does not pull
 * it from the pointer. An eaten fruit shrinks away, destroys itself and reports to the controller
 * given in Setup.
 */
namespace KVR.MapScenes;

public sealed class MG_Fruit : Component
{
    const float GrabSeconds = 0.2f;
    static readonly Vector3 Mouth = new(0.8f, 1, 0);

    Body _rb = null!;
    Vector3 _originalScale;
    Fruits_MinigameController? _controller;

    public void Setup(Fruits_MinigameController controller) => _controller = controller;

    public void OnGrabbed()
    {
        (_rb.IsKinematic, _rb.Velocity, _rb.AngularVelocity) = (true, Vector2.Zero, 0);
        // Scaled from the original size, so repeated grabs do not add up: 1.2 grows to 1.32 each
        // time.
        ScaleTo(_originalScale * 1.1f, GrabSeconds);
        AudioManager.Play("clicks", "pop_click");
    }

    public void OnReleased()
    {
        _rb.IsKinematic = false;
        ScaleTo(_originalScale, GrabSeconds);
    }

    public void OnDroppedOn(Unit unit)
    {
        // Or a quick hand could snatch it back and feed it twice.
        Object.Get<Shape>()!.Enabled = false;
        unit.Visual.SetEating();
        unit.Visual.SetEyeForSomeTime(EyeData.Type.Happy, 1);
        // The shrinking must start before the move, because ScaleTo kills the tweens already on
        // the object.
        ScaleTo(Vector3.Zero, 0.3f).OnComplete(Object.Destroy);
        Tween.Move(Object, unit.Position + Mouth, 0.2f);
        MinigameSet.Sparkle(Object.Position);
        AudioManager.PlayRandomPitch("feedback", "munch", 0.9f, 1.15f);
        _controller?.OnFruitEaten();
    }

    protected override void OnCreate() => (_rb, _originalScale) = (Object.Get<Body>()!, Object.LocalScale);

    Tween ScaleTo(Vector3 scale, float seconds)
    {
        Tween.KillAll(Object);
        return Tween.Scale(Object, scale, seconds);
    }
}
