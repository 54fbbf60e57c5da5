/*
 * Builds the widget trees of the two garrison windows and stores the widgets in the fields of
 * their controllers. Each builder creates its controller first and then calls Frame, whose
 * arguments fill those fields while they are evaluated. Side pairs a list with its empty hint, and
 * Frame adds the footer, the close button and the controller itself.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

static class GarrisonLayouts
{
    public static Canvas BuildAddRemove()
    {
        var ui = new GarrisonAddRemoveUI { armySoldierTemplate = SoldierBoxUI.Template, garrisonSoldierTemplate = SoldierBoxUI.Template };
        // The hint about a missing actor goes in as the cover and starts hidden; the controller
        // decides on its visibility when its event arrives.
        return Frame(ui, "map-garrison", "garrison-swap-hint", ui.acceptButton = PrimaryButton("garrison-accept"),
            Side(ui, ui.armySoldierContainer = Scroll(), "garrison-army-empty",
                Icon("army", 28), Heading("garrison-army"), ui.armyCountLabel = Heading(), ui.actorLabel = Whose()),
            Side(ui, ui.garrisonSoldierContainer = Scroll(), "garrison-empty",
                Icon("garrison", 28), Heading("map-garrison"), ui.garrisonCountLabel = Heading(), ui.territoryLabel = Whose()),
            ui.noActorHint = Well(EmptyHint("garrison-no-leader")).Fill().Hidden());
    }

    public static Canvas BuildMovement()
    {
        var ui = new GarrisonMovementUI { fromTerritorySoldierTemplate = SoldierBoxUI.Template, toTerritorySoldierTemplate = SoldierBoxUI.Template };
        // Only the staying side names a territory, since the destination is chosen on the map
        // after this window has closed.
        return Frame(ui, "garrison-move-title", "garrison-move-hint", ui.startMovementButton = PrimaryButton("garrison-march"),
            Side(ui, ui.fromTerritorySoldierContainer = Scroll(), "garrison-nobody-stays",
                Icon("garrison", 28), Heading("garrison-staying"), ui.territoryLabel = Whose()),
            Side(ui, ui.toTerritorySoldierContainer = Scroll(), "garrison-nobody-marches", Icon("army", 28), Heading("garrison-marching")));
    }

    /// <summary>
    /// BuildMovement gives no cover, so the row receives a null child there. Closing the frame runs
    /// the controller's Close, which also flushes the soldiers waiting to move.
    /// </summary>
    static WindowFrame Frame(GarrisonWindow ui, string title, string hint, Button confirm, Box left, Box right, Widget? cover = null) =>
        Window(title, width: 820, height: 560,
            Row(left, Column(Icon(Sign.Right), Icon(Sign.Left)).Centred(), right, cover).Grow(),
            Row(Caption(hint).Grow(), confirm.MinWidth(200)).Aligned(Align.Centre).Gap(16))
        .OnClose(ui.Close).With(window => ui.closeButton = window.CloseButton).Carrying(ui);

    static Box Side(GarrisonWindow ui, Widget list, string emptyHint, params Child[] header)
    {
        // The hint shares a stack with the list and starts hidden. Registering the pair below is
        // what lets ShowPlan reveal it when the list has no children.
        var side = Column(Row(header), Stack(list, EmptyHint(emptyHint).Fill(24).Hidden().As(out var hint)).Grow()).Grow();
        ui.emptyHints.Add((list, hint));
        return side;
    }

    static Label Whose() => Strong().Tinted(Theme.Muted).RightAligned().Grow();
}
