/*
 * Lays out one line of a ranking and fills it with a general's figures. The template stores the
 * widgets in a new component, and Setup writes the rank and the general's values into them once
 * per call. The rank is supplied by the caller; nothing is sorted or counted here.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A row of the world's ranking of generals.</summary>
public sealed class GeneralWorldUIBox : Component
{
    public static readonly Template<GeneralWorldUIBox> Template = new("GeneralRank", () =>
    {
        var box = new GeneralWorldUIBox();
        return ListRow(
            box.theNumberLabel = Ranking.Number(),
            box.generalPortraitImage = Picture(48),
            Column(Row(box.ownerIconImage = FlagIcon(18), box.generalNameLabel = Strong().Grow()), box.statInfo = StatLine.ForActor()).Gap(3).Grow(),
            Ranking.Weapon(box.weaponInfo = WeaponInfoPresenter.Build()),
            box.powerLabel = Ranking.Figure("power"),
            box.soldierCountLabel = Ranking.Figure("soldier"),
            box.happinessLabel = Ranking.Mood(),
            box.battleWonLabel = Ranking.Figure("trophy"),
            box.battleLostLabel = Ranking.Figure("skull")).Object.Add(box);
    });

    public Image generalPortraitImage = null!;
    public CountryIconImage ownerIconImage = null!;
    public Label theNumberLabel = null!, generalNameLabel = null!, powerLabel = null!, soldierCountLabel = null!;
    public Label happinessLabel = null!, battleWonLabel = null!, battleLostLabel = null!;
    public ActorStatInfoPresenter statInfo = null!;
    public WeaponInfoPresenter weaponInfo = null!;

    public void Setup(int number, General? general)
    {
        // Without a general the row returns before anything is written, the rank number included,
        // so its labels keep what they held.
        if (general is null)
            return;

        theNumberLabel.Text = $"{number}";
        // A general without a country passes null on to the flag icon instead of failing here.
        ownerIconImage.Set(general.MyCountry?.Data);
        generalPortraitImage.Sprite = general.GetPortrait();
        generalNameLabel.Text = general.Name;
        powerLabel.Text = general.CalculatePower().Text();
        soldierCountLabel.Text = $"{general.Army.TotalCount}";
        // Only the number is written; unlike HappinessBox.Set, this leaves icon and colour as the
        // layout made them.
        happinessLabel.Text = $"{general.Happiness.Value}";
        battleWonLabel.Text = $"{general.Stats.MainStats.BattleWon}";
        battleLostLabel.Text = $"{general.Stats.MainStats.BattleLost}";
        statInfo.Setup(general);
        weaponInfo.ShowWeaponOf(general);
    }
}
