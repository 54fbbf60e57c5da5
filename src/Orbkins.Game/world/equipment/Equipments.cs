using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

/// <summary>The uuid in each slot; empty for a free one.</summary>
public sealed record EquipmentsRecord(string Primary, string Hat, string Coat, string Accessory, string Reserved, string Special);

/// <summary>
/// What a being wields and wears. It applies the items' effects to the being's stats,
/// and takes off whatever leaves the inventory.
/// </summary>
public class Equipments
{
    public enum EquipType
    {
        Primary,
        Hat,
        Coat,
        Accessory,
        Reserved,
        Special,
    }

    [Flags]
    public enum ItemEquipTag
    {
        None = 0,

        /// <summary>What leaves the slot also leaves the inventory.</summary>
        RemoveOldFromInventory = 1,

        /// <summary>What enters the slot is also stored.</summary>
        AddToInventory = 2,
    }

    // Each of these gives null when its slot was emptied.
    public event Action<IStorable?, EquipType>? OnItemChanged;
    public event Action<ItemBase?>? OnPrimaryItemChanged;
    public event Action<DressData?>? OnHatChanged;
    public event Action<DressData?>? OnCoatChanged;
    public event Action<DressData?>? OnAccessoryChanged;
    public event Action<DressData?>? OnReservedAccessoryChanged;

    public string primaryItemUuid = "";
    public string hatUuid = "";
    public string coatUuid = "";
    public string accessoryUuid = "";
    public string reservedUuid = "";
    public string specialUuid = "";

    readonly Inventory _inventory;
    readonly StatsHandler _stats;

    /// <summary>The items whose effect is on the stats now. Copies share it, so that none is added or undone twice.</summary>
    readonly HashSet<ItemBase> _inEffect = [];
    readonly Equipments? _source;

    public ItemBase? PrimaryItem { get; private set; }
    public DressData? Hat { get; private set; }
    public DressData? Coat { get; private set; }
    public DressData? Accessory { get; private set; }
    public ReservedItem? Reserved { get; private set; }

    /// <summary>No operation fills this slot.</summary>
    public SpecialItem? Special { get; }

    public Equipments(StatsHandler stats, Inventory inventory)
    {
        _stats = stats;
        _inventory = inventory;
        inventory.OnItemRemoved += TakeOffRemoved;
    }

    /// <summary>A second set with the same things on. Call <see cref="Detach"/> when it is no longer used.</summary>
    public Equipments(Equipments source, StatsHandler stats, Inventory inventory) : this(stats, inventory)
    {
        _source = source;
        _inEffect = source._inEffect;
        PrimaryItem = source.PrimaryItem;
        Hat = source.Hat;
        Coat = source.Coat;
        Accessory = source.Accessory;
        Reserved = source.Reserved;
        Special = source.Special;
    }

    /// <summary>Stops following the inventory. A copy leaves the stats with the effects of what its source has on.</summary>
    public void Detach()
    {
        _inventory.OnItemRemoved -= TakeOffRemoved;
        if (_source == null)
            return;
        SetEquipItem(PrimaryItem, _source.PrimaryItem);
        SetEquipItem(Reserved, _source.Reserved);
    }

    public bool HasWeapon() => PrimaryItem is WeaponItem;

    public bool TryGetWeapon([NotNullWhen(true)] out WeaponItem? weapon) => (weapon = PrimaryItem as WeaponItem) != null;

    public bool CanEquipItem(IStorable? item) => item switch
    {
        DressData dress => SlotOf(dress) != null,
        ItemBase instance => instance.IsEquippable(),
        _ => false,
    };

    public bool IsEquipped(IStorable? item) =>
        item != null && (item == PrimaryItem || item == Hat || item == Coat || item == Accessory || item == Reserved);

    /// <summary>Puts the thing into the slot for its kind; null empties the primary slot.</summary>
    public void EquipItem(IStorable? item, ItemEquipTag tag)
    {
        switch (item)
        {
            case ReservedItem reserved:
                EquipReserved(reserved, tag);
                break;
            case DressData dress:
                EquipDress(dress, tag);
                break;
            case SpecialItem:
            case ItemBase { Data.IsEquippable: false } and not WeaponItem:
                break;
            default:
                EquipPrimary(item as ItemBase, tag, EquipType.Primary);
                break;
        }
    }

    public void EquipDress(DressData? dress, ItemEquipTag tag)
    {
        if (dress == null || SlotOf(dress) is not { } slot || IsEquipped(dress))
            return;

        if (tag.HasFlag(ItemEquipTag.RemoveOldFromInventory))
            _inventory.RemoveItem(DressIn(slot));
        SetDress(slot, dress);
        if (tag.HasFlag(ItemEquipTag.AddToInventory))
            _inventory.AddItem(dress);
    }

    /// <summary>Empties a slot. The tag matters only for the primary item.</summary>
    public void DeEquip(EquipType type, ItemEquipTag tag)
    {
        switch (type)
        {
            case EquipType.Hat or EquipType.Coat or EquipType.Accessory:
                if (DressIn(type) != null)
                    SetDress(type, null);
                break;
            case EquipType.Reserved:
                if (SetEquipItem(Reserved, null))
                {
                    SetReserved(null);
                    SetDress(type, null);
                }
                break;
            case EquipType.Special:
                break;
            default:
                EquipPrimary(null, tag, type);
                break;
        }
    }

