/*
 * Listens to FistEffect.OnFistHit while enabled and answers each hit with one of two reusable
 * hands, picked at random.
 */
namespace KVR.Combat;

/// <summary>Lends the armless orbkins a hand, open or clenched, whenever one strikes without a weapon.</summary>
public sealed class FistSlapHandler : Component
{
    public required SlapPunch punch;
    public required SlapPunch slap;

    public static FistSlapHandler Build(SceneObject? parent) => Workshop.Build(() =>
    {
        var root = new SceneObject("Fists", parent);
        return root.Add(new FistSlapHandler { punch = SlapPunch.BuildPunch(root), slap = SlapPunch.BuildSlap(root) });
    });

    protected override void OnEnable() => FistEffect.OnFistHit += ShowBlow;

    protected override void OnDisable() => FistEffect.OnFistHit -= ShowBlow;

    void ShowBlow(SceneObject attacker, SceneObject target)
    {
        var blow = Dice.Range(0, 2) == 1 ? punch : slap;
        // Enable moves the hand to the attacker, so it comes before LookTo, which turns it towards
        // the target from there.
        blow.Enable(attacker);
        blow.Object.LookTo(target);
    }
}
