/*
 * Carries out an unarmed strike on one enemy: walk up, pause, hurt, announce the hit, and walk
 * back on exit. It implements the interface directly and needs no weapon.
 */
namespace KVR.Items.Effects;

/// <summary>The attack of a unit that has no other: it walks up and slaps.</summary>
public sealed class FistEffect : IPerformEffect
{
    /// <summary>Gives the attacker's object and the target's.</summary>
    public static event Action<SceneObject, SceneObject>? OnFistHit;

    /// <summary>
    /// One instance can serve all units, because it keeps no state: attacker and target come in
    /// with each call's parameters.
    /// </summary>
    public static FistEffect Instance { get; } = new();

    public bool IsConsecutivePick => false;
    public int TargetCountToPick => 1;
    public IPerformEffect.Modal TargetsHitModal => IPerformEffect.Modal.Single;
    public UseOn UseOnType => UseOn.Enemy;
    public string AttackModalString => "";

    public IEnumerator OnInit(IPerformEffect.Params effectParams)
    {
        yield return null;
    }

    public IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        var (unit, target) = (effectParams.MyUnit, effectParams.Target);
        yield return effectParams.WalkToTarget();
        yield return Wait.Seconds(0.5f);
        Log.Info($"{unit.Name}: FIST EFFECT ON {target.Name} ");
        effectParams.HurtTarget(DamageType.Melee);
        // Raised after HurtTarget, so listeners hear of the hit once the damage call has been
        // made.
        OnFistHit?.Invoke(unit.Object, target.Object);
        yield return Wait.Seconds(0.5f);
    }

    public IEnumerator OnExitPerform(IPerformEffect.Params effectParams) => effectParams.MyUnit.MoveToBase();

    /// <summary>
    /// Tests the same damage type that the strike deals; change both together.
    /// </summary>
    public bool CanHurt(Unit unit, Unit target) => PerformEffect.GetsThrough(DamageType.Melee, unit, target);
}
