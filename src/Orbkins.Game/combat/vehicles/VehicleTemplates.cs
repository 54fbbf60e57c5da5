/*
 * Assembles a vehicle's scene objects in code from one sprite. The root carries the unit, the
 * view, the hull and the animator, while the child "Figure" carries the picture and its named
 * points, so the clips can move the figure and its muzzles without moving the unit. The points
 * found on the sprite choose between tank and plane, gun and bomb bay, and the effect of a shot.
 */
namespace KVR.Combat;

/// <summary>
/// Builds a vehicle from its picture, which stands on its pivot and has the points "muzzle" and "flag".
/// With a point "propeller" it flies, and with a point "bay" it drops bombs instead of firing.
/// </summary>
public static class VehicleTemplates
{
    const float FlagWidth = 1.3f;

    /// <summary>Room for a bullet between the muzzle and the vehicle's own shape.</summary>
    const float MuzzleClearance = 0.7f;

    public static SceneObject Build(string art)
    {
        var sprite = Sprite.Load($"vehicles/{art}");
        var root = new SceneObject(art) { Layer = Cts.EntityLayerInt };
        root.Add(new SortingGroup { SortsByHeight = true });
        root.Add(HullShape(sprite));

        var figure = new SceneObject("Figure", root);
        var view = new VehicleView
        {
            spriteRenderers = [figure.Add(new SpriteRenderer(sprite)), AddFlag(root.Add<Unit>(), PointOn(figure, sprite, "flag"))],
            centerPoint = new SceneObject("Centre", root).At(0, sprite.Bounds.Center.Y),
            muzzlePoints = root.Add(new MuzzlePoints { muzzlePointsArray = [Muzzle(figure, sprite)] }),
            shotParticleOverrideKey = ShotEffect(art, sprite),
        };
        root.Add(view);
        root.Add(sprite.HasPoint("propeller") ? Fly(view, figure, sprite) : VehicleClips.Tank(view, figure));
        return root;
    }

    /// <summary>
    /// The first match wins: a bomber has both points, so "bay" must be tested before "propeller".
    /// The empty string makes the view use its tank effect.
    /// </summary>
    static string ShotEffect(string art, Sprite sprite) => art switch
    {
        "flame-tankette" => "FlameJet",
        _ when sprite.HasPoint("bay") => "GunShotSmoke",
        _ when sprite.HasPoint("propeller") || art == "armoured-car" => "Shoot",
        _ => "",
    };

    static BoxShape HullShape(Sprite sprite)
    {
        // Runs from the picture's left edge at pivot height to just short of the muzzle. With a
        // left edge of -4, a muzzle at 5 and a top of 3, it spans -4 to 4.3, so it is 8.3 wide and
        // 3 high. Bombers need the "muzzle" point too, for this.
        var hull = Rect.Between(new Vector2(sprite.Bounds.X, 0), new Vector2(sprite.Point("muzzle").X - MuzzleClearance, sprite.Bounds.MaxY));
        return new BoxShape { Size = hull.Size, Offset = hull.Center, IsTrigger = true };
    }

    static SceneObject Muzzle(SceneObject figure, Sprite sprite)
    {
        if (!sprite.HasPoint("bay"))
            return PointOn(figure, sprite, "muzzle");
        var bay = PointOn(figure, sprite, "bay");
        // Bullets are spawned with the muzzle's angles, so this turn sets the direction of the
        // bombs.
        bay.LocalAngles = new Vector3(0, 0, -55);
        return bay;
    }

    /// <summary>The vehicle is marked with its crew's flag as soon as it has a crew.</summary>
    static SpriteRenderer AddFlag(Unit unit, SceneObject place)
    {
        // The flag hangs on the figure, which a plane's clip flips to -1 across for the flight
        // home.
        var marking = place.Add(new SpriteRenderer { NeverMirrored = true });
        unit.OnCharacterSet += (_, being) =>
        {
            // A soldier's own nationality comes before the being's country. With neither, the
            // marking has no picture.
            marking.Sprite = ((being as Soldier)?.MyNationality ?? being.MyCountry?.Data)?.flag.flagSprite;
            // Scales any flag to the same width: a sprite 2.6 wide gets 0.5. Without a sprite the
            // division gives null, and the scale is 1.
            place.LocalScale = new Vector3(FlagWidth / marking.Sprite?.Size.X ?? 1);
        };
        return marking;
    }

    static Animator Fly(VehicleView view, SceneObject figure, Sprite sprite)
    {
        var shadow = new SceneObject("Shadow", view.Object).Add(new SpriteRenderer(Sprite.Disc) { Color = Theme.Ink.WithAlpha(0.22f), Order = -1 }).Object;
        shadow.LocalScale = new Vector3(sprite.Size.X * 0.75f, 0.9f, 1);
        // Starts invisible, and the attack clip sets its colour. Neither blur nor shadow is among
        // the view's spriteRenderers, so tints and the wreck material pass them by.
        var blur = PointOn(figure, sprite, "propeller").Add(new SpriteRenderer("effects/propeller") { Color = Color.Clear });
        view.Object.Add(new FighterPlaneAnimations { planeFlySound = "weapons/plane_fly" });
        return VehicleClips.Plane(view, figure, shadow, blur, isBomber: sprite.HasPoint("bay"));
    }

    static SceneObject PointOn(SceneObject figure, Sprite sprite, string name) =>
        new(name, figure) { LocalPosition = sprite.Point(name).WithZ() };
}
