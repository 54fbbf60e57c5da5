namespace KVR.Items.Effects;

/// <summary>One volley that hurts a whole shape of targets.</summary>
public class CrowdVehicleHitEffect : VehicleAreaEffect
{
    public IPerformEffect.Modal modal = IPerformEffect.Modal.Rect2x2;

    public override IPerformEffect.Modal TargetsHitModal => modal;
}
