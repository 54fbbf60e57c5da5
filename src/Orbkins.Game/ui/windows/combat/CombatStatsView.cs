/*
 * Shows a unit's attack and defence as two numbers whose colours follow its primary item. Build
 * makes the labels, and Setup must follow to record the starting values and start watching the
 * unit. Refresh rewrites the numbers, while OnPrimaryItemChanged compares them with those starting
 * values to choose the colours.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A unit's attack and defence, beside its health bar. A yellow attack means that it is armed.</summary>
public sealed class CombatStatsView : UnitStatsDisplay
{
    const float Tolerance = 0.01f;

    public Label attackLabel = null!, defenseLabel = null!;

    float _initialAttackValue, _initialDefenseValue;

    public static CombatStatsView Build()
    {
        var view = new CombatStatsView();
        Pill(
            Icon("attack", 14), view.attackLabel = Strong().FontSize(13),
            Icon("defense", 14), view.defenseLabel = Strong().FontSize(13)).Pad(6, 1).Gap(2).Carrying(view);
        return view;
    }

    public void Setup(Unit unit)
    {
        (_initialAttackValue, _initialDefenseValue) = (unit.Stats.GetAttackValue(), unit.Stats.GetDefenseValue());
        if (unit.Equipments.PrimaryItem != null)
            attackLabel.Color = Color.Yellow;
        Watch(unit);
    }

    protected override void Refresh(StatsHandler stats)
    {
        attackLabel.Text = stats.GetAttackValue().Text();
        defenseLabel.Text = stats.GetDefenseValue().Text();
    }

    /// <summary>
    /// Without an item both labels turn white. With a starting attack of 10, an item that brings it
    /// to 12 turns the label yellow, while 10.005 is within the tolerance and leaves its colour
    /// alone.
    /// </summary>
    protected override void OnPrimaryItemChanged(ItemBase? item)
    {
        if (item == null)
            attackLabel.Color = Color.White;
        else if (MathF.Abs(Unit!.Stats.GetAttackValue() - _initialAttackValue) > Tolerance)
            attackLabel.Color = Color.Yellow;
        if (item == null || MathF.Abs(Unit!.Stats.GetDefenseValue() - _initialDefenseValue) <= Tolerance)
            defenseLabel.Color = Color.White;
        base.OnPrimaryItemChanged(item);
    }
}
