namespace KVR.Items.Effects;

/// <summary>Uses up the held healing item on its own holder.</summary>
public class HealingEffect : PerformEffect
{
    public override bool IsConsecutivePick => false;
    public override int TargetCountToPick => 1;
}
