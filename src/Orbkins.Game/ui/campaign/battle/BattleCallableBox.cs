namespace KVR.UI;

/// <summary>A row of the call panel. Its button brings the actor in under the player's flag.</summary>
public abstract class BattleCallableBox : Component
{
    public Label powerLabel = null!;
    public Button callButton = null!;

    protected void Bind(MapActor actor, Battle battle, string logLine, Action onSuccess)
    {
        powerLabel.Text = MathF.Round(actor.CalculatePower()).Text();
        callButton.Clicked += () =>
        {
            Log.Info(logLine + actor.Name);
            if (!battle.AddAttackerOrDefender(Get.Player, actor))
                return;
            Log.Info($"Successfully added {actor.Name} to the battle!");
            onSuccess();
        };
    }
}
