/*
 * Times frames in which a crowd of sprites and world labels has to be sorted by height anew as it
 * moves. Run sets up a camera, the bodies and their labels once, then hands ReportFrames a
 * callback that moves the bodies.
 */
namespace KVR.Dev;

/// <summary>500 moving, flag-wrapped bodies with 100 labels sorted in among them.</summary>
sealed class SpritesBench : Bench
{
    public override string Name => "sprites";

    protected override void Run()
    {
        new SceneObject("Camera").Add(new Camera { Size = 40 });
        var flags = AssetFolder.List("art/flags").ConvertAll(file => Sprite.Load($"flags/{Path.GetFileNameWithoutExtension(file)}"));
        var bodies = Enumerable.Range(0, 500)
            .Select(i => new SceneObject("Body").Add(new SpriteRenderer("orbkin/body")
            {
                Material = Material.FlagBall(flags[i % flags.Count].Texture),
                SortsByHeight = true,
            }))
            .ToList();
        // A step of five gives bodies 0, 5, 10 and so on a label: 100 in all.
        for (var i = 0; i < bodies.Count; i += 5)
        {
            var label = Ui.InWorld(bodies[i].Object, Ui.Lettering(size: 16).Saying($"Army {i}"));
            (label.SortingLayer, label.SortsByHeight) = (SortingLayer.Default, true);
        }

        ReportFrames(Name, seconds =>
        {
            // The integer division makes 25 columns and 20 rows: body 27 stands in column 2 of row
            // 1. Sine and cosine shift each by at most 1, out of step with its neighbours.
            for (var i = 0; i < bodies.Count; i++)
                bodies[i].Object.At(i % 25 * 5.4f - 65 + MathF.Sin(seconds + i), i / 25 * 3.8f - 36 + MathF.Cos(seconds * 2 + i));
        });
    }
}
