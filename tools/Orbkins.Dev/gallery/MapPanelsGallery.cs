/*
 * Brings the map into a certain situation and then clicks it, or calls what a click would call.
 * SelectPlayerAtFront and OpenBattle prepare the situations that several pages share, and Besiege
 * and Reinforce supply the battle. Pages that depend on a click landing right name what they
 * expect to see afterwards. The positions come from MidGame.Front, whose Home is the player's side
 * and whose Hostile is the side attacked.
 */
namespace KVR.Dev;

/// <summary>What a click on the world map brings up, from the panels to a battle's result.</summary>
sealed class MapPanelsGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        MidGame.Page("TerritoryClicksUI", _ => MapClicks.ClickTerritory(Get.Player.GetCapital())),
        MidGame.Page("TerritoryClicksUI-player", SelectPlayerAtFront),
        MidGame.Page("TerritoryClicksUI-general", _ => MapClicks.ClickActor(Get.Player.Generals[0])),
        MidGame.Page("TerritoryClicksUI-enemy", _ => MapClicks.ClickActor(MidGame.Enemy)),
        MidGame.Page("TerritoryClicksUI-no-owner", driver =>
        {
            // Or the Rebels would seize the land at once.
            Scenes.Find<Rebelizer>()!.Object.Destroy();
            driver.Step();
            var abandoned = MidGame.Front.Hostile;
            abandoned.SetOwnership(null);
            MapClicks.ClickTerritory(abandoned);
        }),
        MidGame.Page("TerritoryClicksUI-siege", driver => MapClicks.ClickTerritory(Besiege(driver).Territory)),
        MidGame.Page("TerritoryWorldCanvasUI", driver =>
        {
            // The player must be selected before the double click, which is then an order to
            // attack the hostile land.
            SelectPlayerAtFront(driver);
            driver.DoubleClick(Target.World(MidGame.Front.Hostile.Info.center));
            driver.Expect("Attack here");
        }),
        MidGame.Page("DiffSelectActorsWorldUI", driver =>
        {
            SelectPlayerAtFront(driver);
            MidGame.Enemy.MoveEnterTerritory(MidGame.Front.Hostile);
            driver.Wait(1);
            driver.Click(MidGame.Enemy.RequestCharacterView()!.Object);
            driver.Expect("Actor picker");
        }),
        MidGame.Page("DiffSelectPropertiesWorldUI", driver =>
        {
            // The land is loaded asynchronously, so the driver settles before the buildings are
            // looked up.
            SceneUtils.AppendLandAsync(Get.Player.GetCapital()!);
            driver.Settle();
            var buildings = Scenes.FindAll<PropertyView>();
            var statehouse = buildings.First(view => view.Property.Type == PropertyType.Statehouse).Object;
            // Puts the shop half a unit below the statehouse, so that the two overlap. The click,
            // one unit above the statehouse's position, is meant to meet both and so bring up the
            // picker.
            buildings.First(view => view.Property.Type == PropertyType.Shop).Object.Position = statehouse.Position - Vector3.UnitY / 2;
            driver.Click(Target.World(statehouse.Position.XY() + Vector2.UnitY));
            driver.Expect("Building picker");
        }),
        MidGame.Page("GarrisonAddRemoveUI", driver =>
        {
            var capital = Get.Player.GetCapital()!;
            // Adds one foreign soldier to the capital, so that the garrison belongs to more than
            // the player.
            Reinforce(capital, MidGame.Nation("United Kingdom"), 1);
            GameUI.OpenGarrisonAddRemoveUI(capital, Get.Player);
            driver.Settle();
            driver.Click("Scout");
        }),
        MidGame.Page("GarrisonMovementUI", _ => GameUI.OpenGarrisonMovementUI(Get.Player.GetCapital()!)),
        MidGame.Page("BattlePanelUI", OpenBattle),
        MidGame.Page("BattlePanelUI-call", driver =>
        {
            OpenBattle(driver);
            driver.Click("battle-call-title");
        }),
        MidGame.Page("BattleResultUI", driver =>
        {
            OpenBattle(driver);
            // Settles the battle automatically; the popups are then hidden so that they do not
            // cover the result.
            driver.Click("battle-auto");
            Popups.HideAll();
        }),
    ];

    static void SelectPlayerAtFront(Driver driver)
    {
        // The generals go to the capital first, so that none of them stands beside the player at
        // the front when the player is clicked.
        foreach (var general in Get.Player.Generals)
            general.MoveEnterTerritory(Get.Player.GetCapital());
        Get.Player.MoveEnterTerritory(MidGame.Front.Home);
        driver.Wait(1);
        driver.Click(Get.Player.RequestCharacterView()!.Object);
        driver.Expect("Actor panel");
    }

    static Battle Besiege(Driver driver)
    {
        // The garrison of 11 is in place before the attack begins, so the battle starts with it.
        Reinforce(MidGame.Front.Hostile, MidGame.Enemy, 11);
        return MidGame.Attack(driver);
    }

    static void OpenBattle(Driver driver)
    {
        // Both sides take their places before the battle is made. The player's first general joins
        // it afterwards, and the panel opens last, on a battle that has all its fighters.
        Get.Player.Generals.ForEach(general => general.MoveEnterTerritory(MidGame.Front.Home));
        MidGame.Enemy.MoveEnterTerritory(MidGame.Front.Hostile);
        var battle = Besiege(driver);
        battle.AddAttackerOrDefender(Get.Player, Get.Player.Generals[0]);
        GameUI.OpenBattlePanelUI(battle);
        driver.Settle();
    }

    static void Reinforce(Territory territory, Country owner, int count)
    {
        // The kinds are dealt out in turn: with 4 of them, soldier 5 gets kind 1. The list must
        // not be empty unless the count is zero, as the remainder would divide by zero.
        var kinds = owner.Data!.infantryRegiments;
        for (var i = 0; i < count; i++)
            territory.AddGarrison(kinds[i % kinds.Length].CreateSoldier(owner.Data, owner));
    }
}
