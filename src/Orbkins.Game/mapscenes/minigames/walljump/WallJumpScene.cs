/*
 * Assembles the wall jump minigame: the controller with its runner, input, camp and spike
 * template, then the scenery, the ground and the time display. The controller comes first because
 * the trainee, the drifting strips and the scoreboard all hold on to it. The scenery does the
 * moving, while the runner gets no forward speed here.
 */
namespace KVR.MapScenes;

/// <summary>A running track past a desert camp.</summary>
static class WallJumpScene
{
    const float TrackLevel = -7.5f, Horizon = -3.6f;

    // A jump lasts 1.1 s and rises 8 units, which leaves some 0.6 s in which to time it.
    const float RunnerMass = 2, RunnerGravity = 5.5f;

    public static void Build()
    {
        MinigameSet.View(MinigameSet.RoomSize);
        var controller = MinigameSet.Host(new WallJump_MinigameController
        {
            unitTemplate = BuildRunner(),
            inputManager = new SceneObject("Input").Add(new InputManager { SwipeLocked = true }),
            backgroundRenderer = BuildCamp(),
            spikeObject = new("Spike", BuildSpike),
        }, "combat/vikings");
        controller.unitTemplate.Object.Add(new Trainee(controller));

        MinigameSet.Strip("lands/desert-sky", Horizon, scale: 0.65f);
        MinigameSet.Prop("lands/sun", new(13, 7), SortingLayer.Background).Object.LocalScale = new Vector3(0.6f);
        // The nearer a strip, the faster it drifts: 1 for the clouds, 2.5 for the far desert, and
        // for the track the spikes' own speed, so that a spike seems fixed to the ground.
        Pass(MinigameSet.Strip("lands/clouds", 6, scale: 0.5f), speed: 1);
        Pass(MinigameSet.Strip("lands/desert-far", Horizon - 0.3f, scale: 0.5f), speed: 2.5f);
        Pass(MinigameSet.Strip("track", TrackLevel, layer: SortingLayer.Ground), MG_SpikeMover.Speed);
        // Reaches from -11.5 up to -7.5, so its top is the track level on which the runner and the
        // spikes are placed.
        MinigameSet.Barrier(new Rect(-100, TrackLevel - 4, 200, 4)).Friction = 2;

        // With 5 of the 20 seconds left the share is 0.75 and the text 5. Rounding up keeps a 1 on
        // show until the time is really gone.
        Scoreboard.Build("run-time-left", "training-wall-jump", () =>
            (1 - controller.SecondsLeft / WallJump_MinigameController.SecondsToSurvive, $"{Maths.CeilToInt(controller.SecondsLeft)}"));

        void Pass(SpriteRenderer strip, float speed) => strip.Object.Add(new Drift(strip, speed) { During = controller });
    }

    static Unit BuildRunner()
    {
        var runner = MinigameSet.Orbkin(new(-14, TrackLevel));
        var circle = MinigameSet.MakeSolid(runner, radius: 1.6f, RunnerGravity);
        // Raises the circle by its own radius, so that its lowest point is at the runner's origin,
        // on the track.
        circle.Offset = new(0, circle.Radius);
        runner.Object.Get<Body>()!.Mass = RunnerMass;
        // The shadow stays on the track when he jumps.
        runner.Object.FindChild("Visual")!.FindChild(OrbkinDrawing.ShadowName)!.SetParent(null, keepWorld: true);
        return runner;
    }

    static SpriteRenderer BuildCamp()
    {
        // The height stays that of the sprite, so the picture repeats sideways only.
        var camp = MinigameSet.Prop("camp", new(60, Horizon - 0.1f), SortingLayer.Background);
        (camp.TiledSize, camp.Order) = (new(120, camp.Sprite!.Size.Y), 1);
        return camp;
    }

    static MG_SpikeMover BuildSpike()
    {
        // Placed 54 units to the right of the runner's -14, which takes about 2.7 s at the mover's
        // speed of 20.
        var spike = MinigameSet.Prop("spikes", new(40, TrackLevel), SortingLayer.Default).Object;
        spike.Add(new Body { IsKinematic = true });
        spike.Add(new PolygonShape(new(-1.6f, 0), new(1.6f, 0), new(1.2f, 2.3f), new(0, 3.1f), new(-1.2f, 2.3f)));
        // Added last, because the mover's OnCreate looks up the shape and its fixed steps look up
        // the body.
        return spike.Add<MG_SpikeMover>();
    }
}
