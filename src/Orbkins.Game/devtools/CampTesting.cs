/*
 * Puts a panel of test buttons on the screen, of which only the first is shown and wired.
 * BuildScene creates the component, fills its fields and gives it to the panel to carry; OnCreate
 * then hooks up the click. Each click looks at where the player is now: a loaded land is left,
 * otherwise the territory the player stands in is entered.
 */
using static KVR.Engine.Ui;

namespace KVR.DevTools;

/// <summary>Buttons to append to a running campaign. The one that acts enters and leaves the player's land, whatever the rules say.</summary>
public sealed class CampTesting : Component
{
    public Button settlementButton = null!;
    public Button exitTerritoryButton = null!;
    public Button createNewButton = null!;
    public Button saveButton = null!;
    public Button loadButton = null!;
    public Button createCombatButton = null!;
    public Button enterLandButton = null!;
    public Button seaEnterExitButton = null!;
    public Label enterableLandCoordText = null!;
    public Label settlementText = null!;

    /// <summary>
    /// Read from the campaign at each use and not kept, so a change of player is followed.
    /// </summary>
    public Country? Player => Get.CM.Player;

    public static void BuildScene()
    {
        // The fields are filled while the arguments of Panel are worked out, which comes before
        // Carrying; OnCreate needs settlementButton to be set by then.
        var testing = new CampTesting();
        Hud(Panel(
                Heading().Saying("Test buttons"),
                testing.settlementButton = Fixed("Enter or leave land"),
                testing.exitTerritoryButton = Fixed("Exit territory").Hidden(),
                testing.createNewButton = Fixed("New").Hidden(),
                testing.saveButton = Fixed("Save").Hidden(),
                testing.loadButton = Fixed("Load").Hidden(),
                testing.createCombatButton = Fixed("Combat").Hidden(),
                testing.enterLandButton = Fixed("Enter land").Hidden(),
                testing.seaEnterExitButton = Fixed("Sea").Hidden(),
                testing.enterableLandCoordText = Caption().Hidden(),
                testing.settlementText = Caption().Hidden())
            .At(Anchor.Top, 0, 156)).Carrying(testing); // Below the coaching line, which takes up to three lines.

        static Button Fixed(string caption) => Button(null).Named(caption).With(button => button.Label.Text = caption);
    }

    protected override void OnCreate() => settlementButton.Clicked += EnterOrLeave;

    protected override void OnUpdate()
    {
        // Without a player or a character view the button keeps its last state. Otherwise it can
        // be pressed only while no land is loaded.
        if (Player?.RequestCharacterView() != null)
            exitTerritoryButton.Interactable = LandManager.Instance.OrNull() == null;
    }

    void EnterOrLeave()
    {
        // The loaded land is asked for first, which is what makes one button serve both ways. With
        // no land loaded and the player in no territory, the click does nothing.
        if (LandManager.Instance.OrNull() is { } land)
        {
            land.Unload(true);
        }
        else if (Player?.IsInside(out var territory) == true)
        {
            // The rule is only reported: the land is appended whether or not the player may enter.
            if (!GameUtils.CanEnterTerritoryInterior(Player, territory))
                Log.Info("Normally you can't enter this settlement.");
            SceneUtils.AppendLandAsync(territory, _ => Log.Info("Entered"));
        }
    }
}
