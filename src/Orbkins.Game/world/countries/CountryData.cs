namespace KVR.World;

/// <summary>One nation as the catalogue describes it: its looks, its research and what it may recruit and build.</summary>
public class CountryData : DataAsset
{
    public uuid uniqueId = "";
    public string countryName = "";
    public Color countryColor;
    public DressData? hatData;
    public DressData? coatData;
    public DressData[] generalDresses = [];
    public ResearchTreeNodeGraph? weaponsResearchTree;
    public ResearchTreeNodeGraph? vehiclesResearchTree;
    public ResearchTreeNodeGraph? planesResearchTree;
    public ResearchTreeNodeGraph? militaryDoctrinesResearchTree;
    public SoldierData[] infantryRegiments = [];
    public PropertyDataSet? availableProperties;
    public List<PropertyData> uniqueProperties = [];
    public ItemDataSet? shopUniqueItems;
    public DressDataSet? shopUniqueDresses;
    public CountryFlag flag = new();

    public bool IsModded { get; set; }

    public string Name => countryName;
    public string NameLocal => countryName;
    public string Uuid => uniqueId;
    public Color MyColor => countryColor;
    public ResearchTreeNodeGraph? WeaponsResearchTree => weaponsResearchTree;
    public ResearchTreeNodeGraph? VehiclesResearchTree => vehiclesResearchTree;
    public ResearchTreeNodeGraph? PlanesResearchTree => planesResearchTree;
    public ResearchTreeNodeGraph? MilitaryDoctrinesResearchTree => militaryDoctrinesResearchTree;
    public SoldierData[] InfantryRegiments => infantryRegiments;

    /// <summary>The nation's own buildings, then the common ones of the types that those do not replace.</summary>
    public List<PropertyData> GetAvailableProperties()
    {
        var common = availableProperties?.properties ?? [];
        return [.. uniqueProperties, .. common.Where(data => uniqueProperties.All(own => own.propertyType != data.propertyType))];
    }
}
