namespace KVR.World;

public partial class Territory
{
    /// <param name="CountryData">The data of the country that the soldier serves.</param>
    public record GarrisonEventArgs(Soldier Soldier, CountryData? CountryData);

    public event EventHandler<GarrisonEventArgs>? OnGarrisonAdded;
    public event EventHandler<GarrisonEventArgs>? OnGarrisonRemoved;

    public List<Soldier> Garrison { get; } = [];
    public int GarrisonCapacity { get; set; } = 100;

    public bool HasGarrison() => Garrison.Count > 0;

    public bool HasGarrison(Soldier soldier) => Garrison.Contains(soldier);

    public float CalculateGarrisonPower() => Garrison.Sum(soldier => soldier.CalculatePower());

    public bool CanAddGarrison(Soldier soldier, out string error)
    {
        if (Garrison.Count >= GarrisonCapacity)
            error = "Garrison is full";
        else if (HasGarrison(soldier))
            error = "Soldier is already in garrison";
        else if (IsUnderSiege())
            error = "Territory is under siege";
        else
            error = "";
        return error == "";
    }

    /// <summary>Silently does nothing when <see cref="CanAddGarrison"/> refuses.</summary>
    public void AddGarrison(Soldier? soldier)
    {
        if (soldier == null || !CanAddGarrison(soldier, out _))
            return;

        Garrison.Add(soldier);
        Announce(OnGarrisonAdded, soldier);
    }

    public void RemoveGarrison(Soldier soldier)
    {
        if (Garrison.Remove(soldier))
            Announce(OnGarrisonRemoved, soldier);
    }

    public void ClearGarrison()
    {
        foreach (var soldier in Garrison.ToList())
            RemoveGarrison(soldier);
    }

    /// <summary>The soldiers that the other garrison cannot take stay here.</summary>
    public void MoveGarrisonTo(Territory to, IEnumerable<Soldier> soldiers)
    {
        foreach (var soldier in soldiers.ToList())
        {
            if (!HasGarrison(soldier) || !to.CanAddGarrison(soldier, out _))
                continue;

            RemoveGarrison(soldier);
            to.AddGarrison(soldier);
        }
    }

    /// <summary>The garrison soldiers of a dead actor pass to the territory's owner.</summary>
    internal void AdoptGarrisonOf(MapActor deadActor)
    {
        foreach (var soldier in Garrison.FindAll(soldier => soldier.Ownership == deadActor))
        {
            // The view sorts soldiers by country, so it must see him leave and come back.
            Announce(OnGarrisonRemoved, soldier);
            soldier.SetOwnership(GarrisonHeir);
            Announce(OnGarrisonAdded, soldier);
        }
    }

    /// <summary>Ownerless land is about to fall to the rebels.</summary>
    Country? GarrisonHeir => OwnerCountry ?? Get.CM?.Rebels;

    void Announce(EventHandler<GarrisonEventArgs>? listeners, Soldier soldier) =>
        listeners?.Invoke(this, new(soldier, soldier.MyCountry?.Data));
}
