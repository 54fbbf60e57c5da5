namespace KVR.Combat;

/// <summary>The movements of tanks and planes. They move the figure only, so the unit keeps its place.</summary>
static class VehicleClips
{
    // A sortie, in seconds: up, over the enemy, about, and home.
    const float Airborne = 0.4f, Hit = 1.25f, Passed = 1.35f, Turned = 1.6f, Home = 2.3f, Landed = 2.5f;

    /// <summary>How far past the middle of the field a plane turns.</summary>
    const float Overflight = 32;

    public static Animator Tank(VehicleView view, SceneObject figure)
    {
        var rumble = new Clip(0.3f).Scale(figure, (0, 1, 1), (0.15f, 1, 1.012f), (0.3f, 1, 1));
        var recoil = new Clip(0.48f)
            .Event(0.16f, view.ANIMATION_OnAttack)
            .Move(figure, (0, 0, 0), (0.15f, 0.2f, 0), (0.23f, -1, 0.25f), (0.48f, 0, 0))
            .Rotate(figure, (0.17f, 0), (0.24f, 5), (0.38f, -1), (0.48f, 0));
        return new Animator { Idle = rumble, IdleOffset = Dice.Range(0, rumble.Seconds) }.On(AttackCue.AttackHash, recoil);
    }

    public static Animator Plane(VehicleView view, SceneObject figure, SceneObject shadow, SpriteRenderer blur, bool isBomber)
    {
        var animator = new Animator();
        var sortie = Sortie(view.Object, figure, shadow, isBomber).Value(SpinPropeller, (0, 0), (Landed, 60));
        foreach (var time in isBomber ? [0.95f, 1.04f, 1.13f] : new[] { 0.62f, 0.7f, 0.78f, 0.86f })
            sortie.Event(time, view.FireVolley);

        // The targets are hurt when the attack finishes, so it does above them, and the flight home holds nobody up.
        sortie.Event(Hit, view.ANIMATION_OnAttack_ButDontFinishYet).Event(Passed, view.ANIMATION_FinishAttacking);
        return animator.On(AttackCue.AttackHash, sortie);

        void SpinPropeller(float turns) =>
            blur.Color = Color.White.WithAlpha(animator.GetBool(FighterPlaneAnimations.Propeller) ? 0.75f + 0.25f * float.CosPi(turns) : 0);
    }

    static Clip Sortie(SceneObject plane, SceneObject figure, SceneObject shadow, bool isBomber)
    {
        var (height, pitch) = isBomber ? (11f, 0f) : (4.5f, -12f);
        return new Clip(Landed)
            .Move(figure, (0, 0, 0), (Airborne, 0, 9), (Passed, 0, height), (Turned, 0, 13), (Home, 0, 3), (Landed, 0, 0))
            .Value(Advance, (0, 0), (Airborne, -0.03f), (Passed, 1), (Turned, 1.04f), (Home, -0.01f), (Landed, 0))
            .Rotate(figure, (0, 0), (0.2f, 14), (0.55f, pitch), (1, pitch), (Passed, 16), (Turned, 0), (1.9f, 8), (Home, 0))
            .Scale(figure, (Passed + 0.05f, 1, 1), (Turned, -1, 1), (Home, -1, 1), (Landed - 0.04f, 1, 1));

        // The further back a plane stands, the longer its way.
        void Advance(float share)
        {
            var ahead = share * (Overflight - plane.Position.X * plane.Right.X);
            figure.At(ahead, figure.LocalPosition.Y);
            shadow.At(ahead, 0);
        }
    }
}
