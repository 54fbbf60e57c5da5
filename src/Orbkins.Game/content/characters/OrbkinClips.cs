/*
 * Builds the animator that OrbkinDrawing.Build puts on an orbkin's root, with one clip for each
 * state or trigger name and a bob for idling. Clips move and scale the figure, which squashes
 * towards its feet, and rotate the ball inside it, which turns about the body's centre. Key tuples
 * start with the time in seconds. As the orbkin faces right, positive x is forward and a negative
 * angle leans it forward. Clips that don't hold end in the pose they start from.
 */
namespace KVR.Content;

/// <summary>An orbkin's movements. It has no limbs, so it acts by squashing, leaning and hopping.</summary>
public sealed class OrbkinClips(SceneObject figure, SceneObject ball, SceneObject openEyes, SceneObject closedEyes)
{
    public const string IsMoving = "_IsMoving";
    public const string Sleep = "_Sleep";
    public const string Falling = "_Falling";
    public const string Pull = "_Pull";
    public const string Eating = "_Eating";
    public const string Jump = "_Jump";
    public const string Attack = "_Attack";
    public const string AttackMelee = "_Attack_Melee";
    public const string Hit = "_Hit";
    public const string OnDead = "_OnDead";
    public const string Dead = "_Dead0";

    const float BobSeconds = 1.6f;

    /// <summary>
    /// Shared by all orbkins, so offsets step through seven values: the fourth animator starts at 3
    /// * 1.6 / 7, about 0.69 seconds, and the eighth at 0 again.
    /// </summary>
    static int made;

    public Animator CreateAnimator(Action showDeadEyes) =>
        // Each starts at another point of its bob. Counting does that without drawing on the game's dice.
        new Animator { Idle = Bob(), IdleOffset = made++ % 7 * BobSeconds / 7 }
            .While(IsMoving, Hop())
            .On(Sleep, Doze())
            .On(Falling, Tumble())
            .On(Pull, Heave())
            .On(Eating, Chew())
            .On(Jump, Leap())
            .On(Attack, Recoil())
            .On(AttackMelee, Lunge())
            .On(Hit, Squash())
            .On(OnDead, Slump().Event(0, showDeadEyes))
            .On(Dead, KeelOver().Event(0, showDeadEyes));

    Clip Bob() => new Clip(BobSeconds)
        .Scale(figure, (0, 1, 1), (BobSeconds / 2, 1.025f, 0.955f), (BobSeconds, 1, 1));

    /// <summary>
    /// The first and last keys agree at 1.1 by 0.88 and -8 degrees, so repeated hops join without a
    /// jerk.
    /// </summary>
    Clip Hop() => new Clip(0.36f)
        .Move(figure, (0.04f, 0, 0), (0.18f, 0, 0.9f), (0.32f, 0, 0))
        .Scale(figure, (0, 1.1f, 0.88f), (0.1f, 0.94f, 1.07f), (0.26f, 0.98f, 1.03f), (0.36f, 1.1f, 0.88f))
        .Rotate(ball, (0, -8), (0.14f, 3), (0.36f, -8));

    /// <summary>
    /// The open eyes go off as their value falls through 0.5, halfway to 0.2 seconds, which is when
    /// the closed pair appears; the swap back at 1.5 mirrors this. Change these times together, or
    /// both pairs or neither will show.
    /// </summary>
    Clip Doze() => new Clip(1.6f)
        .Value(open => openEyes.SetActive(open > 0.5f), (0, 1), (0.2f, 0), (1.4f, 0), (1.6f, 1))
        .Show(closedEyes, 0.1f, 1.5f)
        .Rotate(ball, (0, 0), (0.35f, -16), (1.3f, -20), (1.6f, 0))
        .Scale(figure, (0, 1, 1), (0.4f, 1.08f, 0.88f), (0.8f, 1.02f, 0.97f), (1.2f, 1.08f, 0.88f), (1.6f, 1, 1));

    /// <summary>
    /// Two whole forward turns, so -720 degrees looks the same as the upright start.
    /// </summary>
    Clip Tumble() => new Clip(1.2f)
        .Rotate(ball, (0, 0), (1.2f, -720))
        .Scale(figure, (0, 1, 1), (0.25f, 0.9f, 1.12f), (1.2f, 1, 1));

    Clip Heave() => new Clip(0.3f)
        .Move(figure, (0, 0, 0), (0.1f, -0.6f, 0), (0.3f, 0, 0))
        .Rotate(ball, (0, 0), (0.1f, 22), (0.3f, 0))
        .Scale(figure, (0, 1, 1), (0.1f, 1.1f, 0.9f), (0.3f, 1, 1));

    Clip Chew() => new Clip(0.72f)
        .Rotate(ball, (0, 0), (0.12f, -14), (0.6f, -6), (0.72f, 0))
        .Scale(figure, (0, 1, 1), (0.12f, 1.13f, 0.88f), (0.24f, 0.97f, 1.04f), (0.36f, 1.13f, 0.88f),
            (0.48f, 0.97f, 1.04f), (0.6f, 1.1f, 0.92f), (0.72f, 1, 1));

    Clip Leap() => new Clip(0.6f)
        .Move(figure, (0.08f, 0, 0), (0.28f, 0, 1.8f), (0.48f, 0, 0))
        .Scale(figure, (0, 1, 1), (0.08f, 1.16f, 0.8f), (0.18f, 0.88f, 1.16f), (0.4f, 0.97f, 1.04f), (0.5f, 1.14f, 0.84f), (0.6f, 1, 1));

    Clip Recoil() => new Clip(0.45f)
        .Move(figure, (0, 0, 0), (0.1f, 0.2f, 0), (0.18f, -0.5f, 0), (0.45f, 0, 0))
        .Rotate(ball, (0, 0), (0.1f, -3), (0.18f, 10), (0.45f, 0));

    Clip Lunge() => new Clip(0.5f)
        .Move(figure, (0, 0, 0), (0.12f, -0.6f, 0), (0.22f, 1.6f, 0.4f), (0.5f, 0, 0))
        .Rotate(ball, (0, 0), (0.12f, 16), (0.22f, -24), (0.5f, 0))
        .Scale(figure, (0, 1, 1), (0.12f, 0.92f, 1.06f), (0.22f, 1.12f, 0.92f), (0.5f, 1, 1));

    Clip Squash() => new Clip(0.35f)
        .Rotate(ball, (0, 0), (0.07f, 12), (0.35f, 0))
        .Scale(figure, (0, 1, 1), (0.07f, 1.24f, 0.74f), (0.2f, 0.93f, 1.08f), (0.35f, 1, 1));

    /// <summary>
    /// Holds its last pose, because it ends squashed and not at rest.
    /// </summary>
    Clip Slump() => new Clip(0.25f) { Holds = true }
        .Scale(figure, (0, 1, 1), (0.25f, 1.07f, 0.9f));

    /// <summary>
    /// Falls backwards, swings past to 78 degrees just after landing at 0.38 seconds, then settles
    /// and stays at 68.
    /// </summary>
    Clip KeelOver() => new Clip(0.6f) { Holds = true }
        .Move(figure, (0, 0, 0), (0.18f, -0.5f, 0.8f), (0.38f, -1, 0))
        .Rotate(ball, (0, 0), (0.42f, 78), (0.6f, 68))
        .Scale(figure, (0.3f, 1, 1), (0.42f, 1.16f, 0.8f), (0.6f, 1.07f, 0.9f));
}
