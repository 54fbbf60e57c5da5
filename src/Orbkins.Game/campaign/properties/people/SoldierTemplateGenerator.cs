/*
 * Makes one offer per call to Generate, of a random type from the set and standing for ten turns.
 * When the set is missing or empty, or there is no country, it logs the reason and returns null,
 * which callers must handle.
 */
namespace KVR.Campaign;

/// <summary>Draws soldier offers from a set of types.</summary>
public class SoldierTemplateGenerator(SoldierDataSet? dataSet, Country? country, Territory? territory)
{
    const int TurnsOnOffer = 10;

    readonly SoldierData[]? _dataSet = dataSet?.array;

    public Territory? Territory { get; } = territory;

    public SoldierTemplate? Generate()
    {
        if (_dataSet == null)
            Log.Error("No data set for soldier template generator.");
        else if (_dataSet.Length == 0)
            Log.Error("Data set for soldier template generator is empty.");
        else if (country == null)
            Log.Error("No country for soldier template generator.");
        else
            return new SoldierTemplate(CoreUtils.GetRandomElement(_dataSet)!, TurnsOnOffer);
        return null;
    }
}
