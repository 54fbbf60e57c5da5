/*
 * Opens windows about the player's actor, and one about a vehicle type, over a game already under
 * way. The three stats pages share Stats, which opens the window, lets it settle and then runs the
 * page's own clicks. The other pages need a single call.
 */
namespace KVR.Dev;

/// <summary>The windows that show one actor: its stats, its things and its soldiers.</summary>
sealed class ActorGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        Stats("StatsInventoryUI", _ => { }),
        Stats("StatsInventoryUI-inventory", driver =>
        {
            driver.Click("actor-inventory");
            // First throws if no slot holds a weapon, so the player must own one by mid-game.
            driver.Click(Scenes.FindAll<InventorySlot>().First(slot => slot.Item is WeaponItem).Object);
        }),
        Stats("StatsInventoryUI-army", driver =>
        {
            driver.Click("actor-army");
            driver.Click(Scenes.FindAll<SoldierBoxUI>()[1].Object);
        }),
        MidGame.Page("ArmyInfoUI", _ => GameUI.OpenArmyInfoUI(Get.Player)),
        MidGame.Page("ActorInventoryUI", _ => GameUI.OpenActorInventoryUI(Get.Player)),
        MidGame.Page("SoldierInfoUI", _ => GameUI.OpenSoldierInfoUI(null, Catalogue.All<SoldierData>().First(type => type.isVehicle))),
    ];

    static Page Stats(string name, Action<Driver> then) => MidGame.Page(name, driver =>
    {
        GameUI.OpenStatsInventoryUI(Get.Player, canInteract: true);
        driver.Settle();
        then(driver);
    });
}
