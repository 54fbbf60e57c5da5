/*
 * Lays out the combat effects in a labelled grid, spawns each one and stops the clock while they
 * are in flight.
 */
namespace KVR.Dev;

/// <summary>Every combat effect, frozen a moment after it began.</summary>
sealed class ParticleGallery : Gallery
{
    public override IEnumerable<Page> Pages => [new("particles", _ => ShowEffects())];

    static void ShowEffects()
    {
        Scenes.Clear();
        new SceneObject("Camera").Add(new Camera { Background = Theme.Sea, Size = 16 });
        var pool = new SceneObject("Effects").Add(new ParticlePoolSystem { particles = CombatParticles.All });
        foreach (var (index, effect) in CombatParticles.All.Index())
        {
            // Four columns, 14 apart, and rows 10.5 apart: index 5 lands at x = 1 * 14 - 21 = -7
            // and y = 7 - 10.5 = -3.5.
            var place = new SceneObject(effect.key).At(index % 4 * 14 - 21, 7 - index / 4 * 10.5f);
            Ui.InWorld(place, Ui.Pill(Ui.Strong().Saying(effect.key)));
            pool.Spawn(effect.key, place.Position + 4.5f * Vector3.UnitY, Vector3.UnitX);
        }
        // Four steps make about 0.07 seconds; a zero scale set earlier would leave nothing begun.
        for (var frame = 0; frame < 4; frame++)
            GameLoop.Step(1 / 60f);
        Clock.Scale = 0;
    }
}
