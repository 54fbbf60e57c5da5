/*
 * Decides whether a building may go up in a territory, finds a country's nearest building of a
 * kind, and moves the gold of a sale. CanBuildProperty turns the first refusal from FindRefusal
 * into an error code and a log line. It charges nothing and starts no construction.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

public static class PropertyUtils
{
    /// <summary>A missing owner or a missing required building refuses with <see cref="ErrCode.NONE"/>.</summary>
    public static bool CanBuildProperty(PropertyData propertyData, Territory territory, out ErrCode errCode)
    {
        var refusal = FindRefusal(propertyData, territory);
        // Since a refusal may itself carry NONE, the returned bool is what tells yes from no.
        errCode = refusal?.Code ?? ErrCode.NONE;
        if (refusal != null)
            Log.Info(refusal.Value.Reason);
        return refusal == null;
    }

    /// <summary>The building of the actor's country that is nearest to the actor; the first of equally near ones.</summary>
    public static M? GetClosestPropertyOfType<M>(MapActor? mapActor) where M : class, IPropertyFunctionality =>
        mapActor?.MyCountry?.GetPropsOfType<M>()
            .MinBy(prop => Vector2.Distance(prop.MyProperty.Territory.GetPosition().XY(), mapActor.GetWorldPosition().XY()));

    /// <summary>Measured from where the country itself stands.</summary>
    public static bool TryGetClosestPropertyOfType<M>(Country? country, [NotNullWhen(true)] out M? closest)
        where M : class, IPropertyFunctionality =>
        (closest = GetClosestPropertyOfType<M>(country)) != null;

    /// <summary>Moves only the gold: a building belongs to whoever owns its territory.</summary>
    public static void SellProperty(Property property, MapActor buyer, MapActor seller, int sellCost)
    {
        // A buyer short of gold ends the sale silently, and the caller gets no sign of it.
        if (!buyer.Gold.CanAfford(sellCost))
            return;

        seller.Gold.Add(sellCost);
        buyer.Gold.Remove(sellCost);
    }

    public static void SellPropertyToCitizenAsCountry(Property property, MapActor buyer, int sellCost)
    {
        // Ownerless land has nobody to pay, so no gold moves.
        if (property.Territory.OwnerCountry is { } owner)
            SellProperty(property, buyer, owner, sellCost);
    }

    static (ErrCode Code, string Reason)? FindRefusal(PropertyData data, Territory territory)
    {
        if (territory.HasConstruction())
            return (ErrCode.CONSTRUCTION_ALREADY_IN_PROGRESS, "There is already a construction in progress!");
        // A building still under construction was refused above, so a match here is a finished
        // one.
        if (!data.allowMultipleInSettlement && territory.HasProperty(data.propertyType))
            return (ErrCode.CONSTRUCTION_NOT_ALLOW_MULTIPLE, "This property is already built in this settlement and it doesn't allow multiple!");
        if (territory.OwnerCountry is not { } owner)
            return (ErrCode.NONE, "Country is null!");
        if (!data.allowMultipleInCountry && owner.HasProperty(data.propertyType))
            return (ErrCode.CONSTRUCTION_NOT_ALLOW_MULTIPLE, "This property is already built in this COUNTRY and it doesn't allow multiple!");
        if (!owner.CanAfford(data.costs))
            return (ErrCode.CANNOT_AFFORD, "Country can't afford this property!");
        // The owner is asked, not this territory, and an empty list of requirements passes.
        if (!data.requiredProperties.All(owner.HasProperty))
            return (ErrCode.NONE, "Settlement doesn't have required property!");
        return null;
    }
}
