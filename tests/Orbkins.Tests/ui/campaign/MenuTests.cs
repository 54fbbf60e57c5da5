/*
 * Walks through the main menu: choosing a campaign and a nation, opening links, refusing nations
 * that cannot be played, loading and deleting saves, and changing settings. The tests work through
 * a Driver and find the screens with Scenes.Find. Whatever they change outside the game itself,
 * such as the link opener or the stored settings, is put back in a finally block.
 */
using KVR.Dev;

namespace KVR.Tests.UI;

public class MenuTests
{
    [Fact]
    public void The_carousels_stop_at_their_ends_and_start_the_chosen_game()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        driver.Until("menu-new");
        driver.Click("menu-new");
        var campaigns = Scenes.Find<CampaignSelectionUI>()!;
        Assert.False(campaigns.leftSelectionBox.Object.ActiveSelf);
        driver.Click(campaigns.rightButton);
        // The campaign at index 1 already stands in the centre after the click on the right
        // button; asking for it again must change nothing.
        campaigns.OnIndexChanged(1);
        Assert.Equal("1939", campaigns.centerSelectionBox.campaignDateLabel.Text);
        Assert.False(campaigns.rightSelectionBox.Object.ActiveSelf);
        driver.Click(campaigns.leftSelectionBox.campaignSplashImage);
        Assert.Equal("1930", campaigns.centerSelectionBox.campaignDateLabel.Text);
        driver.Click(campaigns.rightSelectionBox.campaignSplashImage);
        Assert.Equal("1939", campaigns.centerSelectionBox.campaignDateLabel.Text);
        driver.Click("select-next");

        var nation = Scenes.Find<CharacterSelectionUI>()!.countryNameLabel;
        // The first nation is showing, so the Left key has nowhere to go. The drag that follows
        // runs at height 200, outside the area that swipes, while the same drag at height 450
        // moves on by one nation.
        driver.Key(Key.Left);
        driver.Drag(new Vector2(900, 200), new Vector2(300, 200));
        Assert.Equal("Afghanistan", nation.Text);
        driver.Drag(new Vector2(900, 450), new Vector2(300, 450));
        Assert.Equal("Albania", nation.Text);
        // Pulling the slider to the right edge reaches the last nation of the roster.
        driver.Drag(Scenes.Find<CharacterSelectionUI>()!.rosterSlider, new Vector2(1270, 560));
        Assert.Equal("Yugoslavia", nation.Text);
        // The wheel turns back from the end to the nation just before Argentina, and the Right key
        // takes the last step.
        driver.Wheel(Screen.Size / 2, 57);
        driver.Key(Key.Right);
        driver.Click("select-start");

