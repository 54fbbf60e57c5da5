/*
 * Keeps a territory's buildings and derives its tax, capital and big-city standing from them.
 * AddProperty and RemoveProperty raise OnPropertiesChanged when the list really changes, while
 * FromRecord fills the list directly and raises nothing. The queries search or sum the list anew
 * on each call, so no total can go stale.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

public partial class Territory
{
    /// <summary>
    /// Replaces BaseTax rather than adding to it: buildings worth 2 and 3 bring a capital to 160
    /// and other land to 60.
    /// </summary>
    const float CapitalTax = 110;
    const float BaseTax = 10;
    const float TaxPerValue = 10;
    const float BigCityValue = 10;

    public event Action? OnPropertiesChanged;

    public List<Property> Properties { get; } = [];
    public bool NotEnoughSpaceToBuild { get; set; }
    public bool HasSeaport => !IsWater && HasPropOfType<SeaportProp>();

    float PropertiesValue => Properties.Sum(property => property.PropertyData?.value ?? 0);

    public void AddProperty(Property property)
    {
        if (Properties.Contains(property))
            return;
        Properties.Add(property);
        OnPropertiesChanged?.Invoke();
    }

    public void RemoveProperty(Property property)
    {
        if (!Properties.Remove(property))
            return;
        // A removed building may make room again, so the flag is cleared before listeners look.
        NotEnoughSpaceToBuild = false;
        OnPropertiesChanged?.Invoke();
    }

    /// <summary>Finished or not.</summary>
    public bool HasProperty(PropertyType type) => HasProperty(type, out _);

    public bool HasProperty(PropertyType type, [NotNullWhen(true)] out Property? property) =>
        (property = Properties.Find(candidate => candidate.Type == type)) != null;

    public bool HasConstruction() => GetConstruction() != null;

    public Property? GetConstruction() => Properties.Find(property => property.IsBeingBuilt);

    public int GetPropertyCount_NonConstruction() => Properties.Count(property => !property.IsBeingBuilt);

    public Property? GetPropertyOfType<T>() where T : class, IPropertyFunctionality => Properties.Find(property => property.Functionality is T);

    public bool HasPropOfType<T>() where T : class, IPropertyFunctionality => GetPropertyOfType<T>() != null;

    public IEnumerable<M> GetPropsOfType<M>() where M : class, IPropertyFunctionality =>
        Properties.Select(property => property.Functionality).OfType<M>();

    /// <summary>
    /// HasProperty counts unfinished buildings, so a Statehouse makes the capital as soon as it is
    /// listed.
    /// </summary>
    public bool IsCapital() => HasProperty(PropertyType.Statehouse);

    /// <summary>
    /// A total of exactly 10 is not enough, but a named territory qualifies even without buildings.
    /// </summary>
    public bool IsBigCity() => PropertiesValue > BigCityValue || !string.IsNullOrEmpty(Info.territoryName);

    /// <summary>Buildings pay tax from the day they are begun.</summary>
    public float CalculateTax() =>
        Properties.Aggregate(IsCapital() ? CapitalTax : BaseTax, (tax, property) => tax + TaxPerValue * (property.PropertyData?.value ?? 0));
}
