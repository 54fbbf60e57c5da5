/*
 * Shows one general's portrait, flag, name, power and stats as a list row. The template creates
 * the component and stores the widgets in its fields as it lays them out, and Setup then fills
 * them from a general. The info button opens the stats window for the general last passed to
 * Setup.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A general in one side of the battle window.</summary>
public sealed class GeneralBoxBattlePanel : Component
{
    public static readonly Template<GeneralBoxBattlePanel> Template = new("GeneralBox", () =>
    {
        var box = new GeneralBoxBattlePanel();
        return ListRow(
            box.portraitImage = Picture(52),
            Column(
                Row(box.countryFlagImage = Picture(27, 18), box.generalNameLabel = Strong().Grow(), box.generalPowerLabel = Amount("power", 18)),
                box.statInfoPresenter = StatLine.ForActor()).Gap(3).Grow(),
            box.statsButton = IconButton("info").Size(38)).Object.Add(box);
    });

    public Image portraitImage = null!, countryFlagImage = null!;
    public Label generalNameLabel = null!, generalPowerLabel = null!;
    public Button statsButton = null!;
    public ActorStatInfoPresenter statInfoPresenter = null!;

    General _general = null!;

    public void Setup(General general)
    {
        _general = general;
        portraitImage.Sprite = general.GetPortrait();
        generalNameLabel.Text = general.Name;
        countryFlagImage.Sprite = general.MyCountry.FlagSprite();
        generalPowerLabel.Text = general.CalculatePower().Text();
        statInfoPresenter.Setup(general);
    }

    /// <summary>
    /// The lambda reads _general when clicked, not when subscribed, so OnCreate may run before
    /// Setup. The window opens for viewing only.
    /// </summary>
    protected override void OnCreate() => statsButton.Clicked += () => GameUI.OpenStatsInventoryUI(_general, canInteract: false);
}
