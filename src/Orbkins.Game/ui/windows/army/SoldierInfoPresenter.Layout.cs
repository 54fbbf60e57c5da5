/*
 * Build creates a presenter, lets the section methods make its labels and pictures and store them
 * in its fields, and attaches it to the column that holds both the details and the placeholder.
 * The details start hidden, until a Select call swaps the two. The labels and pictures are null
 * before Build has run, so it has to come before any Select.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

public sealed partial class SoldierInfoPresenter
{
    /// <summary>A column that takes the height it is given and scrolls.</summary>
    public static SoldierInfoPresenter Build(float width = 340)
    {
        var info = new SoldierInfoPresenter();
        info.unitInfoScrollView = Scroll(info.Identity(), Rule(), info.Values(), info.Armament(), info.Tables()).Pad(12, 8).Gap(5).Grow().Hidden();
        info.blockObj = Placeholder.Build("soldier", "soldier-choose");
        return Column(info.unitInfoScrollView, info.blockObj).Width(width).Named("Soldier details").Object.Add(info);
    }

    Box Identity() => Row(
        unitIconImage = Picture(84, 60),
        Column(
            unitNameLabel = Heading().With(name => name.Wraps = true),
            unitPowerLabel = Stat("being-power", "power"),
            upkeepPriceLabel = Stat("being-upkeep", "gold")).Gap(3).Grow()).Gap(12);

    Box Values() => Column(
        attackValueLabel = Stat("being-attack", "attack"),
        critValueLabel = Stat("being-critical", "critical"),
        defenseValueLabel = Stat("being-defense", "defense"),
        healthValueLabel = Stat("being-health", "health"),
        damageTypeComp = damageTypeLabel = Stat("being-damage-type", "penetration")).Gap(1);

    /// <summary>
    /// weaponInfoComp is the weapon picture itself, not the row, so hiding it leaves the attack
    /// caption in place for vehicles.
    /// </summary>
    Box Armament() => ListRow(
        weaponInfoComp = weaponIconImage = Picture(84, 34),
        Column(weaponNameLabel = Strong(), attackModelComp = attackModelLabel = Caption()).Gap(0).Grow()).Pad(10, 4);

    /// <summary>
    /// Each array holds the column around heading and table, so ShowTable hides both together when
    /// there are no entries.
    /// </summary>
    Box Tables()
    {
        resistanceComp = [Column(Strong("soldier-resists").Tinted(Theme.Good), resistanceLabel = Table()).Gap(2)];
        weaknessComp = [Column(Strong("soldier-weak-to").Tinted(Theme.Bad), weaknessLabel = Table()).Gap(2)];
        return Row(resistanceComp, weaknessComp);

        // A blank line follows each entry.
        static Label Table() => Text().FontSize(14).With(table => table.LineSpacing = 0.6f);
    }
}
