/*
 * Plays a numbered step sound when an actor of the player's finishes a slow step, swimming if the
 * territory it reached is water and walking otherwise, while the component is enabled.
 */
namespace KVR.MapScenes;

/// <summary>Sounds the steps of the player's own actors.</summary>
public sealed class ActorMoveSoundPlayer : Component
{
    const int Variants = 4;

    protected override void OnEnable() => MapActorView.OnAnyMoveSlowlyFinished += PlayStep;

    protected override void OnDisable() => MapActorView.OnAnyMoveSlowlyFinished -= PlayStep;

    void PlayStep(object? sender, MapActorView.MoveSlowlyEventArgs step)
    {
        if (step.actor.IsPlayerOrPlayable())
            AudioManager.Play("interactions", string.Format(step.to.IsWater ? "swim_{0}" : "walk_{0}", Dice.Range(1, Variants + 1)));
    }
}
