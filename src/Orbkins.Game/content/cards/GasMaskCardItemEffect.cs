namespace KVR.Items;

/// <summary>Puts the accessory on a friend who wears none.</summary>
public class GasMaskCardItemEffect : EquipItemCardItemEffect
{
    public override bool CanPlayOnTarget(Unit whoPlays, Unit target, ItemBase item, out string err) =>
        target.Equipments.Reserved == null ? Allow(out err) : Refuse("Target already has a reserved accessory equipped.", out err);
}
