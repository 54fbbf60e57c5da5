/*
 * Checks the collection window, which puts a locked orbkin behind the others, and the reveal
 * screen that an unlocking can bring up. Both tests change the state held by CountryDataHandler:
 * the first locks an entry and unlocks it again in its finally block, the second unlocks one with
 * the reveal shown and follows the music player through pause and return.
 */
using KVR.Dev;

namespace KVR.Tests.UI;

public class CollectionTests
{
    [Fact]
    public void A_locked_orbkin_comes_last_in_grey_and_offers_its_hint()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        var locked = CountryDataHandler.GetAll[1];
        CountryDataHandler.GetPersistentData(locked)!.unlocked = false;
        try
        {
            driver.Settle();
            driver.Console("AppendScene CollectionsUI");
            var window = Scenes.Find<CollectionsUI>()!;
            var portraits = window.collectionPortraitContainer.Object.GetAllInChildren<CollectionPortraitUI>().ToList();
            Assert.Equal(CountryDataHandler.GetAllCount, portraits.Count);
            // Comparing the lists asks two things at once: exactly one portrait shows a lock, and
            // it is the last.
            Assert.Equal([portraits[^1]], portraits.Where(portrait => portrait.lockObject.ActiveSelf));
            Assert.False(window.getHintButton.Visible);

            driver.Click(portraits[^1].button);
            Assert.Equal((locked.countryName, Color.Grey), (window.selectedCountryNameLabel.Text, window.selectedFlagImage.Color));
            driver.Click("collection-hint");
            driver.Expect(GameUtils.GetUnlockHint(locked));

            Popups.HideAll();
            driver.Settle();
            // The locked entry, number 1, has gone to the end, so those behind it moved up by one:
            // portrait 1 now belongs to entry 2.
            driver.Click(portraits[1].button);
            Assert.Same(CountryDataHandler.GetAll[2].flag.flagSprite, window.selectedFlagImage.Sprite);
            Assert.Equal((false, Color.White), (window.getHintButton.Visible, window.selectedFlagImage.Color));
        }
        finally
        {
            CountryDataHandler.UnlockOrbkin(locked, showScreen: false);
        }
    }

    [Fact]
    public void The_reveal_pauses_the_music_and_its_closing_lets_the_music_fade_back_in()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        driver.Wait(3);
        var music = Scenes.FindAll<SoundSource>().Single(source => source.Object.Name == "MusicPlayer");
        var (mexico, fullVolume) = (Catalogue.Get<CountryData>("Mexico"), music.Volume);

        CountryDataHandler.UnlockOrbkin(mexico, showScreen: true);
        driver.Wait(1.5f);
        driver.Expect("Mexico");
        Assert.Same(mexico.flag.flagSprite!.Texture, Scenes.Find<VideoTV>()!.Object.GetInChildren<CharacterVisual>()!.BodyMaterial.Flag);
        Assert.False(music.IsPlaying);

        // With the volume at 0 during the pause, only a fade after the closing can bring it back
        // to the full value noted above.
        music.Volume = 0;
        driver.Click("reveal-close");
        driver.Wait(1.2f);
        Assert.Equal((true, fullVolume), (music.IsPlaying, music.Volume));
        Assert.False(Scenes.IsLoaded("RevealTV") || Scenes.IsLoaded("OrbkinRevealUI"));
    }
}
