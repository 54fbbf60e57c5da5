namespace KVR.Content;

/// <summary>Builds the objects of an orbkin. It stands with its feet on the origin and faces right.</summary>
public static class OrbkinDrawing
{
    /// <summary>Also the height of the body's centre, on which eyes and dresses are pivoted.</summary>
    public const float Radius = 2;

    internal const string ShadowName = "OuterShadow";
    internal const string BodyArt = "orbkin/body";
    internal const string ShineArt = "orbkin/shine";

    /// <summary>A bare orbkin with a neutral face. Under an <see cref="ICharacterHolder"/> it follows that holder.</summary>
    public static CharacterVisual Build(SceneObject? parent = null) => Workshop.Build(() =>
    {
        var root = new SceneObject("Visual", parent);
        root.Add(new SortingGroup { SortsByHeight = true });
        Layer(ShadowName, root, "orbkin/shadow").Object.At(0, 0.08f);

        // The figure squashes towards its feet; the ball inside it rolls about its centre.
        var figure = new SceneObject("Figure", root);
        var ball = new SceneObject("Ball", figure).At(0, Radius);
        var visual = root.Add(BuildLayers(root, ball, out var openEyes, out var closedEyes));
        visual.bodySpriteRenderer.NeverMirrored = true;
        visual.SetBodyTopLayerActive(false);
        visual.SetFlag_NoTiling(null);
        visual.SetEye(EyeData.Type.Neutral);
        root.Add(new OrbkinClips(figure, ball, openEyes, closedEyes).CreateAnimator(visual.ShowDeadEyes));
        return visual;
    });

    // The layers are drawn in the order in which they are made.
    static CharacterVisual BuildLayers(SceneObject root, SceneObject ball, out SceneObject openEyes, out SceneObject closedEyes)
    {
        var outline = Layer("Outline", ball, "orbkin/outline");
        var backCoat = Layer("BackCoat", ball);
        var backHat = Layer("BackHat", ball);
        var body = Layer("Body", ball, BodyArt);
        Layer("Shine", body.Object, ShineArt).NeverMirrored = true;
        var bodyTop = Layer("BodyTop", ball, "orbkin/cover");
        openEyes = new SceneObject("Eyes", ball);
        closedEyes = Layer("ClosedEyes", ball, "eyes/closed").Object;
        closedEyes.SetActive(false);
        return new CharacterVisual
        {
            outlineRenderer = outline,
            backCoatDressSpriteRenderer = backCoat,
            backHatSpriteRenderer = backHat,
            bodySpriteRenderer = body,
            bodyTopRenderer = bodyTop,
            leftEyeSpriteRenderer = Layer("LeftEye", openEyes),
            rightEyeSpriteRenderer = Layer("RightEye", openEyes),
            frontCoatDressSpriteRenderer = Layer("FrontCoat", ball),
            accessorySpriteRenderer = Layer("Accessory", ball),
            reservedAccessorySpriteRenderer = Layer("ReservedAccessory", ball),
            frontHatSpriteRenderer = Layer("FrontHat", ball),
            weaponContainer = new SceneObject("WeaponContainer", ball).At(0.8f, -1.04f),
            middlePoint = new SceneObject("MiddlePoint", root).At(0, Radius),
        };
    }

    static SpriteRenderer Layer(string name, SceneObject parent, string? art = null) =>
        new SceneObject(name, parent).Add(new SpriteRenderer(art is null ? null : Sprite.Load(art)));
}
