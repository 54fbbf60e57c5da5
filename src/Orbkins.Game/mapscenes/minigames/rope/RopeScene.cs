/*
 * Sets the stage for the tug of war and wires it to the controller. The rope object is the state
 * they share: the controller moves it along X, the pullers hang below it, and both the camera and
 * the scoreboard read its position. Pullers come from a template that the controller spawns when
 * the game starts. The player's unit therefore does not exist while the scene is built, and is
 * marked only on OnStarted.
 */
using static KVR.Engine.Ui;

namespace KVR.MapScenes;

/// <summary>Two cliffs above a river.</summary>
static class RopeScene
{
    const float PitHalfWidth = 12;
    const float CliffTop = -4, WaterLevel = -24;
    const float RopeLength = 104;

    /// <summary>How far the rope must go to take the last of a team over the edge.</summary>
    const float WinningPull = 44 - PitHalfWidth + 2;

    public static void Build()
    {
        var rope = BuildRope();
        MinigameSet.View(31).Add(new Follower(rope));
        BuildGorge();
        var controller = MinigameSet.Host(
            new RopePulling_MinigameController { rope = rope, unitTemplate = new("Puller", BuildPuller) }, "mainMenu/music_main_menu");
        controller.OnStarted += () => MarkPlayer(controller);
        // The left team's share of the bar is 0.5 at rest, 1 with the rope at -34 and 0.25 with it
        // at 17. The 34 is the third puller's place, 8 * 3 + 20 = 44, less the pit's half width of
        // 12, plus 2.
        Scoreboard.Build("rope-pull", "training-rope", () => (0.5f - rope.Position.X / (2 * WinningPull), ""));
    }

    static void BuildGorge()
    {
        MinigameSet.Strip("lands/grass-sky", WaterLevel, scale: 1.8f);
        MinigameSet.Prop("lands/sun", new(30, 20), SortingLayer.Background);
        var clouds = MinigameSet.Strip("lands/clouds", 14);
        clouds.Object.Add(new Drift(clouds, speed: 0.6f));
        MinigameSet.Strip("lands/grass-far", -17, scale: 1.9f);
        MinigameSet.Strip("lands/grass-mid", WaterLevel - 1, scale: 1.9f);

        foreach (var (side, color) in new[] { (RopePulling_MinigameController.Left, Theme.Brass), (RopePulling_MinigameController.Right, Theme.Danger) })
        {
            var edge = new Vector2(side * PitHalfWidth, CliffTop);
            MinigameSet.Prop("pennant", edge + new Vector2(side * 4, 0), SortingLayer.Ground).Color = color;
            MinigameSet.Prop("cliff", edge, SortingLayer.Ground).FlipX = side > 0;
            // Only the turf is solid, so that nothing breaks a fall.
            MinigameSet.Barrier(Rect.Between(edge, edge + new Vector2(side * 200, -2)));
        }

        var river = MinigameSet.Strip("river", WaterLevel, scale: 1.6f, SortingLayer.MapObjects);
        river.Object.Add(new Drift(river, speed: 3));
        // The trigger spans -30 to -26, so a faller's feet are already two units under water when
        // it fires. Splash puts the spray back at the surface.
        new SceneObject("Water").At(0, WaterLevel - 4).Add(new BoxShape { Size = new(200, 4), IsTrigger = true }).TriggerEntered += Splash;
    }

    static SceneObject BuildRope()
    {
        var rope = new SceneObject("Rope");
        var line = MinigameSet.Prop("rope", new(0, CliffTop + 1.6f), SortingLayer.MapObjects, rope);
        line.TiledSize = new(RopeLength, line.Sprite!.Size.Y);
        MinigameSet.Prop("ribbon", Vector2.Zero, SortingLayer.MapObjects, line.Object);
        return rope;
    }

    static Unit BuildPuller()
    {
        var puller = MinigameSet.Orbkin(new(0, CliffTop), scale: 1.6f);
        // The template has to supply the body, as the drop checker added after spawning fetches it
        // on creation.
        var feet = MinigameSet.MakeSolid(puller, radius: 0.8f, gravityScale: 4);
        // Raised by its own radius, the circle has its lowest point at the orbkin's origin, which
        // puts the feet on the turf.
        feet.Offset = new(0, feet.Radius);
        return puller;
    }

    static void MarkPlayer(MinigameController controller)
    {
        var player = controller.TheUnit!.Object;
        player.Add(new Trainee(controller));
        InWorld(new SceneObject("Tag", player).At(0, 7.6f), Pill(Strong("rope-you")));
    }

    static void Splash(Shape faller)
    {
        AudioManager.Play("interactions", "swim_1");
        MinigameSet.Burst(faller.Object.Position with { Y = WaterLevel }, new ParticleSystem
        {
            Color = Theme.Cream,
            Burst = 22,
            Area = new(4, 1),
            Direction = (55, 125),
            Speed = (12, 28),
            Size = (0.6f, 1.4f),
            Lifetime = (0.6f, 0.9f),
            Gravity = 55,
        });
    }

    /// <summary>Glides after the rope, which keeps both teams in view.</summary>
    sealed class Follower(SceneObject rope) : Component
    {
        const float Share = 0.85f, Eagerness = 4;

        /// <summary>
        /// Late update lets this frame's pulls move the rope first. Each frame closes part of the
        /// gap, 8 percent at 0.02 seconds, so with the rope at 20 the camera settles at 17.
        /// </summary>
        protected override void OnLateUpdate() =>
            Object.Position = Object.Position with { X = Maths.Lerp(Object.Position.X, rope.Position.X * Share, Eagerness * Clock.Delta) };
    }
}
