/*
 * Shorthands for asking about a country's flag and friends and for paying from its reserves.
 * Payments and refunds find the reserve by the cost's resource type through ReserveFor, while
 * CanAfford puts the cost to every reserve.
 */
namespace KVR.World;

public static class CountryExtensions
{
    public static Sprite? FlagSprite(this Country? country) => country?.Data?.flag?.flagSprite;

    public static bool IsASubset(this Country? country, MapActor? other) => GameUtils.IsSubsetOf(country, other);

    public static bool IsFriendly(this Country country, MapActor? other) => country.Diplomacy.IsFriendly(other);

    /// <summary>
    /// Without a campaign there is no player to compare with, and the answer is false.
    /// </summary>
    public static bool IsFriendlyToPlayer(this Country country) => country.IsFriendly(Get.CM?.Player);

    public static bool CanAfford(this Country country, Cost cost) => country.Reserves.All(reserve => reserve.CanAfford(cost));

    /// <summary>Each cost is tested alone: two costs in one resource are not added up.</summary>
    public static bool CanAfford(this Country country, IEnumerable<Cost> costs) => costs.All(country.CanAfford);

    /// <summary>Pays the cost, or nothing when the reserve is short: ask <c>CanAfford</c> first.</summary>
    public static void Afford(this Country country, Cost cost) => country.ReserveFor(cost)?.TryAfford(cost);

    public static void Afford(this Country country, IEnumerable<Cost> costs)
    {
        // Costs are paid one by one with no rollback: a short reserve skips its own cost, and the
        // others are still charged.
        foreach (var cost in costs)
            country.Afford(cost);
    }

    /// <summary>
    /// A cost whose type has no reserve is dropped silently, as in Afford.
    /// </summary>
    public static void Refund(this Country country, Cost cost) => country.ReserveFor(cost)?.Refund(cost);

    public static void Refund(this Country country, IEnumerable<Cost> costs)
    {
        foreach (var cost in costs)
            country.Refund(cost);
    }

    /// <summary>
    /// Throws when no reserve has this type, unlike ReserveFor, which gives null.
    /// </summary>
    public static Reserve GetReserve(this Country country, ResourceType type) =>
        country.Reserves.First(reserve => reserve.ResType == type);

    static Reserve? ReserveFor(this Country country, Cost cost) =>
        country.Reserves.FirstOrDefault(reserve => reserve.ResType == cost.type);
}
