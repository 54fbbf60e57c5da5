/*
 * Lays out one faction's row in the world ranking, with a flag for each member. Setup takes the
 * rank from its caller and works out the totals by summing over the faction's members, so a
 * faction without members shows zeros.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A row of the world's ranking of factions, with the totals of its members.</summary>
public sealed class FactionWorldBoxUI : Component
{
    public static readonly Template<FactionWorldBoxUI> Template = new("FactionRank", () =>
    {
        var box = new FactionWorldBoxUI();
        // The four figures stand in the order of the faction captions in WorldUIControl.Build, and
        // both take their width from Ranking.
        return ListRow(
            box.theNumberLabel = Ranking.Number(),
            box.factionNameLabel = Heading().Width(200),
            box.factionFlagContainer = Grid(11).Gap(4).Grow(),
            box.factionPowerLabel = Ranking.Figure("power"),
            box.factionTerritoryLabel = Ranking.Figure("territory"),
            box.factionArmyLabel = Ranking.Figure("soldier"),
            box.factionGeneralsLabel = Ranking.Figure("general")).MinHeight(60).Object.Add(box);
    });

    public Label theNumberLabel = null!, factionNameLabel = null!, factionPowerLabel = null!;
    public Label factionTerritoryLabel = null!, factionArmyLabel = null!, factionGeneralsLabel = null!;
    public Widget factionFlagContainer = null!;
    public Template<Image> factionFlagTemplate = FactionDiplomacyBox.MemberFlag;

    public void Setup(int number, Faction faction)
    {
        var members = faction.Members;
        theNumberLabel.Text = $"{number}";
        factionNameLabel.Text = faction.Name;
        factionFlagContainer.Refill(members, factionFlagTemplate, (flag, member) => flag.Sprite = member.FlagSprite());
        // Each member's power loses its fraction before the sum: 10.7 and 10.7 show as 20, not 21.
        // The faction's place in the ranking comes from Faction.CalculatePower instead.
        factionPowerLabel.Text = $"{members.Sum(member => (int)member.CalculatePower())}";
        factionTerritoryLabel.Text = $"{members.Sum(member => member.Territories.Count)}";
        factionArmyLabel.Text = $"{members.Sum(member => member.Army.TotalCount)}";
        factionGeneralsLabel.Text = $"{members.Sum(member => member.Generals.Count)}";
    }
}
