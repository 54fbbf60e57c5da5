/*
 * Starts campaigns as France and points the camera at the map, or gives orders on it. View makes
 * the plain pages from a year, a centre and a zoom, through Start and Look. GiveOrders arranges
 * several movements and a battle in a fresh campaign of 1939, while PointAtSea works in a game
 * already under way.
 */
namespace KVR.Dev;

/// <summary>The world map at the start of each campaign, near and far, and while orders are given.</summary>
sealed class MapGallery : Gallery
{
    /// <summary>
    /// Centres of view in map coordinates, the same as those of a territory's Info.center.
    /// </summary>
    static readonly Vector2 Europe = new(2, 178), Equator = new(40, 70);

    public override IEnumerable<Page> Pages =>
    [
        new("WorldMap", GiveOrders),
        MidGame.Page("WorldMap-order", PointAtSea),
        View("WorldMap-1930-europe", 1930, Europe, 52),
        View("WorldMap-1930-world", 1930, Equator, 280),
        View("WorldMap-1939-europe", 1939, Europe, MapCamera.StartingZoom),
        View("WorldMap-1939-world", 1939, Equator, 280),
    ];

    static Page View(string name, int year, Vector2 center, float zoom) => new(name, driver =>
    {
        Start(driver, year);
        Look(center, zoom);
    });

    static void Start(Driver driver, int year)
    {
        CampaignStarter.StartNewCampaign(Catalogue.Get<CampaignData>($"Campaign {year}"), Catalogue.Get<CountryData>("France"));
        driver.Settle();
        driver.Wait(1);
    }

    /// <summary>
    /// A larger zoom shows more of the map: 52 frames Europe, 280 the world.
    /// </summary>
    static void Look(Vector2 center, float zoom)
    {
        var camera = Scenes.Find<CameraController>()!;
        camera.virtualCamera.Size = zoom;
        camera.FlyTo(center.WithZ());
    }

    static void PointAtSea(Driver driver)
    {
        // The player is selected first; the second click then points at the first stretch of water
        // among the territories within reach.
        driver.Click(Get.Player.RequestCharacterView()!.Object);
        driver.Click(Target.World(PlayerInput.Instance.MovableTerritories.First(each => each.IsWater).Info.center));
    }

    /// <summary>A siege, a general at sea, and the player's reach from the German frontier.</summary>
    static void GiveOrders(Driver driver)
    {
        Start(driver, 1939);
        var player = Get.Player;
        var enemy = MidGame.Enemy;
        player.MoveEnterTerritory(MidGame.Front.Home);
        // Picks the water whose centre is nearest to (-50, 170).
        player.Generals[0].MoveEnterTerritory(Get.CM.Territories.Where(each => each.IsWater).MinBy(sea => Vector2.Distance(sea.Info.center, new(-50, 170))));

        // Finds Polish land that borders the enemy. Land without an owner is passed over by the
        // null check. The enemy then moves to its own land next to the target before the battle is
        // created.
        var target = enemy.Territories.SelectMany(land => land.Adjacent).First(near => near.OwnerCountry?.Name == "Poland");
        enemy.MoveEnterTerritory(target.Adjacent.First(near => near.OwnerCountry == enemy));
        BattleUtils.CreateNewBattle(enemy, target, spawnBattleMarker: true, consumeEnergy: true);

        Look(new(-10, 180), MapCamera.StartingZoom);
        driver.Settle();
        // The player is selected last, once the view has settled, so that the reach shown is from
        // where the player now stands.
        driver.Click(player.RequestCharacterView()!.Object);
    }
}
