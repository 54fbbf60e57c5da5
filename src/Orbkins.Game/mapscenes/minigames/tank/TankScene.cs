/*
 * Lays out the tank puzzle from one table: each row gives an outline with a trigger at the fitted
 * place and a loose picture to drag there. The pictures are children of the game object, which
 * collects them when it starts. Each fit sets off its own effects and a jump of the mechanic, and
 * the controller's completion fires the salute.
 */
namespace KVR.MapScenes;

/// <summary>A workshop, with the tank's outline on a blueprint.</summary>
static class TankScene
{
    /// <summary>Back to front as the finished tank is drawn. Places are points of the room.</summary>
    static readonly (string Name, Vector2 Loose, Vector2 Fitted)[] Parts =
    [
        ("exhaust", new(1150, 262), new(512, 312)),
        ("gun", new(1075, 158), new(792, 318)),
        ("hatch", new(322, 438), new(622, 256)),
        ("turret", new(155, 431), new(634, 316)),
        ("hull", new(205, 219), new(640, 397)),
        ("tracks", new(1075, 610), new(640, 484)),
    ];

    public static void Build()
    {
        MinigameSet.Room("workshop");
        // With no hold time, the press itself can count as the hold that picks a part up.
        new SceneObject("Input").Add(new InputManager { holdClickTime = 0 });
        var controller = MinigameSet.Host(new MinigameController());
        var mechanic = MinigameSet.Orbkin(MinigameSet.InRoom(250, 690), scale: 1.1f);
        mechanic.Object.Add(new Trainee(controller));

        // Created before the parts, because each of them looks for the game among its parents on
        // creation.
        var game = new SceneObject("Parts").Add(new TankPartMovingGame { controller = controller });
        foreach (var (order, (name, loose, fitted)) in Parts.Index())
            BuildPart(game, name, MinigameSet.InRoom(loose.X, loose.Y), MinigameSet.InRoom(fitted.X, fitted.Y), order)
                .OnFitted += () => mechanic.Visual.SetJump();

        controller.OnCompleted += _ => FireSalute();
        Scoreboard.Counting("tank-fitted", "training-tank", () => game.FittedCount, Parts.Length);
    }

    static TankMovablePart BuildPart(TankPartMovingGame game, string name, Vector2 loose, Vector2 fitted, int order)
    {
        var outline = MinigameSet.Prop($"tank-{name}-outline", fitted, SortingLayer.Ground);
        // Half the outline's size, so a part has to reach the middle of its place: a 4 by 2
        // outline gets a 2 by 1 box.
        outline.Object.Add(new BoxShape { Size = outline.Sprite!.Size / 2, IsTrigger = true });

        var picture = MinigameSet.Prop($"tank-{name}", loose, SortingLayer.MapObjects, game.Object);
        picture.Object.Add(new BoxShape { Size = picture.Sprite!.Size, IsTrigger = true });
        // Added after the box, which the part fetches on creation to listen for overlaps.
        var part = picture.Object.Add(new TankMovablePart { targetBox = outline.Object });
        // A fitted part leaves the loose parts' layer for the outlines' and is ordered by its row,
        // from 1 for the exhaust to 6 for the tracks, so later rows cover earlier ones.
        part.OnFitted += () =>
        {
            outline.Enabled = false;
            (picture.SortingLayer, picture.Order) = (SortingLayer.Ground, 1 + order);
            AudioManager.PlayRandomPitch("feedback", "hit_metal", 0.7f, 1);
            MinigameSet.Sparkle(picture.Object.Position);
        };
        return part;
    }

    static void FireSalute()
    {
        // Level with the fitted gun and 93 points right of its centre; in the room that is (9.8,
        // 1.68).
        MinigameSet.ParticlePool.Spawn().Get<ParticlePoolSystem>()!.Spawn("TankShoot", MinigameSet.InRoom(885, 318).WithZ());
        AudioManager.Play("weapons", "cannon");
        Camera.Main?.Shake(0.4f);
    }
}
