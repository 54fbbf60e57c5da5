/*
 * Allows the play when the target's primary slot is free, a check that a ReservedItem skips, and
 * has the base class use the card up and announce it before the target equips the item.
 */
namespace KVR.Items;

/// <summary>Hands the item to an unarmed friend, for the rest of the combat.</summary>
public class EquipItemCardItemEffect : PlayableCardItemEffect
{
    public override UseOn EffectOn => UseOn.Friendly | UseOn.Orbkins;
    public override float Power => 1;

    public override bool CanPlayOnTarget(Unit whoPlays, Unit target, ItemBase item, out string err) =>
        item is ReservedItem || target.Equipments.PrimaryItem == null ? Allow(out err) : Refuse("Target already has a primary item equipped.", out err);

    public override void OnPlayOnTarget(Unit whoPlays, Unit target, ItemBase? item)
    {
        // This comes before the base call, so that a play without a target does not use the card
        // up.
        if (target.OrNull() == null)
            return;
        base.OnPlayOnTarget(whoPlays, target, item);
        target.Equipments.EquipItem(item, Equipments.ItemEquipTag.None);
    }
}
