/*
 * Fills the place of an attack: it takes one target, yields once and leaves that target unhurt.
 */
namespace KVR.Items.Effects;

/// <summary>An attack that does nothing.</summary>
public class EmptyPerformEffect : PerformEffect
{
    public override bool IsConsecutivePick => false;
    public override int TargetCountToPick => 1;

    public override IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        yield return null;
    }
}
