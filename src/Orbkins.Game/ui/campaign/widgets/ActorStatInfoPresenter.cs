using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A being's combat stats, in whichever of the labels a layout has. The attack is yellow for one that is armed.</summary>
public sealed class ActorStatInfoPresenter : Component
{
    static readonly Color Armed = new(1, 0.92156863f, 0.015686275f, 1);

    public Label? attackLabel;
    public Label? defenseLabel;
    public Label? critChanceLabel;
    public Label? healthLabel;
    public Label? charismaLabel;

    Color? _color;

    /// <summary>A row of icons and numbers: attack, defense and health, and with <paramref name="all"/> the other two.</summary>
    public static ActorStatInfoPresenter Build(bool all = false, float iconSize = 18)
    {
        var stats = new ActorStatInfoPresenter();
        Row(
            stats.attackLabel = Amount("attack", iconSize),
            stats.defenseLabel = Amount("defense", iconSize),
            stats.healthLabel = Amount("health", iconSize),
            stats.critChanceLabel = all ? Amount("critical", iconSize) : null,
            stats.charismaLabel = all ? Amount("charisma", iconSize) : null).Gap(12).Justify(0).Carrying(stats);
        return stats;
    }

    public void Setup(IUnitBeing? being)
    {
        if (being is null)
            return;
        if (attackLabel is not null)
        {
            _color ??= attackLabel.Color;
            attackLabel.Color = being.Equipments.HasWeapon() ? Armed : _color.Value;
            attackLabel.Text = being.Stats.GetAttackValue().Text();
        }
        defenseLabel?.Text = being.Stats.GetDefenseValue().Text();
        critChanceLabel?.Text = $"{being.Stats.GetCritChanceValue()}%";
        healthLabel?.Text = being.Stats.GetHealthMaxValue().Text();
        charismaLabel?.Text = being.Stats.GetCharismaValue().Text();
    }
}
