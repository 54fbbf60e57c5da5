/*
 * Carries the motion and look of one quad, whose corners are kept by the mesh system. Show must
 * come first, because it fetches the quad number that Slide, Tumble and Hide then use. Slide
 * redraws the quad after moving it, and Tumble turns it before sliding so that one redraw covers
 * both.
 */
namespace KVR.DevTools;

/// <summary>One moving quad of a <see cref="MeshParticleSystem"/>.</summary>
sealed class MeshParticle
{
    const float RestSpeed = 0.1f;

    public required MeshParticleSystem meshParticleSystem;
    public required Vector3 position, direction, quadSize;
    public required float moveSpeed;
    public float rotation;
    public bool skewed;
    public int uvIndex;
    public float uvIndexTimer;

    int quadIndex;

    public bool IsAtRest => moveSpeed < RestSpeed;

    public MeshParticle Show()
    {
        quadIndex = meshParticleSystem.AddQuad(position, rotation, quadSize, skewed, uvIndex);
        return this;
    }

    public void Hide() => meshParticleSystem.DestroyQuad(quadIndex);

    public void Slide(float friction)
    {
        position += direction * moveSpeed * Clock.Delta;
        meshParticleSystem.UpdateQuad(quadIndex, position, rotation, quadSize, skewed, uvIndex);
        // Takes away a share of the speed: friction 5.5 over 0.02 seconds removes 11 percent.
        moveSpeed -= moveSpeed * friction * Clock.Delta;
    }

    /// <summary>Slides and spins, a whole turn to ten units. True once it lies still.</summary>
    public bool Tumble(float friction)
    {
        // At speed 30 a step of 0.02 seconds covers 0.6 units and turns the quad by 21.6 degrees.
        rotation += Clock.Delta * moveSpeed / 10 * 360;
        Slide(friction);
        return IsAtRest;
    }
}
