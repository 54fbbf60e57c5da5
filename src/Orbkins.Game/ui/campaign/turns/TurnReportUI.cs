/*
 * Builds the window of a turn's takings and fills it when GameUI.OnTurnReportBoxUILoaded fires.
 * The six report lines are made along with the object, placed in a grid by Build, and given their
 * figures by Fill from the event's TurnReport. The window listens only while it is enabled, and
 * once IsLoaded is set, further events leave the figures as they are.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>What the last turn brought in. Gold is the taxes before wages.</summary>
public sealed class TurnReportUI : UIBaseController
{
    public readonly ResourceReportUI goldReport = Line("report-gold", "gold");
    public readonly ResourceReportUI foodReport = Line("report-food", "food");
    public readonly ResourceReportUI ironReport = Line("report-iron", "iron");
    public readonly ResourceReportUI coalReport = Line("report-coal", "coal");
    public readonly ResourceReportUI oilReport = Line("report-oil", "oil");
    public readonly ResourceReportUI steelReport = Line("report-steel", "steel");

    public static Canvas Build()
    {
        var report = new TurnReportUI();
        return Window("report-title", 500,
            Caption("report-lead"),
            Grid(3, report.goldReport, report.foodReport, report.oilReport, report.steelReport, report.ironReport, report.coalReport),
            Row(PrimaryButton("report-continue", report.CloseUIScene).Width(200)).Centred()).Carrying(report);
    }

    protected override void OnEnable() => GameUI.OnTurnReportBoxUILoaded += Fill;

    protected override void OnDisable() => GameUI.OnTurnReportBoxUILoaded -= Fill;

    static ResourceReportUI Line(string caption, string icon) => ResourceReportUI.Build(BigStat(caption, icon));

    void Fill(object? sender, GameUI.TurnReportBoxUILoadEventArgs e)
    {
        if (IsLoaded)
            return;
        // TotalIncome already has the expenses taken off, so adding them back gives the taxes: 100
        // in taxes with 30 in expenses arrives as 70, and 70 + 30 shows +100.
        goldReport.Setup(e.report.TotalIncome + e.report.TotalExpenses);
        // Production is net of what is eaten, so 5 net with 20 eaten shows +25.
        foodReport.Setup(e.report.FoodProduction + e.report.FoodConsumption);
        ironReport.Setup(e.report.IronProduction);
        coalReport.Setup(e.report.CoalProduction);
        oilReport.Setup(e.report.OilProduction);
        steelReport.Setup(e.report.SteelProduction);
        AudioManager.Play("feedback", "pickup_gold");
        IsLoaded = true;
    }
}
