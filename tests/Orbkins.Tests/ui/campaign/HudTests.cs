/*
 * Checks the campaign's main display against the state of the campaign: labels, general boxes,
 * warnings, the coaching line, the turn report and the popups. Tests that only change data move on
 * with game.Step, while those that need clicks or time add a Driver. Hud and Boxed look the
 * widgets up anew at each use, so they stay valid when a test loads the campaign again. Handlers
 * put on static events are taken off in a finally block, so that they do not outlive their test.
 */
using KVR.Dev;

namespace KVR.Tests.UI;

public class HudTests
{
    static CampaignPanelUI Hud => Scenes.Find<CampaignPanelUI>()!;

    /// <summary>
    /// Gives the actors in the order of their boxes, so a check on it also settles who comes first
    /// and that no box is left over.
    /// </summary>
    static List<MapActor?> Boxed => Hud.generalsContainer.Object.GetAllInChildren<GeneralBoxBottomUI>().ConvertAll(box => box.Actor);

    [Fact]
    public void The_hud_follows_the_player_and_lets_go_of_the_one_before()
    {
        using var game = TestGame.InCampaign();
        var (france, germany) = (Get.Player, game.Country("Germany"));
        var general = game.NewGeneral(france, france.Territories[0].Uuid);
        france.Army.AddSoldier(game.NewSoldier(france));
        france.Territories[0].AddGarrison(game.NewSoldier(france));
        // A capital is passed over, so Germany keeps its own and France gains one ordinary
        // territory to be counted.
        germany.Territories.Find(territory => !territory.IsCapital())!.SetOwnership(france);
        general.SetName("Duval");
        france.Gold.Value = -5;
        // Takes away as many stars as there are, which must hide the star button.
        france.Stars.RemoveStar(france.Stars.StarCount);
        game.Step();

        Assert.Equal([france, general], Boxed);
        Assert.Contains(Scenes.FindAll<GeneralBoxBottomUI>(), box => box.generalNameLabel.Text == "Duval");
        // The label for generals says 1 although two boxes show, because the player's own box is
        // not counted in it. The other expected texts are worked out from the campaign, so they
        // follow the fixture.
        Assert.Equal(
            ["1", $"{france.Army.TotalCount}", $"{france.Territories.Count}", france.CalculatePower().Text()],
            new[] { Hud.generalsAmountLabel, Hud.armySoldierAmountLabel, Hud.territoryAmountLabel, Hud.powerAmountLabel }.Select(label => label.Text));
        Assert.Equal(("-5", Color.Red), (Hud.goldResourceWidget.amountLabel.Text, Hud.goldResourceWidget.amountLabel.Color));
        Assert.False(Hud.starPointNotifyButton.Object.ActiveSelf);

        // The death must take away the general's box and also leave one unread message on the
        // badge.
        general.GotKilled();
        game.Step();
        Assert.Equal([france], Boxed);
        Assert.Equal("1", Hud.worldMessagesNotifyButton.badgeLabel.Text);

        game.Campaign.SetPlayer(germany);
        // France gains a general after the display has passed to Germany. Had the display kept
        // following France, a second box would appear here.
        game.NewGeneral(france, france.Territories[0].Uuid);
        Assert.Equal("Germany", Hud.countryNameLabel.Text);
        Assert.Equal([germany], Boxed);
    }

