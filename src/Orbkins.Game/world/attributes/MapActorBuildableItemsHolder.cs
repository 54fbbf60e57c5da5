/*
 * Lists the items linked to an actor as buildable; AddItem skips an item that is already listed.
 */
namespace KVR.World;

public class MapActorBuildableItemsHolder(MapActor me)
{
    public List<ItemData> Items { get; } = [];
    public MapActor Me { get; } = me;

    public bool HasItem(ItemData item) => Items.Contains(item);

    public void AddItem(ItemData item)
    {
        if (!HasItem(item))
            Items.Add(item);
    }

    public void RemoveItem(ItemData item) => Items.Remove(item);
}
