namespace KVR.Items.Effects;

/// <summary>The action that a weapon or a vehicle gives its unit.</summary>
public abstract class PerformEffect : DataAsset, IPerformEffect
{
    public string attackModalText = "";

    public abstract bool IsConsecutivePick { get; }
    public abstract int TargetCountToPick { get; }
    public virtual IPerformEffect.Modal TargetsHitModal => IPerformEffect.Modal.Single;
    public string AttackModalString => attackModalText;

    /// <summary>A rough count of the hits that one action deals. No damage depends on it.</summary>
    public int CalculateAttackMultiplier() => TargetsHitModal switch
    {
        _ when IsConsecutivePick && TargetCountToPick >= 1 => TargetCountToPick,
        IPerformEffect.Modal.Rect2x2 => 4,
        IPerformEffect.Modal.Rect3x3 => 9,
        IPerformEffect.Modal.Row or IPerformEffect.Modal.Column => 3,
        _ => 1,
    };
}