    /// <summary>Empties the slot that things of this kind use, whatever it holds.</summary>
    public void DeEquip(IStorable? item, ItemEquipTag tag)
    {
        if (SlotOf(item) is { } slot)
            DeEquip(slot, tag);
    }

    /// <summary>Swaps one item's effect on the stats for another's; false when they are the same.</summary>
    public bool SetEquipItem(ItemBase? previous, ItemBase? item)
    {
        if (previous == item)
            return false;

        if (previous != null && _inEffect.Remove(previous))
            previous.OnDeEquipped(_stats);
        if (item != null && _inEffect.Add(item))
            item.OnEquipped(_stats);
        return true;
    }

    /// <summary>An item that is replaced leaves the inventory only for one of its own type.</summary>
    public void HandleEquipTags(ItemBase? previous, ItemBase? item, ItemEquipTag tag)
    {
        if (tag.HasFlag(ItemEquipTag.RemoveOldFromInventory) && (item == null || item.GetItemType() == previous?.GetItemType()))
            _inventory.RemoveItem(previous);
        if (tag.HasFlag(ItemEquipTag.AddToInventory))
            _inventory.AddItem(item);
    }

    /// <summary>Puts the saved things back on, which restores the bonuses that a save leaves out.</summary>
    public void DeserializeFrom(Equipments record, Inventory inventory)
    {
        if (FindItem(record.primaryItemUuid, inventory) is { } primary)
            EquipItem(primary, ItemEquipTag.None);

        foreach (string uuid in new[] { record.hatUuid, record.coatUuid, record.accessoryUuid })
        {
            if (uuid != "" && AssetBank.TryFindDressData(uuid, out var dress))
                EquipDress(dress, ItemEquipTag.None);
        }

        if (FindItem(record.reservedUuid, inventory) is ReservedItem reserved)
        {
            // Its defensive effect is part of the base values, which were saved with it.
            _stats.Add(reserved.OffensiveStats);
            _inEffect.Add(reserved);
            SetReserved(reserved);
            EquipDress(reserved.DressData, ItemEquipTag.None);
        }
    }

    public EquipmentsRecord ToRecord() => new(primaryItemUuid, hatUuid, coatUuid, accessoryUuid, reservedUuid, specialUuid);

    /// <summary>Takes the uuids only; <see cref="DeserializeFrom"/> turns them into things.</summary>
    internal void ReadRecord(EquipmentsRecord record) =>
        (primaryItemUuid, hatUuid, coatUuid, accessoryUuid, reservedUuid, specialUuid) = record;

    /// <summary>An item equipped while the inventory was full is in no slot, and is made anew.</summary>
    static IStorable? FindItem(string uuid, Inventory inventory)
    {
        if (uuid == "")
            return null;
        if (inventory.TryGetItem(uuid, out var stored))
            return stored;
        return AssetBank.TryFindItemData(uuid, out var data) ? data.CreateStorableItem() : null;
    }

    static EquipType? SlotOf(IStorable? item) => item switch
    {
        DressData { Kind: DressData.DressKind.Hat } => EquipType.Hat,
        DressData { Kind: DressData.DressKind.Coat } => EquipType.Coat,
        DressData { Kind: DressData.DressKind.Accessory } => EquipType.Accessory,
        DressData { Kind: DressData.DressKind.ReservedAccessory } or ReservedItem => EquipType.Reserved,
        ItemBase => EquipType.Primary,
        _ => null,
    };

    DressData? DressIn(EquipType slot) => slot switch
    {
        EquipType.Hat => Hat,
        EquipType.Coat => Coat,
        EquipType.Accessory => Accessory,
        _ => null,
    };

    void EquipPrimary(ItemBase? item, ItemEquipTag tag, EquipType reportedSlot)
    {
        var previous = PrimaryItem;
        if (!SetEquipItem(previous, item))
            return;

        PrimaryItem = item;
        primaryItemUuid = item?.Uuid ?? "";
        HandleEquipTags(previous, item, tag);
        OnPrimaryItemChanged?.Invoke(item);
        OnItemChanged?.Invoke(item, reportedSlot);
    }

    void EquipReserved(ReservedItem item, ItemEquipTag tag)
    {
        var previous = Reserved;
        if (!SetEquipItem(previous, item))
            return;

        SetReserved(item);
        HandleEquipTags(previous, item, tag);
        EquipDress(item.DressData, tag);
    }

    void SetReserved(ReservedItem? item)
    {
        Reserved = item;
        reservedUuid = item?.Uuid ?? "";
    }

    void SetDress(EquipType slot, DressData? dress)
    {
        string uuid = dress?.Uuid ?? "";
        switch (slot)
        {
            case EquipType.Hat:
                (Hat, hatUuid) = (dress, uuid);
                OnHatChanged?.Invoke(dress);
                break;
            case EquipType.Coat:
                (Coat, coatUuid) = (dress, uuid);
                OnCoatChanged?.Invoke(dress);
                break;
            case EquipType.Accessory:
                (Accessory, accessoryUuid) = (dress, uuid);
                OnAccessoryChanged?.Invoke(dress);
                break;
            case EquipType.Reserved:
                OnReservedAccessoryChanged?.Invoke(dress);
                break;
        }
        OnItemChanged?.Invoke(dress, slot);
    }

    void TakeOffRemoved(IStorable item)
    {
        if (IsEquipped(item))
            DeEquip(item, ItemEquipTag.None);
    }
}
