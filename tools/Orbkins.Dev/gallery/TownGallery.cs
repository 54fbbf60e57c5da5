/*
 * Shows the lands, towns of the player and the enemy, and the stages of putting up a building.
 * Pages in a running campaign come from MidGame.Page; the others start a new one through
 * VisitNewCapital. The building helpers form a chain: Choose visits the capital and picks a
 * building, Place calls Choose and sets it on the ground, and BeginBuilding calls Place and
 * confirms. A change to an early link therefore reaches the later pages too.
 */
namespace KVR.Dev;

/// <summary>The lands, a town, and the way to a new building.</summary>
sealed class TownGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        .. LandLook.All.Select(look => new Page(look.SceneName, _ => SceneUtils.LoadLandForCombatAsync(look.SceneName, null))),
        new("town-1930", driver => VisitNewCapital(driver, "Campaign 1930")),
        new("town-1939", driver => VisitNewCapital(driver, "Campaign 1939")),
        MidGame.Page("InsideLandUI", driver =>
        {
            Visit(driver, Get.Player.GetCapital()!);
            driver.Click("buildings/statehouse(Copy)");
        }),
        MidGame.Page("town-whole", driver =>
        {
            Visit(driver, Get.Player.GetCapital()!);
            driver.Wheel(Screen.Size / 2, -10);
        }),
        MidGame.Page("town-abroad", driver => Visit(driver, MidGame.Enemy.GetCapital()!)),
        new("TerritoryConstructionUI", driver => Choose(driver, "Tank Factory")),
        new("town-placing", Place),
        new("town-building-site", BeginBuilding),
        new("town-under-construction", driver =>
        {
            // Some time passes after the confirmation, before the construction window is opened
            // again.
            BeginBuilding(driver);
            driver.Wait(3);
            driver.Click("land-construct");
        }),
        new("LootUI", driver =>
        {
            VisitNewCapital(driver);
            // SpawnOnLand needs the land's parent object, so the town is visited first.
            var chest = new MapLoot { resourceAmount = 500, insidePosition = new(-30, -12, 0) }.SpawnOnLand(Get.LandParent)!;
            for (var click = 0; click < 10; click++)
                driver.Click(chest.Object);
        }),
    ];

    static void Visit(Driver driver, Territory territory)
    {
        // The load is not awaited here; Settle lets the game run on before the caller clicks
        // anything.
        SceneUtils.AppendLandAsync(territory);
        driver.Settle();
    }

    static void VisitNewCapital(Driver driver, string campaign = "Campaign 1930")
    {
        CampaignStarter.StartNewCampaign(Catalogue.Get<CampaignData>(campaign), Catalogue.Get<CountryData>("France"));
        // The campaign must settle before Get.Player is asked for its capital.
        driver.Settle();
        Visit(driver, Get.Player.GetCapital()!);
    }

    static void Choose(Driver driver, string building)
    {
        VisitNewCapital(driver);
        driver.Click("land-construct");
        driver.Click(building);
    }

    static void Place(Driver driver)
    {
        Choose(driver, "Military Base");
        driver.Click("construction-place");
        // Clicks a world position rather than a named object, since the site is bare ground.
        driver.Click(Target.World(new(30, -12)));
    }

    static void BeginBuilding(Driver driver)
    {
        Place(driver);
        driver.Click("construction-confirm");
    }
}
