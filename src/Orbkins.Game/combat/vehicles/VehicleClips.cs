namespace KVR.Combat;

/// <summary>The movements of tanks and planes. They move the figure only, so the unit keeps its place.</summary>
static class VehicleClips
{
    // A sortie, in seconds: up, over the enemy, about, and home.
    const float Airborne = 0.4f, Hit = 1.05f, Passed = 1.15f, Turned = 1.4f, Home = 2, Landed = 2.2f;
    const float Reach = 46;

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
        var sortie = Sortie(figure, shadow, isBomber).Value(SpinPropeller, (0, 0), (Landed, 60));
        foreach (var time in isBomber ? [0.7f, 0.79f, 0.88f] : new[] { 0.48f, 0.56f, 0.64f, 0.72f })
            sortie.Event(time, view.FireVolley);

        // The targets are hurt when the attack finishes, so it does above them, and the flight home holds nobody up.
        sortie.Event(Hit, view.ANIMATION_OnAttack_ButDontFinishYet).Event(Passed, view.ANIMATION_FinishAttacking);
        return animator.On(AttackCue.AttackHash, sortie);

        void SpinPropeller(float turns) =>
            blur.Color = Color.White.WithAlpha(animator.GetBool(FighterPlaneAnimations.Propeller) ? 0.75f + 0.25f * float.CosPi(turns) : 0);
    }

    static Clip Sortie(SceneObject figure, SceneObject shadow, bool isBomber)
    {
        var (height, pitch) = isBomber ? (11f, 0f) : (4.5f, -13f);
        return new Clip(Landed)
            .Move(figure, (0, 0, 0), (Airborne, -2, 9), (Passed, Reach, height), (Turned, Reach + 3, 13), (Home, -1, 3), (Landed, 0, 0))
            .Move(shadow, (0, 0, 0), (Airborne, -2, 0), (Passed, Reach, 0), (Turned, Reach + 3, 0), (Home, -1, 0), (Landed, 0, 0))
            .Rotate(figure, (0, 0), (0.2f, 14), (0.45f, pitch), (0.8f, pitch), (Passed, 16), (Turned, 0), (1.7f, 8), (Home, 0))
            .Scale(figure, (Passed + 0.05f, 1, 1), (Turned, -1, 1), (Home, -1, 1), (Landed - 0.04f, 1, 1));
    }
}
