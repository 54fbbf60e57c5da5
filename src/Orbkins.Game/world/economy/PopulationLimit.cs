namespace KVR.World;

/// <summary>
/// Counts a country's people against the room it has: the country itself as one, each general
/// as two, and each soldier in their armies as one. Garrisons do not count.
/// </summary>
public class PopulationLimit
{
    const int PeoplePerGeneral = 2;

    public event Action<int>? OnMaxPopulationChanged;
    public event Action<int>? OnCurrentPopulationChanged;

    public int MaxPopulation { get; set; } = 10;
    public int CurrentPopulation { get; set; } = 1;

    public PopulationLimit(Country country)
    {
        country.OnGeneralAdded += CountGeneral;
        country.OnGeneralRemoved += DiscountGeneral;
        Watch(country.Army);
    }

    public bool IsLimitReached() => CurrentPopulation >= MaxPopulation;

    public void AddMaxPopulation(int amount)
    {
        MaxPopulation += amount;
        OnMaxPopulationChanged?.Invoke(MaxPopulation);
    }

    public void RemoveMaxPopulation(int amount) => AddMaxPopulation(-amount);

    void Watch(Army army)
    {
        army.OnSoldierAdded += CountSoldier;
        army.OnSoldierRemoved += DiscountSoldier;
    }

    void CountGeneral(General general)
    {
        Watch(general.Army);
        Change(PeoplePerGeneral + general.Army.TotalCount);
    }

    void DiscountGeneral(General general)
    {
        general.Army.OnSoldierAdded -= CountSoldier;
        general.Army.OnSoldierRemoved -= DiscountSoldier;
        Change(-PeoplePerGeneral - general.Army.TotalCount);
    }

    void CountSoldier(Soldier soldier) => Change(1);

    void DiscountSoldier(Soldier soldier) => Change(-1);

    void Change(int people)
    {
        CurrentPopulation += people;
        OnCurrentPopulationChanged?.Invoke(CurrentPopulation);
    }
}
