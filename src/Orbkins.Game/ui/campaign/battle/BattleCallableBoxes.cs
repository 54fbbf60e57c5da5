/*
 * Fills the rows that offer a nearby country or general for a battle. The two sealed rows set
 * their own picture and name, then hand the actor to the shared Bind, which shows its power and
 * wires the button.
 */
namespace KVR.UI;

/// <summary>A row of the call panel. Its button brings the actor in under the player's flag.</summary>
public abstract class BattleCallableBox : Component
{
    public Label powerLabel = null!;
    public Button callButton = null!;

    /// <summary>
    /// Adds a handler to the button, so it should run once for a row; a second run would make one
    /// click call twice.
    /// </summary>
    protected void Bind(MapActor actor, Battle battle, string logLine, Action onSuccess)
    {
        powerLabel.Text = MathF.Round(actor.CalculatePower()).Text();
        callButton.Clicked += () =>
        {
            Log.Info(logLine + actor.Name);
            // When the battle refuses the actor, onSuccess is not called and the list stays as it
            // is.
            if (!battle.AddAttackerOrDefender(Get.Player, actor))
                return;
            Log.Info($"Successfully added {actor.Name} to the battle!");
            onSuccess();
        };
    }
}

public sealed class BattleCallableCountryBoxUI : BattleCallableBox
{
    public Image countryFlagImage = null!;
    public Label countryNameLabel = null!;

    public void Setup(Country country, Battle battle, Action onSuccess)
    {
        countryFlagImage.ShowFlag(country);
        countryNameLabel.Text = country.Data?.countryName ?? country.Name;
        Bind(country, battle, "Calling country: ", onSuccess);
    }
}

public sealed class BattleCallableGeneralBoxUI : BattleCallableBox
{
    public Image generalPortraitImage = null!;
    public Label generalNameLabel = null!;

    public void Setup(General general, Battle battle, Action onSuccess)
    {
        generalPortraitImage.Sprite = general.GetPortrait();
        generalNameLabel.Text = general.Name;
        Bind(general, battle, "Calling general: ", onSuccess);
    }
}
