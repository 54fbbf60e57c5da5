/*
 * Turns each killed actor into a world message, and adds a picture popup and a drum sound when
 * that actor is a country.
 */
namespace KVR.UI;

/// <summary>Puts every death in the news, and a nation's on the screen.</summary>
public sealed class WorldMessagesListener : Component
{
    protected override void OnEnable() => MapActor.OnAnyGotKilled += Mourn;

    protected override void OnDisable() => MapActor.OnAnyGotKilled -= Mourn;

    static void Mourn(MapActor actor)
    {
        // Added before the country check so that other actors' deaths are recorded too; the popup
        // reuses its text.
        var news = new ActorKilledWorldMessage(actor).Add();
        if (actor is not Country country)
            return;
        Popups.Get<ImagePopupBox>()
            .WithImage(country.Data?.flag.flagSprite)
            .WithImage(400, 200, new Color(0.5f, 0.5f, 0.5f, 1))
            .WithDesc(news.GetMessage())
            .Show();
        AudioManager.Play("diplomacy", "angry-drum");
    }
}
