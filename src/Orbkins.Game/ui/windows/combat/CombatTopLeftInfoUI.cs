/*
 * Fills a panel with one unit's country, fighting values and health. OnStart picks the unit,
 * subscribes to its damage and healing and starts watching it, Refresh writes the values, and
 * OnDestroy takes the subscriptions off again.
 */
namespace KVR.UI;

/// <summary>The player's own orbkin in numbers, or any unit's when that is not on the field.</summary>
public sealed class CombatTopLeftInfoUI : UnitStatsDisplay
{
    public CountryIconImage playerInfoIcon = null!;
    public Label playerInfoNameLabel = null!, playerInfoAttackLabel = null!, playerInfoCritLabel = null!;
    public Label playerInfoDefenseLabel = null!, playerInfoHealthLabel = null!;
    public ProgressBar playerInfoHealthSlider = null!;

    protected override void OnStart()
    {
        // The combat's player comes first, then a unit found in the scene. If there is none, or it
        // has no country data, the panel stays as built and nothing is subscribed.
        if ((Get.Combat?.Player ?? Scenes.Find<Unit>()) is not { MyCountry.Data: { } nation } unit)
            return;
        playerInfoIcon.Set(nation);
        playerInfoNameLabel.Text = nation.countryName;
        unit.DamageReceiver.OnTakeDamage += RefreshAfter;
        unit.DamageReceiver.OnHeal += RefreshAfter;
        Watch(unit);
    }

    protected override void Refresh(StatsHandler stats)
    {
        playerInfoAttackLabel.Text = stats.GetAttackValue().Text();
        playerInfoCritLabel.Text = $"{stats.GetCritChanceValue()}%";
        playerInfoDefenseLabel.Text = stats.GetDefenseValue().Text();
        playerInfoHealthLabel.Text = stats.GetHealthValue().Text();
        // A fraction of the maximum: 45 of 60 health fills the bar to 0.75.
        playerInfoHealthSlider.Value = stats.GetHealthValue() / stats.GetHealthMaxValue();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unit?.DamageReceiver.OnTakeDamage -= RefreshAfter;
        Unit?.DamageReceiver.OnHeal -= RefreshAfter;
    }
}
