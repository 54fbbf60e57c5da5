/*
 * Writes each print straight into the mesh as a still quad, so nothing is listed or updated
 * afterwards.
 */
namespace KVR.DevTools;

/// <summary>Prints that stay where they are made.</summary>
public sealed class FootprintParticleSystemHandler : MeshParticleHandler<FootprintParticleSystemHandler>
{
    public void SpawnFootprint(Vector3 position, Vector3 direction) =>
        meshParticleSystem.AddQuad(position, MathLib.GetAngleFromVectorFloat(direction) + 90, new Vector3(3, 3, 0), skewed: false, uvIndex: 0);
}
