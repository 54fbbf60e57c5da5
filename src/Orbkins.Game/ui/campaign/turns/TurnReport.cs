namespace KVR.UI;

/// <summary>The player's economy at the moment a turn ended.</summary>
public record struct TurnReport
{
    public int Turn;
    public int Date;
    public int TaxIncome;

    /// <summary>What is grown less what is eaten.</summary>
    public int FoodProduction;

    public int IronProduction;
    public int CoalProduction;
    public int OilProduction;
    public int SteelProduction;
    public int FoodConsumption;
    public int ArmyWage;
    public int GeneralsWage;

    /// <summary>The taxes less <see cref="TotalExpenses"/>.</summary>
    public int TotalIncome;

    public int TotalExpenses;
}
