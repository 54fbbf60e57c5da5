namespace KVR.MapScenes;

/// <summary>Paints a land: sky, distance, ground and props. None of it has a shape, so none of it takes a click.</summary>
public static class Scenery
{
    public const float Horizon = 12;
    public const float Top = 44;
    public const float Bottom = -40;

    /// <summary>Half the height of the picture: the farthest a land's camera may zoom out.</summary>
    public const float HalfHeight = (Top - Bottom) / 2;

    /// <summary>Wider than the largest armies stand.</summary>
    const float Width = 2400;

    const float PropsReach = 130, PropSpacing = 17;

    public static void Build(LandLook look, SceneObject land)
    {
        var scenery = new SceneObject("Scenery", land);
        var light = look.Light;

        var sky = Strip(look.Layer("sky"), scenery, 0, Horizon, light.SkyTint);
        sky.Object.LocalScale = new Vector3((Top - Horizon) / sky.Sprite!.Size.Y);
        var heavens = new SceneObject("Heavens", scenery);
        if (light.Sun is { } sun)
            new SceneObject("Sun", heavens).At(sun.X, Horizon + sun.Y).Add(new SpriteRenderer("lands/sun") { SortingLayer = SortingLayer.Background });
        scenery.Add(new Sky { heavens = heavens, clouds = BuildDistance(look, new SceneObject("Distance", scenery)) });

        var ground = Strip(look.Layer("ground"), scenery, look.Number * 19, Horizon, light.LandTint);
        ground.Object.LocalScale = new Vector3((Horizon - Bottom) / ground.Sprite!.Size.Y);
        StrewProps(look, scenery);
    }

    /// <returns>The clouds, if the day has any.</returns>
    static SpriteRenderer? BuildDistance(LandLook look, SceneObject distance)
    {
        var speeds = new List<float>();
        var clouds = look.Light.Clouds is { } tint ? AddLayer(Sprite.Load("lands/clouds"), remoteness: 0.9f, Horizon + 4, tint) : null;

        // A little below the horizon, so that no sky shows through the seam.
        const float foot = Horizon - 0.2f;
        if (look.HasFar)
            AddLayer(look.Layer("far"), remoteness: 0.75f, foot, look.Light.LandTint);
        AddLayer(look.Layer("mid"), remoteness: 0.45f, foot, look.Light.LandTint);
        if (look.HasNear)
            AddLayer(look.Layer("near"), remoteness: 0, foot, look.Light.LandTint);
        distance.Add(new ParallaxController { parallaxSpeeds = [.. speeds] });
        return clouds;

        SpriteRenderer AddLayer(Sprite art, float remoteness, float y, Color color)
        {
            speeds.Add(-remoteness / art.Size.X);
            return Strip(art, distance, look.Number * 23 * speeds.Count % art.Size.X, y, color);
        }
    }

    static SpriteRenderer Strip(Sprite art, SceneObject parent, float x, float y, Color tint) =>
        new SceneObject(art.Key, parent).At(x, y)
            .Add(new SpriteRenderer(art) { SortingLayer = SortingLayer.Background, TiledSize = new(Width, art.Size.Y), Color = tint });

    /// <summary>Below the building grid and the ranks of a combat, so that they hide nothing.</summary>
    static void StrewProps(LandLook look, SceneObject scenery)
    {
        var scatter = new Random(look.Number);
        for (var i = 0; i * PropSpacing < 2 * PropsReach; i++)
        {
            var x = (i + scatter.NextSingle() * 0.6f) * PropSpacing - PropsReach;
            var y = i % 3 == 2 ? -32 - scatter.NextSingle() * 5 : -24 - scatter.NextSingle() * 3;
            new SceneObject("Prop", scenery).At(x, y)
                .Add(new SpriteRenderer($"lands/{look.Props[(i + i / 3) % look.Props.Length]}") { SortsByHeight = true, Color = look.Light.LandTint });
        }
    }
}
