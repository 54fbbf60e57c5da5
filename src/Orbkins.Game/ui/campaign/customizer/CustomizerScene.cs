/*
 * Sets up the customizer's scene: Build makes the camera, the stand with the body, the control and
 * then the panels, whose buttons and labels are stored in the control's fields as they are
 * created. Both hide lists come last because they name the finished panels. Afterwards
 * OnLateUpdate keeps matching the camera to the interface, on which the fit between hat sheet and
 * body depends.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The customizer's workshop. Its camera keeps world and interface in step, so that a hat lands where it was painted.</summary>
public sealed class CustomizerScene(Camera camera) : Component
{
    public const string Name = "CustomOrbkinsUI";

    /// <summary>Units of the interface to one of the world.</summary>
    internal const float UnitSize = 60;

    /// <summary>The side of the square round the body on which a hat can be painted, in world units.</summary>
    internal const int SheetSide = 10;

    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Background = Theme.Secondary });
        camera.Object.Add(new CustomizerScene(camera));
        camera.Object.Add<InputManager>();
        var stand = BuildStand();
        var visual = OrbkinDrawing.Build(stand);
        visual.Object.At(0, -OrbkinDrawing.Radius);

        // The visual and the handles must exist first, as the control requires both. Its buttons
        // are still null here; the panels below fill them in, and they must do so before OnCreate
        // subscribes to them.
        var control = new SceneObject("Customizer").Add(new CustomOrbkinsUIControl { visual = visual, handleEdit = CustomizerHandles.Build(visual) });
        var panels = Hud(
            Lettering("customizer-title", 30).At(Anchor.Top, 0, 12),
            SoloScene.Build().At(Anchor.TopRight, 16, 16),
            FlagPanel(control).Width(290).At(Anchor.Left, 24, 0),
            Column(PlacementPanel(control), IconPanel(control)).Gap(12).Width(290).At(Anchor.Right, 24, 16));
        // A flag is painted on its own, so the stand goes too. For a hat the stand stays, and the
        // worn hat is hidden so that it doesn't show beside the copy on the sheet.
        control.objectToDisablePaintMode_Flag = [panels, stand];
        control.objectToDisablePaintMode_Hat = [panels, control.handleEdit.Object, visual.frontHatSpriteRenderer.Object];
    }

    /// <summary>
    /// Size is half the visible height in world units. With a screen 1080 high at scale 1.5, 720
    /// interface units are visible: 720 / 60 / 2 gives 6, so 12 world units fill the height and
    /// each spans 60 interface units.
    /// </summary>
    protected override void OnLateUpdate() => camera.Size = Screen.Height / Interface.Scale / UnitSize / 2;

    static SceneObject BuildStand()
    {
        // The light is an object of its own, so it stays when the stand is hidden.
        new SceneObject("Light").Add(new SpriteRenderer("effects/sunburst") { SortingLayer = SortingLayer.Background, Color = Color.White.WithAlpha(0.25f) })
            .Object.LocalScale = new Vector3(1.7f);
        var stand = new SceneObject("Stand");
        stand.Add(new BoxDrawing
        {
            Size = new Vector2(SheetSide),
            CornerRadius = 0.2f,
            Color = Theme.Sea,
            OutlineColor = Theme.Ink,
            OutlineWidth = 0.06f,
            SortingLayer = SortingLayer.Ground,
        });
        return stand;
    }

    static Box FlagPanel(CustomOrbkinsUIControl control) => Panel(
        Heading("customizer-flag"),
        Well(control.flagImage = Picture(228, 152)).Centred(),
        control.importFlagButton = PrimaryButton("customizer-import", icon: "load"),
        control.paintFlagModeButton = Button("customizer-paint-flag", icon: "brush"),
        control.removeFlagButton = DangerButton("customizer-remove", icon: "trash"),
        Rule(),
        Heading("customizer-hat"),
        control.paintHatModeButton = Button("customizer-paint-hat", icon: "brush")).Gap(10);

    static Box PlacementPanel(CustomOrbkinsUIControl control) => Panel(
        Heading("customizer-placement"),
        Caption("customizer-handles-hint"),
        control.positionValueLabel = Stat("customizer-position"),
        control.scaleValueLabel = Stat("customizer-scale"),
        control.resetPositionsButton = Button("customizer-reset"));

    // Icons have one shape and one scale, so the controls for those stay hidden.
    static Box IconPanel(CustomOrbkinsUIControl control) => Panel(
        Heading("customizer-icon"),
        Row(
            control.countryIconLeftOffsetButton = IconButton(Sign.Left),
            Well(control.iconImage = CharacterWidgets.FlagIcon(72)).Centred().Grow(),
            control.countryIconRightOffsetButton = IconButton(Sign.Right)).Aligned(Align.Centre),
        control.countryIconOffsetLabel = Stat("customizer-offset"),
        control.countryIconScaleLabel = Stat("customizer-scale").Hidden(),
        control.countryIconRectModeButton = Button(null).Hidden(),
        control.countryIconSquareModeButton = Button(null).Hidden());
}
