/*
 * Collects the player's turn figures on OnTurnEnd and passes them to the report window on
 * OnNewTurnBegin. The report is kept in between, so it shows the state at the end of the turn and
 * not what the new one has changed.
 */
namespace KVR.UI;

/// <summary>Notes the player's economy as a turn ends, and shows it when the next begins.</summary>
public sealed class TurnBeginReportBoxSpawnerUI : Component
{
    /// <summary>
    /// False until the first turn end, so a turn that begins before any has ended opens no empty
    /// report.
    /// </summary>
    bool _shouldOpenTurnBox;
    TurnReport _turnReport;

    protected override void OnEnable()
    {
        TurnManager.OnTurnEnd += Collect;
        TurnManager.OnNewTurnBegin += Open;
    }

    protected override void OnDisable()
    {
        // The events are static and would go on calling a disabled component.
        TurnManager.OnTurnEnd -= Collect;
        TurnManager.OnNewTurnBegin -= Open;
    }

    void Collect()
    {
        var player = Get.Player;
        var reports = player.Reports;
        _shouldOpenTurnBox = true;
        _turnReport = new TurnReport
        {
            Turn = Get.TM.Turn,
            Date = Get.TM.Date,
            ArmyWage = player.Army.CalculateWage(),
            GeneralsWage = player.CalculateGeneralWages(),
            TaxIncome = reports.CalculateTaxIncome(),
            TotalIncome = reports.CalculateTotal_GoldGain(),
            TotalExpenses = reports.CalculateTotal_GoldExpenses(),
            FoodProduction = reports.CalculateTotal_FoodGain(),
            IronProduction = reports.CalculateTotal_IronGain(),
            CoalProduction = reports.CalculateTotal_CoalGain(),
            OilProduction = reports.CalculateTotal_OilGain(),
            SteelProduction = reports.CalculateTotal_SteelGain(),
        };
    }

    void Open()
    {
        if (_shouldOpenTurnBox)
            GameUI.OpenTurnReportBoxUI(Get.Player, _turnReport);
    }
}
