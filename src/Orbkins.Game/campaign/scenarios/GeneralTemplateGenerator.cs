namespace KVR.Campaign;

/// <summary>Makes the offer of a general for a country and a place. All offers are alike so far.</summary>
public class GeneralTemplateGenerator(Country? country, Territory? territory)
{
    public Country? Country { get; } = country;
    public Territory? Territory { get; } = territory;

    public GeneralTemplate Generate() => new();
}
