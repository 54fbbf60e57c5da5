namespace KVR.Items.Effects;

/// <summary>One fly-over that hurts a whole row.</summary>
public class FighterPlanePerformEffect : VehicleAreaEffect
{
    public override IPerformEffect.Modal TargetsHitModal => IPerformEffect.Modal.Row;
}