        Assert.Equal(("Argentina", 1939), (Get.Player.Name, Get.TM.Date));
        driver.Expect("End turn");
    }

    [Fact]
    public void Only_a_link_with_an_address_is_offered_and_it_opens_that_address()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        // The opener is static, so the old one is kept for the finally block. The replacement only
        // notes the address and reports success, and no browser starts during the test.
        var (opener, opened) = (Links.Opener, new List<Uri>());
        Settings.SetString("ChatLink", "https://example.org/chat");
        Links.Opener = link =>
        {
            opened.Add(link);
            return true;
        };
        try
        {
            driver.ToMainMenu();
            var menu = Scenes.Find<MainMenuUI>()!;
            // Only the chat link was given an address, so only its button may show.
            Assert.Equal((false, true, false), (menu.photoLinkButton.Visible, menu.chatLinkButton.Visible, menu.videoLinkButton.Visible));
            driver.Click(menu.chatLinkButton);
            Assert.Equal([new Uri("https://example.org/chat")], opened);
        }
        finally
        {
            Links.Opener = opener;
            Settings.Delete("ChatLink");
        }
    }

    [Theory]
    [InlineData("Rebels", ErrCode.COUNTRY_NOT_FOUND)]
    [InlineData("Modland", ErrCode.COUNTRY_NOT_UNLOCKED)]
    public void An_orbkin_that_cannot_be_played_is_refused(string name, ErrCode refusal)
    {
        using var game = new TestGame();
        using var driver = new Driver();
        var modded = new CountryData { countryName = "Modland", IsModded = true };
        CountryDataHandler.AddCustomOrbkin(modded);
        driver.Until("menu-new");
        driver.Click("menu-new");
        driver.Click("select-next");
        // The screen has built its roster by now and still offers the modded nation; taking it out
        // of the shared list keeps it away from other tests.
        CountryDataHandler.GetAll.Remove(modded);
        var screen = Scenes.Find<CharacterSelectionUI>()!;
        // Stops at the wanted nation or at the end of the roster, where the right button goes
        // dead, so a missing name cannot make the loop run for ever.
        while (screen.countryNameLabel.Text != name && screen.selectRightButton.Interactable)
            screen.SwipeRight();

        driver.Click("select-start");

        Assert.Equal([refusal], game.ShownErrors);
        // A hint is offered for the nation that is locked, not for the rebels, who cannot be
        // chosen at all.
        Assert.Equal(name == "Modland", screen.getHintButton.Visible);
        Assert.True(Scenes.IsLoaded("CharacterSelectionUI"));
    }

    [Fact]
    public void A_save_is_listed_beside_a_damaged_one_and_loads_after_the_version_question()
    {
        using var game = TestGame.InCampaign();
        using var driver = new Driver();
        Get.Player.Gold.Value = 4321;
        driver.Click("settings");
        driver.Click("hud-save");
        // The save is written back under another version, which makes loading ask first. The
        // second file holds a lone brace, which is not valid JSON, and must not get a slot.
        var save = SaveFiles.Read(game.SaveName);
        save.gameVersion = "0.1";
        SaveFiles.Write(save);
        File.WriteAllText(SaveFiles.PathOf("damaged"), "{");
        driver.Click("hud-exit");
        driver.Click("Yes");

        driver.Click("menu-load");
        Assert.Single(Scenes.FindAll<LoadSlotUI>());
        Assert.False(driver.Sees("load-load"));
        driver.Click("France");
        driver.Click("load-load");
        // Nothing may be loaded before the question is answered, so there is still no player here.
        Assert.Null(game.Campaign.Player);
        driver.Click("Apply");

        driver.Expect("4,321");
    }

    [Fact]
    public void A_slot_goes_only_when_its_file_has_gone()
    {
        using var game = TestGame.InCampaign();
        using var driver = new Driver();
        game.Campaign.SaveCampaign();
        var file = SaveFiles.PathOf(game.SaveName);
        driver.ToMainMenu();
        driver.Click("menu-load");
        Delete("Cancel");
        Assert.True(File.Exists(file));

        // A folder in the file's place cannot be deleted as a file.
        File.Delete(file);
        Directory.CreateDirectory(file);
        Delete("Apply");
        Directory.Delete(file);
        Assert.Equal([ErrCode.SAVE_COULDNT_DELETE], game.ShownErrors);
        driver.Click("OK");

        // The refused deletion must have left the slot in the list. An ordinary file is put back
        // under it, so that the same slot can now be deleted for real.
        File.WriteAllText(file, "");
        Delete("Apply");
        Assert.False(File.Exists(file));
        driver.Expect("No saved campaigns");
        // With the last save gone there is nothing to load, and the menu button must go dead too.
        Assert.False(Scenes.Find<MainMenuUI>()!.loadGameButton.Interactable);

        void Delete(string answer)
        {
            driver.Click("trash");
            driver.Click(answer);
        }
    }

    [Fact]
    public void Settings_act_at_once_and_are_stored_on_closing()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        try
        {
            driver.Until("settings-title");
            driver.Click("settings-title");
            Assert.False(driver.Sees("settings-privacy"));
            driver.Click("Music volume");
            // The language starts at index 1, so two steps back go to 0 and then round to 14,
            // which is Turkish. The text changes at once, but the stored index stays 1 until the
            // panel closes.
            driver.Click("Previous language");
            driver.Click("Previous language");
            Assert.Equal(("turkish", 1), (Localization.Language, PersistentVars.GameLanguage));

            driver.Key(Key.Escape);
            driver.Settle();

            Assert.Equal((14, 1f), (PersistentVars.GameLanguage, PersistentVars.SoundVolume));
            // The click lands on the middle of the slider, which gives one half; the tolerance
            // allows for the pixel it hits.
            Assert.Equal(0.5f, PersistentVars.MusicVolume, 0.02f);
        }
        finally
        {
            // These settings are static and stored, so language and music are set back both in the
            // running game and in PersistentVars.
            game.ToMainMenu();
            GameLocalization.SetLocale(PersistentVars.GameLanguage = GameLocalization.DefaultLocale);
            AudioManager.SetMusicVolume(PersistentVars.MusicVolume = 1);
        }
    }
}
