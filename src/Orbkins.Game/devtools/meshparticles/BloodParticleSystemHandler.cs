/*
 * Throws three drops for each call of SpawnBlood and moves them in OnUpdate until they rest, when
 * they leave the list while their quads stay in the mesh.
 */
namespace KVR.DevTools;

/// <summary>Drops that spin away and stay as stains.</summary>
public sealed class BloodParticleSystemHandler : MeshParticleHandler<BloodParticleSystemHandler>
{
    const int Drops = 3, Stains = 8;

    public void SpawnBlood(Vector3 position, Vector3 direction)
    {
        for (var i = 0; i < Drops; i++)
        {
            var drop = NewParticle(position, MathLib.ApplyRotationToVector(direction, Dice.Range(-3f, 12f)), new Vector2(0.5f), Dice.Range(30f, 40f));
            (drop.rotation, drop.uvIndex) = (Dice.Range(0f, 360f), Dice.Range(0, Stains));
            singleList.Add(drop.Show());
        }
    }

    /// <summary>
    /// From a speed of 30 to 40, friction 5.5 brings a drop to rest in about a second.
    /// </summary>
    protected override void OnUpdate() => singleList.RemoveAll(drop => drop.Tumble(friction: 5.5f));
}
