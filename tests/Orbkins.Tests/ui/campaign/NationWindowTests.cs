/*
 * Drives the country-level windows of a campaign, with France as the player, through simulated
 * clicks, keys and drags, then checks both the window and the game state behind it. xUnit builds a
 * new instance for each test case, so each one starts from a fresh campaign and ends it in
 * Dispose, the driver going before the game. Steps that bring up or leave a window are mostly
 * wrapped in Open, so that the lookups after them meet a finished scene. State is read through Get
 * and through the game field, which serve the same campaign.
 */
using KVR.Dev;

namespace KVR.Tests.UI;

public sealed class NationWindowTests : IDisposable
{
    readonly TestGame game = new();
    readonly Driver driver = new();

    public NationWindowTests() => game.StartCampaign(Catalogue.Get<CampaignData>("Campaign 1930"), "France");

    public void Dispose()
    {
        driver.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("France", 10, "-10")]
    [InlineData("Germany", 5, "0")]
    public void Only_our_own_tax_rate_follows_the_slider(string name, int rate, string happiness)
    {
        Open(() => GameUI.OpenStatehouseUI(game.Country(name)));
        var house = Scenes.Find<StatehouseUIControl>()!;

        // The value label serves only as the place where the drag ends. On France's window this
        // must leave the rate at 10 and show a happiness change of -10, while on Germany's the
        // same movement must leave 5 and 0.
        driver.Drag(house.taxAdjustable.slider, house.taxAdjustable.valueLabel);

        Assert.Equal(rate, game.Country(name).PolicyCentre.TaxRate);
        Assert.Equal(happiness, house.happinessChangeDependingOnTaxLabel.Text);
        Assert.Equal(name == "France", driver.Sees("statehouse-tax-raise"));
    }

    [Fact]
    public void The_statehouse_fills_only_from_a_statehouse_and_is_blocked_without_one()
    {
        // Builds the arguments of a visit by the player. The property may be null, which is how
        // the second half asks for a statehouse that does not exist.
        PropertyInteraction.InteractionArgs Visit(PropertyType type, Property? property) =>
            new() { propertyOwner = Get.Player, property = property, propertyType = type, interactionType = InteractionType.VisitorIsMe };

        // The window is named directly but handed a shop, so it must refuse to fill and IsLoaded
        // has to stay false.
        Open(() => GameUI.OpenPropUI("StatehouseUI", Visit(PropertyType.Shop, Get.Player.GetPropertiesOfType(PropertyType.Shop)[0])));
        Assert.False(Scenes.Find<StatehouseUIControl>()!.IsLoaded);
        // Leaves the first window before the second visit, so that the checks below concern the
        // window opened with no property at all.
        driver.Key(Key.Escape);
        driver.Settle();

        Open(() => GameUI.OpenPropUI("StatehouseUI", Visit(PropertyType.Statehouse, null)));
        driver.Expect("statehouse-none");
        Assert.False(driver.Sees("statehouse-tax"));
    }

    [Fact]
    public void A_generals_card_leads_to_his_army_and_his_things()
    {
        var general = new GeneralTemplate().Create(Get.Player, Get.Player, Get.Player.GetCapital());
        general.Army.AddSoldier(game.NewSoldier(general, "Sniper"));
        general.Inventory.SetItem(0, Get.Assets.goldOreItemData.CreateStorableItem());
        Open(() => GameUI.OpenStatehouseUI(Get.Player));
        driver.Click("statehouse-generals");

        Open(() => driver.Click("actor-army"));
        driver.Click("Sniper");
        driver.Expect(general.Army.Soldiers[0].Data.weaponData!.itemName);
        Open(() => driver.Key(Key.Escape));

        Open(() => driver.Click("actor-inventory"));
        // Finds the slot by its content. The ore went into slot 0 above, so at least one slot is
        // filled and First has something to return.
        var slot = Scenes.FindAll<InventorySlot>().First(each => each.Item is not null);
        driver.Click(slot.Object);
        driver.Expect(slot.Item!.Name);
        // A second click on the same slot closes the details, which is why the item's name must
        // then be gone.
        driver.Click(slot.Object);
        Assert.False(driver.Sees(slot.Item.Name));
    }

    [Fact]
    public void A_foreign_statehouse_does_not_open_its_buildings()
    {
        Open(() => GameUI.OpenStatehouseUI(game.Country("Germany")));
        driver.Click("Barracks");

        // The box itself can be looked at in a foreign statehouse; only entering is refused, with
        // exactly one error and no barracks scene.
        Open(() => driver.Click(Scenes.Find<TerritoryPropertyBox>()!.enterPropertyButton));

        Assert.Single(game.ShownErrors);
        Assert.False(SceneLoader.IsLoaded("BarracksUI"));
    }

