/*
 * Tests whether a country may found a faction and carries out the founding, with both steps
 * reading the same cost from the game values.
 */
namespace KVR.World;

public static class FactionUtils
{
    /// <summary>
    /// The null test must stay first, because the tests after it read the leader.
    /// </summary>
    public static bool CanCreateFaction(string? name, Country? leader) =>
        leader != null
        && !leader.Diplomacy.HasRealFaction()
        && !leader.Diplomacy.AmIPuppet()
        && !string.IsNullOrEmpty(name)
        && leader.Gold.CanAfford(Get.Values.factionCreationCost)
        && leader.HasProperty(PropertyType.DiplomacyCenter);

    /// <summary>Founds and pays for a faction; ask <see cref="CanCreateFaction"/> first.</summary>
    public static Faction CreateFaction(string name, Country leader)
    {
        var faction = new Faction(Get.CM, name, leader, isStartingFaction: false);
        leader.Gold.Remove(Get.Values.factionCreationCost);
        // Raised after the payment, so listeners see the gold already reduced.
        faction.InvokeFactionCreatedEvent();
        return faction;
    }
}
