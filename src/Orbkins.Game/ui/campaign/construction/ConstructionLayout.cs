/*
 * Builds the widgets for choosing and placing a building, and hangs them on one
 * UI_ConstructionControl. The list window holds the construction under way, the grid of buildings
 * and the details of the chosen one; the placement panel sits on its own canvas and starts hidden.
 * The helpers assign the controller's fields as they go, and the controller later switches between
 * the two canvases through those fields.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>Two canvases: a window for choosing a building, and a panel that leaves the land free for placing it.</summary>
public static class ConstructionLayout
{
    public static Canvas Build()
    {
        var control = new UI_ConstructionControl();
        // The details window gets the controller at its creation, because its controller member is
        // required; the slots and the placement step reach the territory through it.
        control.listPanel = Window("construction-title", width: 1130, height: 584,
            Row(
                Column(control.currentConstructionPanel = Current(control).Hidden(), control.buildingSlotParent = ScrollGrid(2)).Grow(),
                Details(control.buildingWindow = new() { controller = control }).Width(290)).Gap(12).Grow())
        .OnClose(control.CloseUIScene);
        // Only the placement canvas is returned and carries the controller. The list window is
        // reached through control.listPanel.
        return Hud(control.placementPanel = Placement(control).At(Anchor.Bottom, 0, 10).Hidden()).Carrying(control);
    }

    /// <summary>
    /// The caller hides this row; CheckCurrentConstruction shows and fills it when the territory
    /// has a construction.
    /// </summary>
    static Box Current(UI_ConstructionControl control) =>
        ListRow(
            control.currentConstructionIconImage = Picture(72, 60),
            Column(
                Row(control.currentConstructionNameLabel = Strong(), Strong("construction-under-way").FontSize(14).Tinted(Theme.Brass))
                    .Justify(0).Aligned(Align.Centre),
                control.currentConstructionDescriptionLabel = Caption().FontSize(13),
                Row(control.currentConstructionCostRect = CostsAccumulativeRect.Build(),
                    control.currentConstructionRemainingTurnLabel = Amount("turn", 18)).Gap(12).Justify(0))
                .Gap(2).Grow(),
            control.currentConstructionCancelButton = DangerButton("construction-abandon").Small())
        .Tinted(Theme.Brass);

    /// <summary>
    /// The hint and the panel occupy the same column and are shown in turn. The panel starts
    /// hidden, which is the state that Disable restores.
    /// </summary>
    static Box Details(TerritoryConstructionWindow details) =>
        Well(
            details.hint = Column(Icon("buildings/construction-site", 130), Caption("construction-choose").Centred()).Centred().Grow(),
            details.panel = Column(
                Stack(Swatch(Theme.Sea).Fill(), details.buildingIconImage = Picture(230, 150)).Height(166),
                details.buildingNameLabel = Title().Centred(),
                details.buildingDescriptionLabel = Text().Centred(),
                details.requirementsLabel = Caption().Centred().Tinted(Color.Red),
                Spacer(),
                Rule(),
                details.buildingRemainingTurnLabel = Stat("construction-turns", "turn"),
                details.costRect = CostsAccumulativeRect.Build(0.5f),
                details.buildButton = PrimaryButton("construction-place", icon: "build")).Grow().Hidden())
        .Carrying(details);

    /// <summary>
    /// The hint's first key fits the moment before a place is picked; the controller then sets the
    /// key on every late update.
    /// </summary>
    static Box Placement(UI_ConstructionControl control) =>
        Panel(Row(
            control.cancelConstructionButton = Button("construction-cancel").Cancels(),
            control.placementHintLabel = Text("construction-place-hint").Centred().Width(380),
            control.buildConstructionButton = PrimaryButton("construction-confirm", icon: "build")).Aligned(Align.Centre).Gap(16))
        .Pad(14, 12);
}
