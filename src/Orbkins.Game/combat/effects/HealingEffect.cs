namespace KVR.Items.Effects;

/// <summary>Uses up the held healing item on its own holder.</summary>
public class HealingEffect : PerformEffect
{
    public override bool IsConsecutivePick => false;
    public override int TargetCountToPick => 1;
    public override UseOn UseOnType => UseOn.Friendly;

    public override IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        if (effectParams.Attribs is not HealingItemAttrib healing)
            yield break;
        var unit = effectParams.MyUnit;
        Log.Info($"I healed {unit.Object.Name} {healing.healAmountTest.Text()} health.");
        unit.DamageReceiver.Heal((int)healing.healAmountTest);
        RemoveItem(unit, effectParams.Item);
    }

    /// <summary>Using the item up frees the fists.</summary>
    public override bool CanHurt(Unit unit, Unit target) => unit.Equipments.PrimaryItem?.Data.itemAttrib is HealingItemAttrib;
}
