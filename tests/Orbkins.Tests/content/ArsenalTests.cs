/*
 * Checks the shipped game data for consistency rather than the behaviour of code. The tests read
 * the assets through Catalogue, which the constructor fills by calling GameStart.Register before
 * each test. They cover soldiers' stats and effects, item tags, the shape of the research trees,
 * and whether soldiers, weapons and buildings can be obtained at all. A failure usually points to
 * an asset to correct.
 */
namespace KVR.Tests.Content;

/// <summary>What the rules take for granted about the items, soldiers, research and buildings that ship with the game.</summary>
public class ArsenalTests
{
    public ArsenalTests() => GameStart.Register();

    [Fact]
    public void Every_soldier_can_hurt_and_be_hurt()
    {
        Assert.Empty(Catalogue.Problems);
        Assert.All(Catalogue.All<SoldierData>(), data =>
        {
            var stats = data.CreateSoldier(null, null).Stats;
            Assert.True(stats.GetAttackValue() >= 1 && stats.GetHealthValue() >= 1);
            // The ceiling stays below 1 because full resistance would cancel a hit altogether.
            Assert.All(stats.DefensiveStats.DamageResistance.Values, resistance => Assert.InRange(resistance, 0, 0.95f));
            Assert.NotNull(data.isVehicle ? data.vehiclePerformEffect : data.weaponData?.performEffect);
        });
    }

    [Fact]
    public void An_item_is_tagged_for_exactly_what_it_can_do() =>
        Assert.All(Catalogue.All<ItemData>(), item =>
        {
            Assert.Equal(item.playableCardItemEffect != null, item.IsPlayable);
            Assert.Equal(item.equipTemplate != null || item.itemAttrib is ReservedItemAttrib, item.IsEquippable);
        });

    [Theory]
    [InlineData("Weapons Tree", null)]
    [InlineData("Vehicles Tree", VehicleType.Tank)]
    [InlineData("Planes Tree", VehicleType.Plane)]
    [InlineData("Doctrines Tree", null)]
    public void A_tree_fits_the_research_window_and_feeds_its_factory(string name, VehicleType? vehicles) =>
        Assert.All(Catalogue.Get<ResearchTreeNodeGraph>(name).GetAllResearch(), node =>
        {
            Assert.InRange(node.GetAllChild().Count(), 0, 3);
            Assert.NotNull(node.researchData.GetName());
            // In the tank and plane trees a node that unlocks no soldier yields null and fails, so
            // each node there must unlock a vehicle of that type. In the other two trees null is
            // the expected result.
            Assert.Equal(vehicles, node.researchData.soldierToResearch?.vehicleType);
        });

    [Fact]
    public void Every_soldier_and_every_weapon_can_be_had()
    {
        var research = Catalogue.All<ResearchTreeNodeGraph>().SelectMany(tree => tree.GetAllResearch()).Select(node => node.researchData).ToList();
        var nations = Catalogue.All<CountryData>();

        // Each source is subtracted from the full list, so whatever remains, and is printed on
        // failure, is a soldier nobody can get. The weapons below are treated the same way with
        // research, national shops and the common shop.
        Assert.Empty(Catalogue.All<SoldierData>()
            .Except(research.Select(each => each.soldierToResearch))
            .Except(nations.SelectMany(nation => nation.infantryRegiments))
            .Except(Get.Assets.houseSoldiersDataSet.array));
        Assert.Empty(Catalogue.All<ItemData>().Where(item => item.IsEquippable)
            .Except(research.Select(each => each.itemToResearch))
            .Except(nations.SelectMany(nation => nation.shopUniqueItems?.array ?? []))
            .Except(AssetBank.GetShopItemsSet().array));
    }

    [Fact]
    public void Every_building_type_can_be_reached_from_nothing()
    {
        var buildings = Catalogue.Get<PropertyDataSet>("Common Buildings").properties;
        HashSet<PropertyType> built = [PropertyType.None];
        // Adds one building per round whose requirements are already met, until none is left to
        // add. Skipping types already built is what lets the loop end. Two buildings that require
        // each other would never be added, and the comparison below would miss them.
        while (buildings.Find(each => !built.Contains(each.propertyType) && built.IsSupersetOf(each.requiredProperties)) is { } next)
            built.Add(next.propertyType);

        Assert.Equal(Enum.GetValues<PropertyType>(), built.Order());
    }
}
