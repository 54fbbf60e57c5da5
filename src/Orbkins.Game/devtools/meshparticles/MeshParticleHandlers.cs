/*
 * Spawns and moves four kinds of particle, each handler drawing on the mesh system of its own
 * object. A Spawn method builds a particle with NewParticle, shows it and puts it in singleList,
 * and OnUpdate moves the list and drops what has finished. Dirt hides its quad at the end, while
 * blood and shells leave theirs in the mesh. Footprints never move, so they skip the list and
 * write their quad directly.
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
        // The lookup happens once, so the mesh system must be added to the object before the
        // handler.
        meshParticleSystem = Object.Get<MeshParticleSystem>()!;
    }

    /// <summary>
    /// The particle has no quad yet and stays unseen until Show is called.
    /// </summary>
    private protected MeshParticle NewParticle(Vector3 position, Vector3 direction, Vector2 size, float speed) =>
        new() { meshParticleSystem = meshParticleSystem, position = position, direction = direction, quadSize = size.WithZ(), moveSpeed = speed };
}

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
            // The time left over counts towards the next frame, and an update advances by one
            // frame at most.
            puff.uvIndexTimer -= uvIndexTimerMax;
            puff.uvIndex++;
        }
        puff.Slide(friction: 3.5f);
        // Eight frame changes of 0.1 seconds take about 0.8 seconds, while friction needs about
        // 1.5 to stop a puff, so it is normally the frames that end it.
        if (puff.uvIndex < LastFrame && !puff.IsAtRest)
            return false;
        puff.Hide();
        return true;
    }
}

/// <summary>Prints that stay where they are made.</summary>
public sealed class FootprintParticleSystemHandler : MeshParticleHandler<FootprintParticleSystemHandler>
{
    /// <summary>
    /// The angle is in degrees, and the size of 3 runs from the middle to the corner, so a print is
    /// 6 units wide.
    /// </summary>
    public void SpawnFootprint(Vector3 position, Vector3 direction) =>
        meshParticleSystem.AddQuad(position, MathLib.GetAngleFromVectorFloat(direction) + 90, new Vector3(3, 3, 0), skewed: false, uvIndex: 0);
}

/// <summary>Drops that spin away and stay as stains.</summary>
public sealed class BloodParticleSystemHandler : MeshParticleHandler<BloodParticleSystemHandler>
{
    const int Drops = 3, Stains = 8;

    public void SpawnBlood(Vector3 position, Vector3 direction)
    {
        for (var i = 0; i < Drops; i++)
        {
            // Each drop rolls its own angle and speed, which spreads the three apart.
            var drop = NewParticle(position, MathLib.ApplyRotationToVector(direction, Dice.Range(-3f, 12f)), new Vector2(0.5f), Dice.Range(30f, 40f));
            (drop.rotation, drop.uvIndex) = (Dice.Range(0f, 360f), Dice.Range(0, Stains));
            singleList.Add(drop.Show());
        }
    }

    /// <summary>
    /// The predicate does the moving as well as the test: RemoveAll calls it once for each drop, so
    /// a drop takes one step per update.
    /// </summary>
    protected override void OnUpdate() => singleList.RemoveAll(drop => drop.Tumble(friction: 5.5f));
}

/// <summary>Spent shells that spin away and stay.</summary>
public sealed class ShellParticleSystemHandler : MeshParticleHandler<ShellParticleSystemHandler>
{
    public void SpawnShell(Vector3 position, Vector3 direction)
    {
        // These are half sizes. With skewed set, the shell is a rectangle 1 unit wide and 2 high.
        var shell = NewParticle(position, direction, new Vector2(0.5f, 1), Dice.Range(30f, 50f));
        (shell.rotation, shell.skewed) = (Dice.Range(0f, 360f), true);
        singleList.Add(shell.Show());
    }

    /// <summary>
    /// Leaving the list ends the updates but not the quad, which keeps its last place and turn.
    /// </summary>
    protected override void OnUpdate() => singleList.RemoveAll(shell => shell.Tumble(friction: 3.5f));
}
