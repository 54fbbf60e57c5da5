namespace KVR.MapScenes;

/// <summary>A chest as it stands in its land.</summary>
public class MapLootView : Component
{
    public MapLoot? Loot { get; private set; }

    public void SetLoot(MapLoot loot) => Loot = loot;

    public void OnClick() => Loot?.GiveTo(Get.Player, raiseEvent: true);
}
