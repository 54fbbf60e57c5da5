/*
 * Draws territories at random and registers one chest of gold in each through Get.CM, with the
 * chest's type taken from GetCorrectType.
 */
namespace KVR.Campaign;

public static class MapLootSpawner
{
    const int GoldPerChest = 500;

    /// <summary>Hides one chest of gold in each of so many territories, chosen at random.</summary>
    public static void CreateAndPlaceDeepAll(Territory[] territories, int spawnCount)
    {
        foreach (var territory in CoreUtils.RandomChoices(territories.ToList(), spawnCount))
        {
            Get.CM.AddLoot(new MapLoot
            {
                territory = territory,
                territoryUuid = territory.Uuid,
                resourceType = ResourceType.Gold,
                resourceAmount = GoldPerChest,
                insidePosition = GameUtils.GetRandomPositionOnLand(),
                type = GetCorrectType(isItem: false, null),
            });
        }
        // Checked after the loop, so the chests already placed stay and the shortfall is only
        // logged.
        if (territories.Length < spawnCount)
            Log.Error("No more territories to pick from!");
    }

    /// <summary>
    /// An item with null data gets a GoldChest, like one that cannot be equipped.
    /// </summary>
    public static MapLoot.Type GetCorrectType(bool isItem, ItemData? data) =>
        !isItem ? MapLoot.Type.StoneChest
        : data is { IsEquippable: true } ? MapLoot.Type.WeaponCrate
        : MapLoot.Type.GoldChest;
}
