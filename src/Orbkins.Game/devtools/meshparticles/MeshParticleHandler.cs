/*
 * Gives its subclasses a list for their moving particles and a factory that ties new particles to
 * the mesh system found on the same object.
 */
namespace KVR.DevTools;

/// <summary>Makes one kind of particle on the mesh system of its own object.</summary>
public abstract class MeshParticleHandler<T> : SceneSingleton<T> where T : MeshParticleHandler<T>
{
    private protected readonly List<MeshParticle> singleList = [];
    private protected MeshParticleSystem meshParticleSystem = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The mesh system must already be on the object when the handler is created.
        meshParticleSystem = Object.Get<MeshParticleSystem>()!;
    }

    private protected MeshParticle NewParticle(Vector3 position, Vector3 direction, Vector2 size, float speed) =>
        new() { meshParticleSystem = meshParticleSystem, position = position, direction = direction, quadSize = size.WithZ(), moveSpeed = speed };
}
