namespace KVR.Items.Effects;

/// <summary>Walks up to each target and strikes it with the held weapon.</summary>
public class ConsecutiveMeleeAttacksEffect : PerformEffect
{
    public bool isConsecutivePick = true;
    public int targetCountToPick = 3;

    public override bool IsConsecutivePick => isConsecutivePick;
    public override int TargetCountToPick => targetCountToPick;
}
