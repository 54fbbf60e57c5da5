/*
 * Holds a country's tax and food rates together with its permissions. The Set methods limit a rate
 * to the range from 0 to MaxRate and then raise its event, while assigning the property directly
 * does neither. The switches start as false and the generals' permission as None.
 */
namespace KVR.World;

public enum StaffPermission
{
    None,
    OnlySuggestions,
    AskLeaderFirst,
    FullPermission,
}

public class CountryPolicyCentre
{
    public const int MaxRate = 10;

    public event Action<int>? OnTaxRateChanged;
    public event Action<int>? OnFoodConsumptionRateChanged;

    /// <summary>
    /// Starts at the rate where the happiness formula in CountryAllReports gives 0.
    /// </summary>
    public int TaxRate { get; set; } = 5;
    public int FoodConsumptionRate { get; set; } = 5;

    public bool AllowOtherCitizensVisit { get; set; }
    public bool AllowPropertiesOwnership { get; set; }
    public bool AllowCitizensArmWeapons { get; set; }
    public bool AllowCitizensArmMilitaryVehicles { get; set; }
    public bool AllowTaxFromProperties { get; set; }
    public bool AllowTaxFromShopSales { get; set; }
    public bool AllowWeaponsProduction { get; set; }
    public bool AllowMilitaryVehiclesProduction { get; set; }
    public bool IsLeavingCitizenshipLegal { get; set; }
    public StaffPermission GeneralsPermission { get; set; }

    /// <summary>
    /// Listeners get the stored rate, not the requested one: 12 is reported as 10. The event is
    /// raised even when the rate stays the same.
    /// </summary>
    public void SetTaxRate(int taxRate)
    {
        TaxRate = Math.Clamp(taxRate, 0, MaxRate);
        OnTaxRateChanged?.Invoke(TaxRate);
    }

    public void SetFoodConsumptionRate(int rate)
    {
        FoodConsumptionRate = Math.Clamp(rate, 0, MaxRate);
        OnFoodConsumptionRateChanged?.Invoke(FoodConsumptionRate);
    }
}