    [Fact]
    public void A_nation_at_war_is_told_whom_it_fights_and_a_stock_that_runs_out_is_framed()
    {
        using var game = TestGame.InCampaign();
        var france = Get.Player;
        // The rebels are filtered out of the expected names, since the coaching line must not
        // mention them.
        var enemies = france.Faction.GetEnemies().Where(enemy => enemy != game.Campaign.Rebels?.Faction).Select(enemy => enemy.Name);
        Assert.Equal(Localization.Get("ui", "hud-coaching-war", string.Join(", ", enemies)), Hud.coachingLabel.Text);
        Assert.DoesNotContain("Rebels", Hud.coachingLabel.Text);

        // Food is being lost each turn, so the minus sign gives a positive stock that lasts
        // exactly the turns of warning. With a loss of 10 and a warning of 3 turns, 30 would pass
        // without a frame and 29 would get one; the two values set below test both sides of that
        // edge.
        var lasting = -ResourceDetailsWidget.TurnsOfWarning * france.Reports.CalculateTotal_FoodGain();
        france.Food.Value = lasting - 1;
        game.Step();
        Assert.Equal((Skin.Frame, Theme.Danger), (Hud.foodResourceWidget.frame.Skin, Hud.foodResourceWidget.frame.Color));
        Assert.Equal(Skin.None, Hud.goldResourceWidget.frame.Skin);
        france.Food.Value = lasting;
        game.Step();
        Assert.Equal(Skin.None, Hud.foodResourceWidget.frame.Skin);

        // Poland gets the plain line, so the text must change with the player and not keep the
        // list of France's enemies.
        game.Campaign.SetPlayer(game.Country("Poland"));
        Assert.Equal(Localization.Get("ui", "hud-coaching"), Hud.coachingLabel.Text);
    }

    [Fact]
    public void A_battle_under_the_coaching_line_shows_through_it_and_takes_its_clicks()
    {
        using var game = TestGame.InCampaign();
        using var driver = new Driver();
        // The battle is made without its marker, so that the marker can be placed by hand right
        // under the middle of the coaching line.
        var battle = BattleUtils.CreateNewBattle(game.Country("Germany"), game.Territory("Paris"), spawnBattleMarker: false, consumeEnergy: false);
        BattleUtils.SpawnBattleMarker(battle, Camera.Main!.ScreenToWorld(Hud.coaching.ScreenRect.Center).WithZ());
        driver.Wait(0.5f);
        Assert.InRange(Hud.coaching.Alpha, 0, 0.2f);

        var clicked = new List<Battle>();
        // Two delegates made from the same list's Add method are equal, so the removal below finds
        // the one added here.
        BattleMarkerUI.OnAnyBattleClicked += clicked.Add;
        try
        {
            driver.Click(Scenes.Find<BattleMarkerUI>()!.showButton);
        }
        finally
        {
            BattleMarkerUI.OnAnyBattleClicked -= clicked.Add;
        }
        // Exactly one entry shows that the click went through the line to the marker and was not
        // counted twice.
        Assert.Equal([battle], clicked);

        battle.EndBattle();
        driver.Wait(0.5f);
        Assert.Equal(1, Hud.coaching.Alpha);
    }

    [Fact]
    public void A_turn_hides_the_hud_then_brings_the_report_and_each_popup_in_order()
    {
        using var game = TestGame.InCampaign();
        using var driver = new Driver();
        var (home, abroad) = (Get.Player.Territories[0].Uuid, game.Country("Germany").Territories[0].Uuid);
        // The iron mine stands abroad and is built between the two at home. Only the farm and the
        // bank may be announced, in the order in which they were built.
        game.Build<AppleFarmProp>(home);
        game.Build<IronMineProp>(abroad);
        game.Build<BankProp>(home);
        // Taken before the turn ends, while the bank is still unfinished, to be compared with the
        // gold in the report.
        var taxes = Get.Player.Reports.CalculateTaxIncome();
        Get.Player.Army.AddSoldier(game.NewSoldier(Get.Player));
        new ActorKilledWorldMessage(Get.Player).Add();

        driver.Click("hud-end-turn");
        Assert.True(Scenes.IsLoaded("TurnUI"));
        Assert.False(driver.Sees("End turn") || driver.Sees("settings"));
        driver.Until("Turn report");

        foreach (var building in new[] { "Apple Farm", "Bank" })
        {
            driver.Expect($"Construction has been finished in {home}/{building}.");
            driver.Click("OK");
        }
        // No third popup follows the bank, so the mine in Germany went unannounced.
        Assert.False(Popups.Get<SimplePopupBox>().IsActive);
        Assert.Equal($"+{taxes}", Scenes.Find<TurnReportUI>()!.goldReport.resourceGainLabel.Text);
        driver.Click("Continue");
        Assert.False(Scenes.IsLoaded("TurnUI") || Scenes.IsLoaded("TurnReportBoxUI"));
        Assert.Equal("1", Hud.turnLabel.Text);
        Assert.Equal($"{game.Campaign.WorldMessages.WorldMessages.Count}", Hud.worldMessagesNotifyButton.badgeLabel.Text);
    }

