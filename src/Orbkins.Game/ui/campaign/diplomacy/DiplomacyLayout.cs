/*
 * Builds the diplomacy window and stores its widgets in a new DiplomacyUIControl, which fills and
 * toggles them later. The row holds all views side by side: our side, the list, the requests and
 * two cards for the target. The control's ShowState keeps either the list or the requests visible,
 * with the faction's or the lone country's card beside the latter.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>Our side stands at the left. Beside it is the list of the world, or the table at which we face the chosen side.</summary>
static class DiplomacyLayout
{
    public const float SideWidth = 240, SidePortrait = 168;

    public static Canvas Build()
    {
        var control = new DiplomacyUIControl();
        return Window("diplomacy-title", 1100, 620, Row(
            control.ourCountryFactionBox = FactionDiplomacyBox.BuildSide(),
            control.targetWholeObject = Overview(control),
            control.requestsObject = Requests(control),
            control.targetFactionBox = FactionDiplomacyBox.BuildSide(),
            control.targetCountryFlagBox = DiplomacyFlagTemplateBox.BuildSide()).Gap(14).Aligned(Align.Stretch).Grow()).Carrying(control);
    }

    /// <summary>
    /// Both containers stay empty until SetupPanel refills them, factions above and countries in
    /// rows of four.
    /// </summary>
    static Box Overview(DiplomacyUIControl control) => Column(
        Caption("diplomacy-hint").FontSize(15),
        Scroll(
            Heading("world-factions"),
            control.otherFactionsContainer = Column().Gap(6),
            Spacer(4),
            Heading("diplomacy-unaligned"),
            control.otherCountriesContainer = Grid(4).Gap(6)).Pad(12).Grow()).Grow();

    static Box Requests(DiplomacyUIControl control) => Column(
        Well(
            control.diplomacyButtonContainer = Column(),
            control.noRequestsHint = EmptyHint("diplomacy-no-requests"),
            control.willAcceptIconObject = Answer("check", Strong("diplomacy-will-accept").Tinted(Theme.Good)),
            control.willRejectIconObject = Answer("close", Strong("diplomacy-will-reject").Tinted(Theme.Bad))).Justify(0.5f).Gap(16).Pad(16).Grow(),
        Row(control.backOriginalButton = Button("diplomacy-back"), control.sendRequestButton = PrimaryButton("diplomacy-send", icon: "mail"))).Gap(12).Grow();

    /// <summary>
    /// The icon and the words share a row, so the control shows or hides an answer through one
    /// widget.
    /// </summary>
    static Box Answer(string icon, Label words) => Row(Icon(icon, 28), words).Centred();
}
