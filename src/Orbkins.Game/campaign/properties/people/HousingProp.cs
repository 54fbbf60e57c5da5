namespace KVR.Campaign;

/// <summary>A building that, once it is finished, raises the population limit of whoever holds it.</summary>
public abstract class HousingProp(int room) : PropertyFunctionality
{
    public override void OnFinishConstruction() => OwnerOrNone?.Population.AddMaxPopulation(room);

    public override void OnOwnershipChanged(Country? oldOwner, Country newOwner)
    {
        if (MyProperty.IsBeingBuilt)
            return;
        oldOwner?.Population.RemoveMaxPopulation(room);
        newOwner.Population.AddMaxPopulation(room);
    }

    public override void OnDemolished()
    {
        if (MyProperty.WasCompleted)
            OwnerOrNone?.Population.RemoveMaxPopulation(room);
    }
}
