namespace KVR.MapScenes;

/// <summary>Picks up the coins that its orbkin touches. They are not counted.</summary>
public sealed class MazePlayer : Component
{
    protected override void OnCreate() => Object.Get<Shape>()!.TriggerEntered += PickUp;

    void PickUp(Shape other)
    {
        if (other.Object.Name != "Coin(Copy)")
            return;
        // Only the drawing shakes: a swelling body would be squeezed through the hedges.
        Tween.ShakeScale(Object.GetInChildren<CharacterVisual>()!.Object, strength: 0.4f, seconds: 0.2f);
        AudioManager.Play("feedback", "pickup_gold");
        MinigameSet.Sparkle(other.Object.Position);
        other.Object.Destroy();
    }
}
