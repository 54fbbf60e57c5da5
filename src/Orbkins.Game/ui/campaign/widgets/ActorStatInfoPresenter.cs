namespace KVR.UI;

/// <summary>A being's combat stats, in whichever of the labels a layout has. The attack is yellow for one that is armed.</summary>
public sealed class ActorStatInfoPresenter : Component
{
    public Label? attackLabel;
    public Label? defenseLabel;
    public Label? critChanceLabel;
    public Label? healthLabel;
    public Label? charismaLabel;

    Color? _color;

    public void Setup(IUnitBeing? being)
    {
        if (being is null)
            return;
        if (attackLabel is not null)
        {
            _color ??= attackLabel.Color;
            attackLabel.Color = being.Equipments.HasWeapon() ? Color.Yellow : _color.Value;
            attackLabel.Text = being.Stats.GetAttackValue().Text();
        }
        defenseLabel?.Text = being.Stats.GetDefenseValue().Text();
        critChanceLabel?.Text = $"{being.Stats.GetCritChanceValue()}%";
        healthLabel?.Text = being.Stats.GetHealthMaxValue().Text();
        charismaLabel?.Text = being.Stats.GetCharismaValue().Text();
    }
}
