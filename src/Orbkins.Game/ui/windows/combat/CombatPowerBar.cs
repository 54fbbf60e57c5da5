namespace KVR.UI;

/// <summary>The two sides and their shares of the living power, each at the end where its army stands.</summary>
public sealed class CombatPowerBar : Component
{
    public ProgressBar gauge = null!;
    public Image leftFlag = null!, rightFlag = null!;
    public Label title = null!, leftName = null!, rightName = null!;

    int _round;

    /// <summary>To be called once before each round, which it counts.</summary>
    public void Show(CombatManager combat)
    {
        var attackersLeft = combat.GetUnits(Team.Attackers) is [{ Location: < 0 }, ..];
        var (attacker, defender) = (combat.AttackerCountries.FirstOrDefault(), combat.DefenderCountries.FirstOrDefault());
        var share = combat.GetPowerNormalized();
        ShowSide(leftFlag, leftName, attackersLeft ? attacker : defender);
        ShowSide(rightFlag, rightName, attackersLeft ? defender : attacker);
        (gauge.Value, gauge.Color, gauge.RestColor) = attackersLeft ? (share, Theme.Bad, Theme.Blue) : (1 - share, Theme.Blue, Theme.Bad);
        title.Text = Localization.Get("ui", combat.Battle.IsCapitalStep ? "combat-round-streets" : "combat-round", ++_round);
    }

    static void ShowSide(Image flag, Label name, Country? country)
    {
        flag.ShowFlag(country);
        name.Text = country?.Name ?? "";
    }
}
