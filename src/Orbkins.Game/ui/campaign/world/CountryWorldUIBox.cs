/*
 * Lays out one country's row in the world ranking and fills it with that country's figures. The
 * template builds the widgets and keeps them in the fields, Setup writes the rank and the values,
 * and OnCreate connects the two buttons. Setup and the buttons share _country, so a row must be
 * set up with a country before its buttons are used.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A row of the world's ranking of countries. The player's own has a yellow frame.</summary>
public sealed class CountryWorldUIBox : Component
{
    /// <summary>
    /// Two buttons of 40 with a gap of 4 between them make 84. WorldUIControl uses the same width
    /// to keep its captions clear of the buttons.
    /// </summary>
    public const float ButtonsWidth = 84;

    public static readonly Template<CountryWorldUIBox> Template = new("CountryRank", () =>
    {
        var box = new CountryWorldUIBox();
        // The figures follow the order of the captions in WorldUIControl.Build: power,
        // territories, soldiers, generals, happiness. A column moved here must be moved there too.
        return ListRow(
            box.theNumberLabel = Ranking.Number(),
            box.countryIconImage = FlagIcon(32),
            Column(
                Row(box.countryNameLabel = Strong(), box.countryFactionLabel = Strong().FontSize(Theme.SmallestText).Tinted(Theme.Muted).Grow()),
                box.statInfo = StatLine.ForActor()).Gap(3).Grow(),
            Ranking.Weapon(box.weaponInfo = WeaponInfoPresenter.Build()),
            box.countryPowerLabel = Ranking.Figure("power"),
            box.territoryCountLabel = Ranking.Figure("territory"),
            box.soldierCountLabel = Ranking.Figure("soldier"),
            box.generalCountLabel = Ranking.Figure("general"),
            box.happinessLabel = Ranking.Mood(),
            Row(box.statInventoryButton = IconButton("inventory").Size(40), box.statehouseButton = IconButton("statehouse").Size(40))
                .Gap(4).Width(ButtonsWidth)).MinHeight(60).Object.Add(box);
    });

    public Label theNumberLabel = null!, countryNameLabel = null!, countryFactionLabel = null!, countryPowerLabel = null!;
    public Label happinessLabel = null!, soldierCountLabel = null!, generalCountLabel = null!, territoryCountLabel = null!;
    public CountryIconImage countryIconImage = null!;
    public ActorStatInfoPresenter statInfo = null!;
    public WeaponInfoPresenter weaponInfo = null!;
    public Button statInventoryButton = null!, statehouseButton = null!;

    Country _country = null!;

    public void Setup(int number, Country? country)
    {
        // A null country leaves the row with whatever it showed before.
        if (country is null)
            return;

        _country = country;
        // White is set explicitly, so a row that held the player's country loses its yellow when
        // it is given another.
        Object.Get<Box>()!.Color = country.IsPlayer() ? Color.Yellow : Color.White;
        theNumberLabel.Text = $"{number}";
        countryIconImage.Set(country.Data);
        countryNameLabel.Text = country.Name;
        countryFactionLabel.Text = country.Faction.Name;

        // A country on its own is a faction of the same name, which need not be said twice.
        countryFactionLabel.Visible = country.Faction.Name != country.Name;
        countryPowerLabel.Text = country.CalculatePower().Text();
        happinessLabel.Text = $"{country.Happiness.Value}";
        soldierCountLabel.Text = $"{country.Army.TotalCount}";
        generalCountLabel.Text = $"{country.Generals.Count}";
        territoryCountLabel.Text = $"{country.Territories.Count}";
        statInfo.Setup(country);
        weaponInfo.ShowWeaponOf(country);
    }

    protected override void OnCreate()
    {
        // The handlers read _country at the moment of the click, so they are connected once and
        // still open the country of the latest Setup. Only the player's own inventory opens for
        // interaction.
        statInventoryButton.Clicked += () => GameUI.OpenStatsInventoryUI(_country, canInteract: _country.IsPlayer());
        statehouseButton.Clicked += () => GameUI.OpenStatehouseUI(_country);
    }
}
