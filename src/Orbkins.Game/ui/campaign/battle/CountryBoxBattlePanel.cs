/*
 * Builds and fills the list row for a country taking part in a battle. The template creates the
 * component together with its widgets; whoever spawns it then calls Setup, which copies the
 * country's look, name, faction, power and stats into the row and keeps the country for the two
 * buttons.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The row of a country that fights in person.</summary>
public sealed class CountryBoxBattlePanel : Component
{
    public static readonly Template<CountryBoxBattlePanel> Template = new("CountryBoxBattlePanel", () =>
    {
        // Created ahead of the row so that the arguments below can assign its fields; the row then
        // carries it.
        var box = new CountryBoxBattlePanel();
        ListRow(
            box.orbkinImage = Orbkin(64),
            Column(
                Row(box.flagImage = Flag(18), box.countryNameLabel = Strong().Grow(), box.countryPowerLabel = Amount("power", 18)),
                box.countryFactionLabel = Caption().Verbatim(),
                box.statInfoPresenter = StatLine.ForActor()).Gap(2).Grow(),
            box.statehouseButton = IconButton("statehouse").Size(38),
            box.statsButton = IconButton("info").Size(38)).Gap(8).Carrying(box);
        return box;
    });

    public Image orbkinImage = null!;
    public Image flagImage = null!;
    public Label countryNameLabel = null!;
    public Label countryFactionLabel = null!;
    public Label countryPowerLabel = null!;
    public Button statsButton = null!;
    public Button statehouseButton = null!;
    public ActorStatInfoPresenter statInfoPresenter = null!;

    Country _country = null!;

    /// <summary>
    /// The values are read once, so a later change in power shows only after another Setup.
    /// </summary>
    public void Setup(Country country)
    {
        _country = country;
        orbkinImage.Show(country);
        flagImage.ShowFlag(country);
        countryNameLabel.Text = country.Name;
        countryFactionLabel.Text = country.Faction.Name;
        countryPowerLabel.Text = country.CalculatePower().Text();
        statInfoPresenter.Setup(country);
    }

    protected override void OnCreate()
    {
        // Both handlers read _country when clicked, not when wired, so they may be attached before
        // Setup and follow a later Setup to its new country.
        statsButton.Clicked += () => GameUI.OpenStatsInventoryUI(_country, canInteract: false);
        statehouseButton.Clicked += () => GameUI.OpenStatehouseUI(_country);
    }
}