    [Fact]
    public void An_actors_button_on_the_hud_selects_it_and_then_brings_the_camera()
    {
        var camera = Scenes.Find<CameraController>()!;
        var button = Scenes.FindAll<GeneralBoxBottomUI>().Single(box => box.Actor == Get.Player).clickButton;
        // Measures the horizontal gap only, and reads both positions again at each call, so the
        // same function serves before and after the camera moves.
        float Away() => Math.Abs(camera.virtualCamera.Object.Position.X - Get.Player.GetWorldPosition().X);
        // Starting over Japan makes the two clicks distinguishable: after the first the gap must
        // still exceed 50, after the second it must be below 1.
        camera.FlyTo(game.Country("Japan").GetWorldPosition());

        Open(() => driver.Click(button));
        Assert.Same(Get.Player, PlayerInput.GetSelectedActor());
        Assert.True(Away() > 50);
        Open(() => driver.Click(button));
        Assert.True(Away() < 1);
    }

    [Fact]
    public void War_is_declared_once_after_a_confirmation_and_makes_the_news()
    {
        var spain = game.Country("Spain");
        OpenDiplomacy();
        driver.Click("Spain");
        Assert.False(driver.Sees("JoinTheirFaction"));
        driver.Click("DeclareWar");
        driver.Expect("diplomacy-will-accept");

        // The same dialog is sent twice. Refusing must change nothing, and only the accepted
        // second attempt makes Spain an enemy and closes the diplomacy window.
        Open(() => driver.Click("diplomacy-send"));
        driver.Click("Refuse");
        Assert.False(spain.Faction.IsEnemy(Get.Player));
        Open(() => driver.Click("diplomacy-send"));
        Open(() => driver.Click("Accept"));
        Assert.True(spain.Faction.IsEnemy(Get.Player));
        Assert.False(SceneLoader.IsLoaded("DiplomacyUI"));

        OpenDiplomacy();
        driver.Click("Spain");
        Assert.False(driver.Sees("DeclareWar"));
        driver.Click("diplomacy-back");
        // Portugal is the counter-check: the button is missing for Spain because of the war, not
        // because the reopened window has lost it.
        driver.Click("Portugal");
        driver.Expect("DeclareWar");
        Open(() => driver.Key(Key.Escape));

        Open(() => GameUI.OpenWorldMessagesUI(Get.Player, Get.CM.WorldMessages));
        driver.Click("War declared");
        Assert.Same(spain.FlagSprite(), Scenes.Find<WarDeclarationMessageBoxUI>()!.targetFlagImage.Sprite);
    }

    [Fact]
    public void Ranks_run_on_over_the_pages_and_a_foreign_row_opens_for_viewing_only()
    {
        Open(GameUI.OpenWorldUI);
        // Repeats the window's ranking independently. The list counts from zero and the labels
        // from one, so with 10 boxes to a page the second page begins with label 11 and
        // ranked[10].
        var ranked = Get.CM.Countries.OrderByDescending(country => country.CalculatePower()).ToList();
        var perPage = Scenes.FindAll<CountryWorldUIBox>().Count;

        driver.Click("Next page");

        var rows = Scenes.FindAll<CountryWorldUIBox>();
        Assert.Equal(($"{perPage + 1}", ranked[perPage].Name), (rows[0].theNumberLabel.Text, rows[0].countryNameLabel.Text));
        // The player's own row would open with full rights, so the first row that is not France is
        // taken.
        Open(() => driver.Click(rows.First(row => row.countryNameLabel.Text != "France").statInventoryButton));
        Assert.False(Scenes.Find<StatsInventoryControlUI>()!.CanInteract);
    }

    [Fact]
    public void The_gazetteer_leads_from_a_country_to_an_actor_and_to_its_governors()
    {
        // Must come before the window opens, because the last check looks for the appointment as
        // the text "Paris" above "France".
        Get.Player.SetGovernor(Get.Player.GetCapital(), Get.Player);
        Open(() => GameUI.Open(CountryInspector.SceneName, null));
        var panel = Scenes.Find<CountryInformationPanel>()!;

        // Buttons stand in the same order as the lists they are made from, so an index in
        // Countries or Territories is also the index of the child to click.
        driver.Click(panel.countryButtonParent.Object.Children[Get.CM.Countries.IndexOf(Get.Player)]);
        driver.Click(panel.settlementButtonParent.Object.Children[Get.Player.Territories.IndexOf(Get.Player.InsideTerritory!)]);
        driver.Click(panel.citizenButtonParent.Object.Children[0]);
        driver.Expect("Inside of");

        driver.Click("inspector-governors");
        driver.Click(Scenes.Find<CountryLeadersTreePanel>()!.countryButtonParent.Object.Children[Get.CM.Countries.IndexOf(Get.Player)]);
        Assert.Contains("Paris\nFrance", driver.Texts);
    }

    void OpenDiplomacy() => Open(() => GameUI.OpenDiplomacyUI(Get.CM.Factions, Get.Player, Get.CM.Countries));

    /// <summary>
    /// Takes any action that starts a scene change, a direct call as well as a click, and settles
    /// only after it has run.
    /// </summary>
    void Open(Action open)
    {
        open();
        driver.Settle();
    }
}
