/*
 * Assembles bullets in code: one object carries body, trigger shape, trail and Bullet, and a child
 * carries the picture. The art name picks the sprite, the trail and whether the bullet fades.
 */
namespace KVR.Combat;

/// <summary>Builds a bullet from its picture.</summary>
public static class BulletTemplates
{
    static readonly Color Tracer = Color.FromHex("#ffe9a3");
    static readonly Color Exhaust = Color.FromHex("#e4e0d6");

    /// <summary>The mark where a lobbed weapon aims.</summary>
    public static Template AimIndicator { get; } = new("CircleIndicator", () =>
    {
        // Halving Y turns the circle of radius 1.5 into an ellipse 3 wide and 1.5 high.
        var ring = new SceneObject("Ring") { LocalScale = new Vector3(1, 0.5f, 1) };
        ring.Add(new DiscDrawing { Radius = 1.5f, Filled = false, OutlineWidth = 0.3f, Color = Theme.Danger });
        return ring;
    });

    public static SceneObject Build(string art)
    {
        var root = new SceneObject(art) { Layer = Layers.Named("Bullet") };
        root.Add(new SortingGroup { SortingLayer = SortingLayer.Effects });
        // Straight flights rely on this state; a lobbed effect makes the body dynamic in OnSpawn
        // and brings its own downward force.
        root.Add(new Body { IsKinematic = true, GravityScale = 0 });
        // Bullet subscribes to this shape's TriggerEntered in OnCreate, and without a shape it
        // would hear of no hits.
        root.Add(new CircleShape { Radius = 0.3f, IsTrigger = true, Touches = Cts.EntityLayer | Cts.ObstacleLayer });
        var trail = root.Add(TrailOf(art));
        var picture = new SceneObject("Sprite", root).Add(new SpriteRenderer($"bullets/{art}"));
        var bullet = root.Add(new Bullet { trailRenderer = trail, bulletSprite = picture.Object });
        // With a range of 26 or more, a flame 13 units out is at share 0.5: scale 1.7 and alpha
        // about 0.94.
        if (art is "flame")
            root.Add(new BulletFade { bullet = bullet, picture = picture, distance = 26, growth = 2.4f });
        else if (art is "bomb")
            root.Add(new BulletFade { bullet = bullet, picture = picture, distance = 14 });
        return root;
    }

    /// <summary>
    /// Other art gets a disabled trail rather than null, since Bullet clears its trail on setup and
    /// release.
    /// </summary>
    static Trail TrailOf(string art) => art switch
    {
        "round" or "pellets" => new Trail { Color = Tracer, Width = 0.28f, Seconds = 0.09f },
        "shell" => new Trail { Color = Tracer, Width = 0.55f, Seconds = 0.12f },
        "rocket" => new Trail { Color = Exhaust, Width = 0.8f, Seconds = 0.25f },
        _ => new Trail { Enabled = false },
    };
}
