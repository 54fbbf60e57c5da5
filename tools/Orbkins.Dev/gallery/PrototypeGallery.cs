/*
 * Appends an experiment's scene through the console and then plays with it, in most cases by
 * clicking at random points.
 */
namespace KVR.Dev;

/// <summary>The experiments, each caught at work.</summary>
sealed class PrototypeGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        Open("TestProjectileMotion", driver => ClickAbout(driver, clicks: 3)),
        Open("TestCannon", driver => ClickAbout(driver, clicks: 3)),
        Open("TestCannonManager", driver => ClickAbout(driver, clicks: 3)),
        Open("TestItems", _ => { }),
        Open("TestPaletteMap", driver => ClickAbout(driver, clicks: 24)),
        Open("TestMeshParticles", driver => ClickAbout(driver, clicks: 24)),
    ];

    static Page Open(string scene, Action<Driver> play) => new(scene, driver =>
    {
        driver.Console($"AppendScene {scene}");
        play(driver);
    });

    static void ClickAbout(Driver driver, int clicks)
    {
        for (var i = 0; i < clicks; i++)
        {
            // The point is a random share of the screen, away from its edges: on a 1000 by 500
            // screen, (0.5, 0.4) gives (500, 200). It is then turned into a world position, which
            // needs a main camera in the scene.
            var share = new Vector2(Dice.Range(0.3f, 0.8f), Dice.Range(0.2f, 0.7f));
            driver.Click(Target.World(Camera.Main!.ScreenToWorld(share * Screen.Size)));
        }
    }
}
