/*
 * Keeps one spawned view per equipment slot in step with an Equipments object. Setup subscribes to
 * its changes, called either from outside or by OnStart with the equipment of a parent Unit;
 * whichever comes first wins. Show then destroys or replaces the slot's view at once, while the
 * matching events wait in a queue that OnLateUpdate empties.
 */
using System.Diagnostics.CodeAnalysis;
using EquipType = KVR.World.Equipments.EquipType;

namespace KVR;

/// <summary>Shows in a character's hand what its equipment holds.</summary>
public sealed class UnitItemHolder : Component
{
    // Both are raised late in the frame of the change.
    public event Action<ItemBase, ItemSpawn, EquipType>? OnItemHold;
    public event Action<ItemBase?, EquipType>? OnItemGone;

    public SceneObject? primaryItemSpawnParent;

    readonly Dictionary<EquipType, ItemSpawn> _equippedItemViews = [];
    readonly Queue<Action> _announcements = [];
    Equipments? _equipments;

    /// <summary>A holder follows one equipment for life: later calls are ignored.</summary>
    public void Setup(Equipments equipments, SceneObject? container)
    {
        if (_equipments != null)
            return;
        // The parent must be settled before Show spawns into it. A null container keeps the one
        // already set.
        primaryItemSpawnParent = container ?? primaryItemSpawnParent;
        _equipments = equipments;
        equipments.OnItemChanged += Show;
        // The item may have been held before the subscription, so no change event would report it.
        Show(equipments.PrimaryItem, EquipType.Primary);
    }

    /// <summary>
    /// Counts for later spawns only; a view already in the hand is not moved.
    /// </summary>
    public void SetPrimaryItemContainer(SceneObject container) => primaryItemSpawnParent = container;

    public ItemSpawn? GetEquipView(EquipType equipType) => _equippedItemViews.GetValueOrDefault(equipType);

    /// <summary>
    /// Asks for a WeaponView component on the primary view, whereas IsHoldingWeapon goes by the
    /// item's type.
    /// </summary>
    public bool TryGetMyWeapon([NotNullWhen(true)] out WeaponView? weaponView) =>
        (weaponView = GetEquipView(EquipType.Primary)?.GetComponentCached<WeaponView>()) != null;

    public bool IsHoldingWeapon() => GetEquipView(EquipType.Primary)?.Item is WeaponItem;

    protected override void OnStart()
    {
        if (Object.GetInParents<Unit>()?.Equipments is { } equipments)
            Setup(equipments, null);
    }

    protected override void OnLateUpdate()
    {
        // Runs in order of queueing, so a swap reports the old item gone before the new one held.
        // Whatever a listener causes to be queued is raised in this same loop.
        while (_announcements.TryDequeue(out var announce))
            announce();
    }

    protected override void OnDestroy() => _equipments?.OnItemChanged -= Show;

    void Show(IStorable? thing, EquipType slot)
    {
        if (thing == null)
        {
            DestroyEquip(slot);
        }
        else if (thing is ItemBase item && item.IsEquippable() && slot is EquipType.Primary or EquipType.Special)
        {
            // The old view goes first, since SpawnEquip overwrites the slot's entry and would
            // leave it with no one to destroy it.
            DestroyEquip(slot);
            SpawnEquip(item, slot);
        }
    }

    void SpawnEquip(ItemBase item, EquipType slot)
    {
        // An item that yields no view leaves the slot empty and announces nothing.
        if (item.SpawnEquipTemplate(primaryItemSpawnParent ?? Object) is not { } view)
            return;
        view.EquipType = slot;
        _equippedItemViews[slot] = view;
        _announcements.Enqueue(() => OnItemHold?.Invoke(item, view, slot));
    }

    void DestroyEquip(EquipType slot)
    {
        if (!_equippedItemViews.Remove(slot, out var view))
            return;
        view.Object.Destroy();
        _announcements.Enqueue(() => OnItemGone?.Invoke(view.Item, slot));
    }
}
