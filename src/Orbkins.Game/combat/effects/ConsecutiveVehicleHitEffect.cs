namespace KVR.Items.Effects;

/// <summary>Fires one of the vehicle's volleys at each target.</summary>
public class ConsecutiveVehicleHitEffect : PerformEffect
{
    public int targetCountToPick = 3;

    public override bool IsConsecutivePick => true;
    public override int TargetCountToPick => targetCountToPick;
}
