/*
 * Builds the main menu's canvas and hands its controls to a MainMenuUI, which the canvas then
 * carries. New and load start disabled here; MainMenuUI enables them once the game is initialised,
 * load only if a save exists.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

static class MainMenuLayout
{
    public static Canvas Build()
    {
        // Created before the widgets, because the tree below assigns its buttons and label to this
        // object as it is built.
        var menu = new MainMenuUI { visual = OrbkinDrawing.Build() };
        menu.visual.Object.At(-7.9f, -13.3f).LocalScale = new Vector3(1.25f);
        return Hud(
            Picture(Sprite.Load("splashes/title"), 540, 158).At(Anchor.TopLeft, 40, 44),
            Panel(
                menu.newGameButton = PrimaryButton("menu-new").Large().Disabled(),
                menu.loadGameButton = Button("menu-load", icon: "load").Disabled(),
                Button("settings-title", GameUI.OpenSettingsUI, "settings"),
                Rule(),
                menu.unlockedCountriesLabel = Stat("menu-unlocked", "star")).Pad(22, 20).Gap(10).Width(300).At(Anchor.Left, 56, 56),
            Row(
                menu.photoLinkButton = Button("menu-photos").Small(),
                menu.chatLinkButton = Button("menu-chat").Small(),
                menu.videoLinkButton = Button("menu-videos").Small()).At(Anchor.BottomLeft, 56, 40)).Carrying(menu);
    }
}
