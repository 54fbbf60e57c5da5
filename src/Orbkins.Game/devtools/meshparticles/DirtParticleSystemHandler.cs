/*
 * Adds a puff to the mesh for each call of SpawnDirt, then moves and animates it in OnUpdate until
 * Drift hides its quad and has it removed.
 */
namespace KVR.DevTools;

/// <summary>Puffs that slow down, play their frames and vanish.</summary>
public sealed class DirtParticleSystemHandler : MeshParticleHandler<DirtParticleSystemHandler>
{
    const float uvIndexTimerMax = 0.1f;
    const int LastFrame = 8;

    public void SpawnDirt(Vector3 position, Vector3 direction) =>
        singleList.Add(NewParticle(position, direction, new Vector2(2.5f), Dice.Range(20f, 30f)).Show());

    protected override void OnUpdate() => singleList.RemoveAll(Drift);

    /// <summary>True when the puff is gone.</summary>
    static bool Drift(MeshParticle puff)
    {
        puff.uvIndexTimer += Clock.Delta;
        if (puff.uvIndexTimer >= uvIndexTimerMax)
        {
            // Subtracting keeps the remainder: 0.12 seconds leaves 0.02 towards the next frame.
            puff.uvIndexTimer -= uvIndexTimerMax;
            puff.uvIndex++;
        }
        // The slide draws frame 8 before the puff is hidden, so the mesh needs nine frames.
        puff.Slide(friction: 3.5f);
        if (puff.uvIndex < LastFrame && !puff.IsAtRest)
            return false;
        puff.Hide();
        return true;
    }
}
