/*
 * Builds a hand and an impact star under one root, with a single clip that moves, shows and sounds
 * them. BuildPunch and BuildSlap supply only the motion and the sound, and Build adds what both
 * share. The same object serves blow after blow: Enable moves it to the attacker and triggers the
 * clip again.
 */
namespace KVR.Combat;

/// <summary>A hand that appears for one blow.</summary>
public sealed class SlapPunch : Component
{
    const string Run = "_Run";
    /// <summary>
    /// At Lands the hand reaches furthest forward, the sound plays and the star appears, so
    /// changing it shifts all three together.
    /// </summary>
    const float Seconds = 0.45f, Lands = 0.08f;

    public required SceneObject slapPunchObject;

    Animator? _animator;

    public static SlapPunch BuildPunch(SceneObject parent) => Build(parent, "punch", (blow, clip) => clip
        .Move(blow.slapPunchObject, (0, -1, 0), (Lands, 1.3f, 0), (0.25f, 1, 0), (Seconds, -0.6f, 0))
        .Event(Lands, PunchSound));

    public static SlapPunch BuildSlap(SceneObject parent) => Build(parent, "slap", (blow, clip) => clip
        .Move(blow.slapPunchObject, (0, -0.5f, 0.8f), (Lands, 1, 0.3f), (Seconds, 0.4f, -0.2f))
        .Rotate(blow.slapPunchObject, (0, 85), (Lands, 10), (0.2f, -30), (Seconds, -15))
        .Event(Lands, SlapSound));

    public static void SlapSound() => AudioManager.Play("feedback", "slap");

    public static void PunchSound() => AudioManager.Play("feedback", "punch");

    public void Enable(SceneObject place)
    {
        slapPunchObject.SetActive(true);
        _animator?.SetTrigger(Run);
        Object.Position = place.Position + new Vector3(0, 0.3f, 0);
    }

    protected override void OnCreate()
    {
        // Needs the Animator that Build adds after this component. If none is found, Enable skips
        // the trigger and no clip runs.
        _animator = Object.Get<Animator>();
        slapPunchObject.SetActive(false);
    }

    static SlapPunch Build(SceneObject parent, string art, Action<SlapPunch, Clip> animate)
    {
        var root = new SceneObject(art, parent);
        root.Add(new SortingGroup { SortingLayer = SortingLayer.Effects });
        var star = new SceneObject("Star", root).At(5, 2).Add(new SpriteRenderer("effects/flash")).Object;
        var hand = new SceneObject("Hand", root).At(1.4f, 1.6f).Add(new SpriteRenderer($"effects/{art}")).Object;
        var blow = root.Add(new SlapPunch { slapPunchObject = hand });
        var clip = new Clip(Seconds).Show(hand, 0, Seconds).Show(star, Lands, 0.22f).Scale(star, (Lands, 0.5f, 0.5f), (0.22f, 1, 1));
        animate(blow, clip);
        root.Add(new Animator().On(Run, clip));
        return blow;
    }
}
