namespace KVR.Items.Effects;

/// <summary>One fly-over that hurts a whole row.</summary>
public class FighterPlanePerformEffect : PerformEffect
{
    public override bool IsConsecutivePick => false;
    public override int TargetCountToPick => 100;
    public override IPerformEffect.Modal TargetsHitModal => IPerformEffect.Modal.Row;
}