    [Fact]
    public void A_refused_save_is_not_reported_as_a_success()
    {
        using var game = TestGame.InCampaign();
        using var driver = new Driver();
        var success = new Infos(EIShow.TOPTEXT, InfoCode.CAMPAIGN_SAVED_SUCCESSFULLY).GetMessage();
        // A folder standing at the path of the save file makes the writing fail. It is deleted
        // after the first try, so the second save can succeed in the same game.
        var obstacle = Directory.CreateDirectory(SaveFiles.PathOf(game.SaveName));
        driver.Click("settings");
        driver.Click("hud-save");
        obstacle.Delete();
        Assert.Equal([ErrCode.CAMPAIGN_COULDNT_SAVE], game.ShownErrors);
        Assert.False(driver.Sees(success));

        driver.Click("OK");
        driver.Click("hud-save");
        driver.Expect(success);
    }

    /// <summary>
    /// Each button must be in reach after the one before it has been clicked, so the order within a
    /// row matters: "No" answers the question that "hud-exit" raises.
    /// </summary>
    [Theory]
    [InlineData("settings", "hud-save", "hud-exit", "No")]
    [InlineData("Diplomacy", "Close")]
    public void Every_button_clicks_audibly(params string[] buttons)
    {
        using var game = TestGame.InCampaign();
        using var driver = new Driver();
        var clicks = 0;
        // Counts the button's own clip alone; other sounds played meanwhile add nothing.
        void Hear(SoundClip clip) => clicks += clip.Key == "clicks/button" ? 1 : 0;
        Mixer.Played += Hear;
        try
        {
            foreach (var button in buttons)
                driver.Click(button);
        }
        finally
        {
            Mixer.Played -= Hear;
        }
        Assert.Equal(buttons.Length, clicks);
    }

    [Fact]
    public void The_generals_stay_folded_across_a_load()
    {
        using var game = TestGame.InCampaign();
        using var driver = new Driver();
        driver.Click("Fold generals");
        // The folded state is read from the display that exists after the load, so it must have
        // been kept outside the old one.
        game.SaveAndReload();
        Assert.False(Hud.generalsPanel.Visible);
        driver.Click("hud-generals");
        Assert.True(Hud.generalsPanel.Visible && PersistentVars.GeneralsPanelActive);
    }

    [Fact]
    public void A_window_asked_for_twice_keeps_its_first_content()
    {
        using var game = TestGame.InCampaign();
        GameUI.OpenTurnReportBoxUI(Get.Player, new TurnReport { IronProduction = -3 });
        // Both requests come before the game settles. One window may result, and it must show the
        // -3 of the first.
        GameUI.OpenTurnReportBoxUI(Get.Player, new TurnReport { IronProduction = 8 });
        game.Settle();
        Assert.Equal("-3", Assert.Single(Scenes.FindAll<TurnReportUI>()).ironReport.resourceGainLabel.Text);
    }

    [Fact]
    public void An_answer_may_ask_the_next_question_and_escape_declines()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        var answers = new List<string>();
        // The second question is asked from inside the first one's answer. If the box closed
        // itself after running the answer, it would take the new question away with it.
        Modals.Ask("First?", Modals.YN.AcceptDecline, () => Modals.Ask("Second?", Modals.YN.YesNo, () => answers.Add("yes"), () => answers.Add("no")));
        driver.Settle();
        driver.Click("Accept");
        driver.Expect("Second?");
        // Escape must run the decline branch of the second question, and run it once.
        driver.Key(Key.Escape);
        Assert.Equal(["no"], answers);
        Assert.False(Popups.Get<ConfirmationBox>().IsActive);
    }
}
