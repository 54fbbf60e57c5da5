namespace KVR.Campaign;

/// <summary>What one type of building does.</summary>
public interface IPropertyFunctionality : IFactoryTypeReflection<PropertyType>
{
    Property MyProperty { get; }

    void SetProperty(Property property);

    void OnFinishConstruction();

    /// <summary>Runs once a turn, from the turn after the building was completed.</summary>
    void OnTurnEnd();

    /// <summary>Runs while the territory still names its old owner.</summary>
    void OnOwnershipChanged(Country? oldOwner, Country newOwner);

    /// <summary>Runs while the building still stands in its territory.</summary>
    void OnDemolished();

    /// <summary>The behaviour's state as JSON, or nothing when it has none.</summary>
    byte[] Serialize();

    void Deserialize(byte[] data);
}

/// <summary>A behaviour that holds on to map actors, and must let go of one that leaves the campaign.</summary>
public interface IKeepsActors : IPropertyFunctionality
{
    void Forget(MapActor actor);
}
