namespace KVR.Campaign;

/// <summary>The offer of one soldier, at a house or a tavern.</summary>
public class SoldierTemplate(SoldierData soldierData, int hereUntilTurn)
{
    /// <summary>For <c>hereUntilTurn</c>: the soldier stays five to nine turns.</summary>
    public const int AnyStay = -1;

    public static event Action<Soldier>? OnAnyCreated;

    public SoldierData SoldierData { get; } = soldierData;

    /// <summary>How many turns the offer stands in all.</summary>
    public int HereUntilTurn { get; } = hereUntilTurn;

    public int RemainingTurnsToDisappear { get; set; } = hereUntilTurn == AnyStay ? MathLib.RandValue(5, 10) : hereUntilTurn;
    public int GoldCost { get; } = 200;
    public int Wage { get; } = 50;

    public Soldier Create(Country country)
    {
        var soldier = SoldierData.CreateSoldier(country.Data, country);
        OnAnyCreated?.Invoke(soldier);
        return soldier;
    }
}
