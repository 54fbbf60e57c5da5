/*
 * Builds the territory menu and the two pickers on one shared scene object. Each component is
 * added first, then a Layout method gives it its widgets and the canvas it shows and hides. Stand
 * places all three canvases in the world under the same rules.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The small menus that stand in the world where the player clicked.</summary>
static class MapOverlayLayouts
{
    /// <summary>Over name tags and battle markers.</summary>
    const int MenuOrder = 200;

    /// <summary>
    /// Shared by both pickers, so a change here alters the rows of actors and buildings alike.
    /// </summary>
    static readonly Template<Button> Choice = new("Choice", () => RowButton(Picture(32), Strong().Grow()).Pad(8, 3).MinHeight(40));

    public static void Build()
    {
        var root = new SceneObject("Overlays");
        Layout(root.Add<TerritoryWorldCanvasUI>());
        Layout(root.Add<DiffSelectActorsWorldUI>(), "Actor picker");
        Layout(root.Add<DiffSelectPropertiesWorldUI>(), "Building picker");
    }

    static void Layout(TerritoryWorldCanvasUI ui) =>
        ui.canvasRoot = Stand(ui, Anchor.Bottom, Column(
            ui.attackButton = DangerButton("map-attack", icon: "war").Named("Attack here"),
            ui.moveGarrisonButton = PrimaryButton("garrison-move-title", icon: "garrison")).Pad(0, 12));

    /// <summary>
    /// Takes the base type, since both pickers need the same parts: a row template, a container for
    /// the rows and a close button.
    /// </summary>
    static void Layout(WorldPicker ui, string name)
    {
        ui.buttonTemplate = Choice;
        ui.canvasRoot = Stand(ui, Anchor.TopLeft, Panel(
            Row(Heading("map-which").FontSize(16).Grow(), ui.closeButton = IconButton(Sign.Close).Size(28).Cancels()),
            ui.buttonParentContainer = Column().Gap(4)).Pad(14, 12).Gap(6).MinWidth(210).Named(name));
    }

    /// <summary>
    /// Hosts the content in a world canvas and returns that canvas's object, which the caller keeps
    /// as canvasRoot. The pivot decides which point of the menu sits on the chosen position.
    /// </summary>
    static SceneObject Stand(Component owner, Anchor pivot, Widget content)
    {
        var canvas = InWorld(owner.Object, content);
        (canvas.Pivot, canvas.StaysOnScreen, canvas.Order) = (pivot, true, MenuOrder);
        return canvas.Object;
    }
}
