namespace KVR.Items.Effects;

/// <summary>Fires the held weapon once at each target.</summary>
public class ConsecutiveRangedAttacksEffect : PerformEffect
{
    public bool isConsecutivePick = true;
    public int targetCountToPick = 3;

    public override bool IsConsecutivePick => isConsecutivePick;
    public override int TargetCountToPick => targetCountToPick;
}
