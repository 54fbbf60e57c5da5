namespace KVR.Combat;

/// <summary>Builds what is held in a hand from its picture, whose pivot is the grip.</summary>
public static class WeaponTemplates
{
    /// <summary>A picture with a point "muzzle" is fired; one with a point "tip" is swung.</summary>
    public static SceneObject Weapon(string art)
    {
        var sprite = Sprite.Load($"weapons/{art}");
        var (root, figure) = Held(sprite);
        var isGun = sprite.HasPoint("muzzle");
        var end = sprite.Point(isGun ? "muzzle" : "tip");

        // The muzzle stays out of the recoil, so that every shot leaves level.
        var muzzles = root.Add(new MuzzlePoints { muzzlePointsArray = [new SceneObject("Muzzle", root).At(end.X, end.Y)] });
        var view = root.Add(new WeaponView { muzzlePoints = muzzles });
        root.Add(new Animator().On(AttackCue.AttackHash, isGun ? Recoil(figure, view, end.X) : Swing(figure, view, end.Length())));
        return root;
    }

    /// <summary>Something that is used rather than fought with.</summary>
    public static SceneObject Item(string art)
    {
        var (root, figure) = Held(Sprite.Load($"items/{art}"));
        figure.At(0.7f, 0.9f);
        var lift = new Clip(0.45f)
            .Move(figure, (0, 0, 0), (0.15f, 0, 1.4f), (0.45f, 0, 0))
            .Rotate(figure, (0, 0), (0.15f, 14), (0.3f, -10), (0.45f, 0));
        root.Add(new Animator().On(AttackCue.AttackHash, lift));
        return root;
    }

    static (SceneObject Root, SceneObject Figure) Held(Sprite sprite)
    {
        var root = new SceneObject(sprite.Key);
        return (root, new SceneObject("Figure", root).Add(new SpriteRenderer(sprite)).Object);
    }

    /// <summary>A short barrel kicks higher than a long one.</summary>
    static Clip Recoil(SceneObject figure, WeaponView view, float barrel) => new Clip(0.34f)
        .Event(0.05f, view.ANIMATION_OnAttack)
        .Move(figure, (0, 0, 0), (0.05f, 0.15f, 0), (0.1f, -0.7f, 0.1f), (0.34f, 0, 0))
        .Rotate(figure, (0.05f, 0), (0.11f, 45 / Math.Max(1, barrel)), (0.34f, 0));

    static Clip Swing(SceneObject figure, WeaponView view, float reach)
    {
        var swish = new SceneObject("Swish", figure.Parent).Add(new SpriteRenderer("effects/swish")).Object.At(0.8f, 0.4f);
        swish.LocalScale = new Vector3(reach / 3.4f);
        return new Clip(0.46f)
            .Rotate(figure, (0, 0), (0.13f, 70), (0.21f, -62), (0.29f, -55), (0.46f, 0))
            .Move(figure, (0, 0, 0), (0.13f, -0.3f, 0.7f), (0.21f, 1, 0.3f), (0.46f, 0, 0))
            .Show(swish, 0.17f, 0.29f)
            .Event(0.2f, view.ANIMATION_OnAttack);
    }
}
