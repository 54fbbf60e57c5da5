namespace KVR.Items.Effects;

/// <summary>The action that a weapon or a vehicle gives its unit.</summary>
public abstract class PerformEffect : DataAsset, IPerformEffect
{
    public string attackModalText = "";

    public abstract bool IsConsecutivePick { get; }
    public abstract int TargetCountToPick { get; }
    public virtual IPerformEffect.Modal TargetsHitModal => IPerformEffect.Modal.Single;
    public virtual UseOn UseOnType => UseOn.Enemy;
    public string AttackModalString => attackModalText;

    public virtual IEnumerator OnInit(IPerformEffect.Params effectParams)
    {
        yield return null;
    }

    public abstract IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams);

    public virtual IEnumerator OnExitPerform(IPerformEffect.Params effectParams)
    {
        yield return null;
    }

    public virtual bool CanHurt(Unit unit, Unit target) => false;

    /// <summary>A rough count of the hits that one action deals. No damage depends on it.</summary>
    public int CalculateAttackMultiplier() => TargetsHitModal switch
    {
        _ when IsConsecutivePick && TargetCountToPick >= 1 => TargetCountToPick,
        IPerformEffect.Modal.Rect2x2 => 4,
        IPerformEffect.Modal.Rect3x3 => 9,
        IPerformEffect.Modal.Row or IPerformEffect.Modal.Column => 3,
        _ => 1,
    };

    internal static bool GetsThrough(DamageType damageType, Unit unit, Unit target) =>
        target.DamageReceiver.CalculateDamage(damageType, unit.Stats.GetAttackValue()) > 0;

    /// <summary>Takes the held item out of the hand and out of the inventory.</summary>
    protected static void RemoveEquipment(Unit unit) =>
        unit.Equipments.DeEquip(Equipments.EquipType.Primary, Equipments.ItemEquipTag.RemoveOldFromInventory);

    /// <summary>Uses an item up, also one that is held without being stored.</summary>
    protected static void RemoveItem(Unit unit, ItemBase? item)
    {
        unit.Inventory.RemoveItem(item);
        if (unit.Equipments.IsEquipped(item))
            unit.Equipments.DeEquip(item, Equipments.ItemEquipTag.None);
    }
}
