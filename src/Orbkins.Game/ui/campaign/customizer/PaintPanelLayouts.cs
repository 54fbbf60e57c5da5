/*
 * Lays out the two painting panels behind the templates that the control spawns. BuildFlag and
 * BuildHat each make a panel and its surface; the shared Build adds the painter, the side panel
 * and the brushes, and fills the fields that the panel's OnCreate needs. Locking and unlocking
 * reach the layout through the panel's two events.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

static class PaintPanelLayouts
{
    public static readonly Template<CustomFlagDrawUI> Flag = new("PaintFlagMode", BuildFlag);
    public static readonly Template<CustomHatDrawUI> Hat = new("PaintHatMode", BuildHat);

    static readonly (string Name, string Hex)[] Paints =
    [
        ("black", "#231f26"), ("grey", "#8d93a0"), ("white", "#ffffff"), ("brown", "#8a5a33"),
        ("red", "#cf3a30"), ("orange", "#ee8a2e"), ("yellow", "#f5cf3f"), ("pink", "#ee93b0"),
        ("green", "#2f8f4e"), ("sky", "#6db4e3"), ("blue", "#24499c"), ("purple", "#74449c"),
    ];

    static CustomFlagDrawUI BuildFlag()
    {
        var panel = new CustomFlagDrawUI { paintRawImage = Picture(720, 480) };
        Build(panel, "customizer-paint-flag", panel.paintRawImage, eraser: null,
            panel.importFlagButton = Button("paint-restart", icon: "load"),
            panel.backButton = Button("paint-discard", icon: "trash").Cancels());
        return panel;
    }

    static CustomHatDrawUI BuildHat()
    {
        var panel = new CustomHatDrawUI();
        // 10 world units at 60 interface units each make a side of 600, as large as the stand's
        // box on screen.
        var sheet = Picture(CustomizerScene.SheetSide * CustomizerScene.UnitSize);
        // Build creates the painter, so the texture can't be loaded before it.
        Build(panel, "customizer-paint-hat", sheet, Button("paint-erase"), panel.resetButton = Button("paint-discard", icon: "trash").Cancels());

        // As a sprite of 100 pixels to the unit, the hat then covers just what the sheet covers.
        panel.paintManager.Load(new Texture(CustomizerScene.SheetSide * 100, CustomizerScene.SheetSide * 100));
        return panel;
    }

    static void Build(PaintPanel panel, string title, Image surface, Button? eraser, params Child[] otherButtons)
    {
        // Leaves 12 units on each side of the widest flag and 50 above and below the hat sheet.
        panel.allAreaImage = Picture(744, 700).At(Anchor.Centre);
        panel.allAreaImage.Add(surface.Named("Painting").At(Anchor.Centre));
        panel.paintManager = new Painter(surface, panel.allAreaImage);
        var brushes = Brushes(panel.paintManager, eraser).At(Anchor.TopRight, 16, 90).Hidden();
        Hud(
            panel.allAreaImage,
            Panel(
                Title(title),
                Rule(),
                Caption("paint-unlocked-hint").As(out var hint),
                panel.lockUnlockButton = Button("paint-unlock", icon: "brush"),
                Column(otherButtons),
                panel.saveExitButton = PrimaryButton("paint-save", icon: "check")).Width(240).At(Anchor.TopLeft, 16, 90),
            brushes).Carrying(panel.paintManager).Carrying(panel);

        // The button's label names what the next click does. Both handlers are in place before
        // Setup first toggles the lock, so the texts given above are replaced then.
        panel.onLocked += () => (brushes.Visible, hint.Key, panel.lockUnlockButton.Label.Key) = (false, "paint-locked-hint", "paint-unlock");
        panel.onUnlocked += () => (brushes.Visible, hint.Key, panel.lockUnlockButton.Label.Key) = (true, "paint-unlocked-hint", "paint-lock");
    }

    static Box Brushes(Painter painter, Button? eraser)
    {
        var pots = Grid(4).Gap(4);
        var brushes = Panel(Heading("paint-colour"), pots, eraser, Heading("paint-width"), Slider(4, 90).As(out var width)).Width(240);
        foreach (var (name, hex) in Paints)
            pots.Add(Dipping(TileButton(Swatch(Color.FromHex(hex)).Size(34)).Pad(6).Named($"paint-{name}"), Color.FromHex(hex)));
        // Erasing is painting with a clear brush; the flag panel passes no eraser.
        if (eraser is not null)
            Dipping(eraser, Color.Clear);

        painter.BrushColor = Color.FromHex(Paints[0].Hex);
        // Marks the pot of Paints[0], the colour set above, as the pots were added in that order.
        pots.Object.Children[0].Get<Button>()!.Selected = true;
        width.Value = painter.BrushWidth = 28;
        width.Changed += value => painter.BrushWidth = value;
        return brushes;

        Button Dipping(Button pot, Color color) => pot.OnClick(() =>
        {
            painter.BrushColor = color;
            // Chooses among the whole panel and not just the grid, because the eraser lies outside
            // it.
            pot.SelectAmong(brushes);
        });
    }
}
