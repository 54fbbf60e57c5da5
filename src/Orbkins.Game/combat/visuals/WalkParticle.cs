namespace KVR.Combat;

/// <summary>Kicks up dust while the orbkin on its object walks.</summary>
public sealed class WalkParticle : Component
{
    public ParticleSystem? walkParticle;

    public static WalkParticle AddTo(CharacterVisual visual) =>
        visual.Object.Add(new WalkParticle { walkParticle = new SceneObject("Dust", visual.Object).At(-0.8f, 0.3f).Add(CombatParticles.WalkDust()) });

    protected override void OnCreate()
    {
        if (Object.Get<CharacterVisual>() is { } visual)
            visual.OnMoveAnim += ShowDust;
        else
            Log.Error("CharacterVisual is not found!");
    }

    void ShowDust(bool isWalking)
    {
        // A mover reports at every step, and starting afresh so often would never let a puff out.
        if (walkParticle is null || walkParticle.IsEmitting == isWalking)
            return;
        if (isWalking)
            walkParticle.Play();
        else
            walkParticle.Stop();
    }
}
