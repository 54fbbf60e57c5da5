/*
 * Throws one shell for each call of SpawnShell and tumbles it in OnUpdate until it rests, leaving
 * its quad in the mesh.
 */
namespace KVR.DevTools;

/// <summary>Spent shells that spin away and stay.</summary>
public sealed class ShellParticleSystemHandler : MeshParticleHandler<ShellParticleSystemHandler>
{
    public void SpawnShell(Vector3 position, Vector3 direction)
    {
        // Half sizes, which give a shell 1 by 2 units.
        var shell = NewParticle(position, direction, new Vector2(0.5f, 1), Dice.Range(30f, 50f));
        (shell.rotation, shell.skewed) = (Dice.Range(0f, 360f), true);
        singleList.Add(shell.Show());
    }

    protected override void OnUpdate() => singleList.RemoveAll(shell => shell.Tumble(friction: 3.5f));
}
