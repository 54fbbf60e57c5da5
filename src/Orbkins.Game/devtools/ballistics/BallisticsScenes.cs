/*
 * Builds three test scenes from the same parts: Range sets up the stand, barrel and muzzle, Ball
 * the projectile and Line the drawn path. The scenes differ in the component that aims and in the
 * ball's gravity scale. That scale has to agree with the formula of the component, or the balls
 * miss the path it reckons with.
 */
namespace KVR.DevTools;

/// <summary>A shooting range for each of the three ways to aim a throw.</summary>
static class BallisticsScenes
{
    public static void BuildProjectileMotion()
    {
        var (stand, barrel, muzzle) = Range("test_click_to_fire");
        // ProjectileMotion gives each ball a constant force of its own, so the engine's gravity is
        // switched off here; otherwise the two would add up.
        stand.Add(new ProjectileMotion { cursor = BulletTemplates.AimIndicator.Spawn(), muzzle = muzzle, rotator = barrel, bullet = Ball(gravityScale: 0) });
    }

    public static void BuildCannonTest()
    {
        // If gravity were -10, the scale below would come to 0.1, and 0.1 * -10 gives the fall of
        // 1 that FireAt counts on.
        var (stand, _, muzzle) = Range("test_click_to_fire");

        // Its aim allows for a fall of one unit a second each second.
        stand.Add(new CannonTest { projectileTemplate = Ball(gravityScale: -1 / Physics.Gravity.Y), cannonEnd = muzzle, trajectoryLine = Line() });
    }

    public static void BuildCannonManager()
    {
        var (_, barrel, muzzle) = Range("test_hold_to_aim");
        // Sits on the barrel and not on the stand, because CannonManager turns the object it
        // belongs to. Its arc uses the full gravity, hence the scale of 1.
        barrel.Add(new CannonManager { cannonBallTemplate = Ball(gravityScale: 1), firePoint = muzzle, trajectoryLine = Line() });
    }

    static (SceneObject Stand, SceneObject Barrel, SceneObject Muzzle) Range(string hint)
    {
        PrototypeScenes.SetStage(hint, Theme.Sea, cameraSize: 12);
        var stand = new SceneObject("Stand").At(-14, -9).Add(new SpriteRenderer("markers/weapon-crate")).Object;
        var gun = new SceneObject("Barrel", stand).At(0, 3.2f).Add(new SpriteRenderer("weapons/bazooka"));
        // The muzzle is a child of the barrel, so it swings along when the barrel turns. The
        // sprite needs a point named "muzzle".
        return (stand, gun.Object, new SceneObject("Muzzle", gun.Object) { LocalPosition = gun.Sprite!.Point("muzzle").WithZ() });
    }

    static LineDrawing Line() => new SceneObject("Trajectory").Add(new LineDrawing { Color = Theme.Cream, Dash = 0.4f, InWorldSpace = true });

    static Template<Body> Ball(float gravityScale) => new("Ball", () =>
    {
        var ball = new SceneObject("Ball");
        ball.Add(new Trail { Color = Theme.Brass, Seconds = 0.6f });
        ball.Add(new DiscDrawing { Radius = 0.5f, Color = Theme.Ink });
        // Each shot spawns another ball, and this limit of 8 seconds keeps them from piling up.
        ball.Destroy(seconds: 8);
        return ball.Add(new Body { GravityScale = gravityScale });
    });
}
