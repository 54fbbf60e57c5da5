/*
 * Shows one faction as a leader's portrait, a name, a war sign and member flags, in two shapes
 * that share one component. Template builds the clickable row and BuildSide the tall card; both
 * assign the widget fields that SetFaction later writes to. SetFaction also keeps the faction,
 * which a click on a row passes to the DiplomacyUIControl found among the parents.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A faction with its leader and the flags of its members. In the list, a click makes it the target.</summary>
public sealed class FactionDiplomacyBox : Component
{
    public static readonly Template<Image> MemberFlag = new("Flag", () => Picture(36, 24).With(flag => flag.CornerRadius = 2));

    public static readonly Template<FactionDiplomacyBox> Template = new("FactionBox", () =>
    {
        var box = new FactionDiplomacyBox();
        box.clickButton = RowButton(
            box._leader = Orbkin(56),
            Column(box.factionLabel = Heading(), box._warSign = Amount("war").With(label => label.Key = "diplomacy-at-war").Tinted(Theme.Bad))
                .Gap(0).Width(170),
            box.flagSpawnContainer = Grid(10).Gap(4).Grow());
        return box.clickButton.Aligned(Align.Centre).Object.Add(box);
    });

    public Label factionLabel = null!;
    public Template<Image> flagImageTemplate = MemberFlag;
    public Box flagSpawnContainer = null!;

    /// <summary>Only the boxes of the list have one.</summary>
    public Button? clickButton;

    Image _leader = null!;
    Widget _warSign = null!;
    Faction? _faction;

    /// <summary>The tall card of one side of the table.</summary>
    public static FactionDiplomacyBox BuildSide()
    {
        var box = new FactionDiplomacyBox();
        return Well(
            box._leader = Orbkin(DiplomacyLayout.SidePortrait),
            box.factionLabel = Title().Centred(),
            box.flagSpawnContainer = Grid(5).Gap(4),
            box._warSign = Amount("war").With(label => label.Key = "diplomacy-at-war").Tinted(Theme.Bad))
            .Centred().Gap(12).Width(DiplomacyLayout.SideWidth).Object.Add(box);
    }

    public void SetFaction(Faction faction)
    {
        _faction = faction;
        factionLabel.Text = faction.Name;
        _warSign.Visible = faction.IsEnemy(Get.Player);
        // The war sign has to be set first, because the leader's mood is read back from its
        // visibility.
        _leader.Show(faction.Leader, _warSign.Visible ? EyeData.Type.Angry : EyeData.Type.Neutral);
        // A side card has no button and fits its columns to the members: 3 members give 3 columns,
        // 8 give 5. A list row keeps the 10 of its template.
        if (clickButton is null)
            flagSpawnContainer.Columns = Math.Min(faction.Count, 5);
        flagSpawnContainer.Refill(faction.Members, flagImageTemplate, (flag, member) => flag.Sprite = member.FlagSprite());
    }

    /// <summary>
    /// The faction is read when the click comes, so a row refilled by SetFaction targets its new
    /// faction without a new subscription.
    /// </summary>
    protected override void OnCreate() => clickButton?.Clicked += () => Object.GetInParents<DiplomacyUIControl>()?.SetTargetFaction(_faction, null);
}
