/*
 * Holds the state of one part, which the game above it in the hierarchy switches on pick-up and
 * release. The snap hangs on the trigger's stay event, so a part let go when already inside its
 * box still fits.
 */
namespace KVR.MapScenes;

/// <summary>One part of the tank. Let go over its own box, it snaps in and stays.</summary>
public sealed class TankMovablePart : Component
{
    /// <summary>Carries a trigger.</summary>
    public required SceneObject targetBox;

    TankPartMovingGame _game = null!;

    public event Action? OnFitted;

    public bool IsMoving { get; set; }
    public bool IsInTargetBox { get; set; }

    public void OnSelect()
    {
        Tween.Scale(Object, 1.1f, 0.2f);
        Object.SiblingIndex = int.MaxValue;
        AudioManager.Play("clicks", "pop_click");
    }

    public void OnDeselect()
    {
        // A quick release would otherwise leave the growing tween running over the reset scale.
        Tween.KillAll(Object);
        Object.LocalScale = Vector3.One;
    }

    protected override void OnCreate()
    {
        _game = Object.GetInParents<TankPartMovingGame>()!;
        Object.Get<Shape>()!.TriggerStayed += Snap;
    }

    void Snap(Shape other)
    {
        if (IsMoving || IsInTargetBox || other.Object != targetBox)
            return;
        Object.Position = targetBox.Position;
        // Set before CheckWin, which counts this flag, and it keeps later stay events from fitting
        // the part again.
        IsInTargetBox = true;
        OnFitted?.Invoke();
        _game.CheckWin();
    }
}
