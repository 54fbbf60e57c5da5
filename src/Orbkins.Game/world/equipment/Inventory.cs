using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

/// <summary>The uuid in each slot, up to the last one in use; empty for a free slot.</summary>
public sealed record InventoryRecord(int InventoryLimit, List<string> ItemUuids);

/// <summary>A fixed row of slots for items and dresses.</summary>
public class Inventory
{
    const int SlotCount = 24;

    public event Action<IStorable>? OnItemAdded;
    public event Action<IStorable>? OnItemRemoved;

    public readonly string[] itemUuids = [.. Enumerable.Repeat("", SlotCount)];
    readonly IStorable?[] items = new IStorable?[SlotCount];

    public int InventoryLimit => items.Length;
    public bool IsFull => !items.Contains(null);

    /// <summary>Fills the first free slot. A full inventory drops the thing: ask <see cref="IsFull"/> first if that matters.</summary>
    public void AddItem(IStorable? item)
    {
        if (item == null || IsFull)
            return;

        SetItem(Array.IndexOf(items, null), item);
        OnItemAdded?.Invoke(item);
    }

    public void RemoveItem(IStorable? item)
    {
        if (!HasItem(item, out int index))
            return;

        SetItem(index, null);
        OnItemRemoved?.Invoke(item);
    }

    /// <summary>Writes one slot without raising an event, as when slots are swapped.</summary>
    public void SetItem(int index, IStorable? item)
    {
        if (index < 0 || index >= InventoryLimit)
            return;

        items[index] = item;
        itemUuids[index] = item?.Uuid ?? "";
    }

    public IStorable? GetItemByIndex(int index) => items.ElementAtOrDefault(index);

    public IStorable?[] GetAllItemsIncludingNull() => items;

    public IEnumerable<IStorable> GetItemsNullRemoved() => items.OfType<IStorable>();

    /// <summary>The things of exactly that class.</summary>
    public IEnumerable<IStorable> GetItemsByType(Type type) => GetItemsNullRemoved().Where(item => item.GetType() == type);

    public bool HasItem([NotNullWhen(true)] IStorable? item, out int index)
    {
        index = item == null ? -1 : Array.IndexOf(items, item);
        return index >= 0;
    }

    public bool HasItem([NotNullWhen(true)] IStorable? item) => HasItem(item, out _);

    public bool TryGetItem(string uuid, [NotNullWhen(true)] out IStorable? item) =>
        (item = GetItemsNullRemoved().FirstOrDefault(stored => stored.Uuid == uuid)) != null;

    /// <summary>A new inventory with the things that the record's uuids name, each in its old slot.</summary>
    public static Inventory Deserialize(Inventory record)
    {
        var inventory = new Inventory();
        foreach (var (index, uuid) in record.itemUuids.Index())
        {
            if (string.IsNullOrEmpty(uuid))
                continue;

            if (AssetBank.TryFindDressData(uuid, out var dress))
                inventory.SetItem(index, dress);
            else if (AssetBank.TryFindItemData(uuid, out var data))
                inventory.SetItem(index, data.CreateStorableItem());
            else
                Log.Error($"Couldn't find item with uuid: {uuid}");
        }
        return inventory;
    }

    public InventoryRecord ToRecord() =>
        new(InventoryLimit, [.. itemUuids.Take(Array.FindLastIndex(itemUuids, uuid => uuid != "") + 1)]);

    /// <summary>Takes the uuids only; <see cref="Deserialize"/> turns them into things.</summary>
    internal void ReadRecord(InventoryRecord record)
    {
        foreach (var (index, uuid) in record.ItemUuids.Take(InventoryLimit).Index())
            itemUuids[index] = uuid;
    }
}
