namespace KVR.Campaign;

/// <summary>A building that does nothing; each type overrides what it needs.</summary>
public abstract class PropertyFunctionality : IPropertyFunctionality
{
    public abstract PropertyType MyType { get; }
    public Property MyProperty { get; set; } = null!;

    protected Territory Territory => MyProperty.Territory;
    protected Country? OwnerOrNone => Territory.OwnerCountry;

    /// <summary>For what can only happen in a territory that somebody holds.</summary>
    protected Country Owner => OwnerOrNone ?? throw new InvalidOperationException($"Nobody owns the {MyProperty.Name} in {Territory}.");

    public void SetProperty(Property property) => MyProperty = property;

    public virtual void OnFinishConstruction() { }

    public virtual void OnTurnEnd() { }

    public virtual void OnOwnershipChanged(Country? oldOwner, Country newOwner) { }

    public virtual void OnDemolished() { }

    public virtual byte[] Serialize() => [];

    public virtual void Deserialize(byte[] data) { }

    /// <summary>Finds an actor that the building's saved state names; one that is gone is logged.</summary>
    protected static MapActor? FindSavedActor(string uuid)
    {
        if (!Get.CM.TryGetMapActor(uuid, out var actor))
            Log.Error($"MapActor with uuid {uuid} not found");
        return actor;
    }
}

/// <summary>The behaviour of a building whose type has no other.</summary>
public class EmptyProp : PropertyFunctionality
{
    public override PropertyType MyType => PropertyType.None;
}
