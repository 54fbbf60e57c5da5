/*
 * Works out a country's gains from its policy rates, territories, army and finished buildings. No
 * figure is stored: each call computes it afresh, so a forecast shown earlier can differ from what
 * OnTurnEnd applies if the country has changed since. OnTurnEnd uses the same formulas as the
 * forecasts.
 */
namespace KVR.World;

/// <summary>What a country will gain in one turn, and the economy step that ends its turn.</summary>
public class CountryAllReports(Country me)
{
    /// <summary>Makes the default rate of 5 a factor of 1.</summary>
    const float RateFactor = 0.2f;

    /// <summary>
    /// Rate 5 is neutral: rate 0 gives 10, and rate 10 gives -10.
    /// </summary>
    public int CalculateHappinessGainForTaxRate() => 10 - 2 * me.PolicyCentre.TaxRate;

    /// <summary>
    /// Runs the other way from tax: rate 0 gives -10, and rate 10 gives 10. Equal tax and food
    /// rates therefore cancel out.
    /// </summary>
    public int CalculateHappinessGainForFoodConsumptionRate() => 2 * me.PolicyCentre.FoodConsumptionRate - 10;

    public int CalculateTotal_HappinessGain() =>
        CalculateHappinessGainForTaxRate() + CalculateHappinessGainForFoodConsumptionRate();

    public int CalculateTaxIncome()
    {
        float tax = me.Territories.Aggregate(0f, (sum, territory) => sum + territory.CalculateTax());
        // The cast drops the fraction: a tax of 33 at rate 7 is 33 * 1.4 = 46.2, so 46.
        return (int)(tax * (me.PolicyCentre.TaxRate * RateFactor));
    }

    public int CalculateTotal_GoldExpenses() => me.Army.CalculateWage() + me.CalculateGeneralWages();

    /// <summary>
    /// Negative when wages exceed the tax income, in which case the turn end lowers the gold.
    /// </summary>
    public int CalculateTotal_GoldGain() => CalculateTaxIncome() - CalculateTotal_GoldExpenses();

    /// <summary>
    /// The population is counted once per territory: 3 territories and 20 people eat 60 at rate 5,
    /// and 120 at rate 10.
    /// </summary>
    public int CalculateFoodConsumption() =>
        (int)(me.PolicyCentre.FoodConsumptionRate * RateFactor * (me.Territories.Count * me.Population.CurrentPopulation));

    public int GetPropertiesFoodProduction() =>
        Finished<AppleFarmProp>(PropertyType.AppleFarm).Sum(farm => farm.GetProductionAmount());

    public int GetPropertiesIronProduction() =>
        Finished<IronMineProp>(PropertyType.IronMine).Sum(mine => mine.GetProductionAmount());

    public int GetPropertiesCoalProduction() =>
        Finished<CoalMineProp>(PropertyType.CoalMine).Sum(mine => mine.GetProductionAmount());

    /// <summary>
    /// Mills that cannot produce at the moment are left out, so the figure can change without any
    /// mill being built or lost.
    /// </summary>
    public int GetPropertiesSteelProduction() =>
        Finished<SteelMillProp>(PropertyType.SteelMill).Where(mill => mill.CanProduceSteel()).Sum(mill => mill.GetProductionAmount());

    public int GetPropertiesOilProduction() =>
        Finished<OilRefineryProp>(PropertyType.OilRefinery).Sum(refinery => refinery.GetProductionAmount());

    public int CalculateTotal_FoodGain() => GetPropertiesFoodProduction() - CalculateFoodConsumption();

    public int CalculateTotal_IronGain() => GetPropertiesIronProduction();

    public int CalculateTotal_CoalGain() => GetPropertiesCoalProduction();

    public int CalculateTotal_SteelGain() => GetPropertiesSteelProduction();

    public int CalculateTotal_OilGain() => GetPropertiesOilProduction();

    /// <summary>Adds no production: the buildings have done that in their own turn end.</summary>
    public void OnTurnEnd()
    {
        me.Happiness.Add(CalculateTotal_HappinessGain());
        me.Gold.Add(CalculateTotal_GoldGain());
        // Takes off consumption alone; using CalculateTotal_FoodGain here would count the farms'
        // production a second time.
        me.Food.Remove(CalculateFoodConsumption());
    }

    /// <summary>
    /// OfType casts and also filters: a property whose functionality is null or of another class is
    /// skipped without an error.
    /// </summary>
    IEnumerable<T> Finished<T>(PropertyType type) =>
        me.GetPropertiesOfType(type).Where(property => !property.IsBeingBuilt).Select(property => property.Functionality).OfType<T>();
}
