namespace KVR.UI;

/// <summary>A row of the call panel. Its button brings the actor in under the player's flag.</summary>
public abstract class BattleCallableBox : Component
{
    public Label powerLabel = null!;
    public Button callButton = null!;

    protected void Bind(MapActor actor, Battle battle, string logLine, Action onSuccess)
    {
        powerLabel.Text = MathF.Round(actor.CalculatePower()).Text();

        // Somebody just across the water is listed although the way round by land is too long.
        var side = battle.IsAnAttackerRepresentative(Get.Player) ? CombatSides.Attacker : CombatSides.Defender;
        callButton.Interactable = BattleUtils.CanJoinBattle(actor, battle, side, out _);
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
