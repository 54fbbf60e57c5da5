/*
 * Checks that a hidden orbkin unlocks on the tenth click and that this is written to the settings.
 */
namespace KVR.Tests.Content;

public class RosterTests
{
    [Fact]
    public void The_tenth_click_on_a_hidden_orbkin_unlocks_it()
    {
        using var game = new TestGame();
        var hidden = new CountryData { countryName = "Atlantis", uniqueId = "atlantis" };
        CountryDataHandler.AddCustomOrbkin(hidden);
        var secret = new SceneObject("Secret").Add<OrbkinSecret>();
        secret.Setup(hidden);
        try
        {
            for (var click = 1; click <= 10; click++)
            {
                // Asserted before each click, so it still holds after the ninth.
                Assert.False(CountryDataHandler.IsUnlocked(hidden));
                secret.OnClick();
            }
            game.Step(4, frameSeconds: 1);
            Assert.True(secret.IsDestroyed);
            Assert.Contains("""{"countryId":"atlantis","unlocked":true,"playCount":0,""", Settings.GetString("orbkins"));
        }
        finally
        {
            // The roster is static, so the made-up country is removed even when an assertion
            // fails.
            CountryDataHandler.GetAll.Remove(hidden);
        }
    }
}
