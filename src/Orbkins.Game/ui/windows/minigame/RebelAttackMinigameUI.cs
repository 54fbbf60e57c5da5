/*
 * Shows how many rebels remain and how much health the player has, in a panel hidden until the
 * controller starts. Build makes the panel and its visibility handler; Follow, run by the same
 * start event, writes the first figures and subscribes to the events that keep them current.
 * OnDestroy removes those subscriptions.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The rebels still to beat, and the player's health.</summary>
public sealed class RebelAttackMinigameUI : Component
{
    public required KillingRebels_MinigameController controller;
    public Label rebelsRemainingCountLabel = null!;
    public Label playerHealthLabel = null!;

    Damageable? _player;

    public static void Build(KillingRebels_MinigameController controller)
    {
        var display = new RebelAttackMinigameUI { controller = controller };
        var panel = Panel(
            Row(display.rebelsRemainingCountLabel = BigStat("rebels-left", "skull"), display.playerHealthLabel = BigStat("gain-health", "health")))
            .Width(320).At(Anchor.Bottom, 0, 12).Hidden();
        controller.OnStarted += () => panel.Visible = true;
        Hud(panel).Carrying(display);
    }

    protected override void OnStart() => controller.OnStarted += Follow;

    protected override void OnDestroy()
    {
        // The player is null if the game never started. Removing a handler that was never added
        // does no harm.
        _player?.OnTakeDamage -= ShowHealth;
        controller.OnRebelKilledEvent -= ShowRemaining;
    }

    void Follow()
    {
        // Kept in a field so that OnDestroy unsubscribes from the same object.
        _player = controller.unit.DamageReceiver;
        _player.OnTakeDamage += ShowHealth;
        controller.OnRebelKilledEvent += ShowRemaining;
        // The count opens with the total to be spawned; from the first kill on it shows
        // RemainingRebelsAmount.
        rebelsRemainingCountLabel.Text = $"{controller.TotalRebelsAmountToSpawn}";
        playerHealthLabel.Text = $"{_player.DefensiveStats.Health}";
    }

    void ShowHealth(Damageable.TakeDamageEventArgs hit) => playerHealthLabel.Text = hit.Health.Text();

    void ShowRemaining() => rebelsRemainingCountLabel.Text = $"{controller.RemainingRebelsAmount}";
}
