/*
 * Checks that what a record saves comes back the same from its load. Most tests build objects in
 * one SmallWorld, turn them into records, load those into a second world and compare both sides.
 * The second world is created after the first and disposed before it, because each one registers
 * its own campaign while it lives. Equipment is tested on soldiers alone, and unknown data by
 * loading one territory's record into another.
 */
using System.Text.Json;
using static KVR.Tests.World.SmallWorld;
using static KVR.World.Equipments;

namespace KVR.Tests.World;

/// <summary>Each test saves in one campaign and loads into another, with the game's own catalogue.</summary>
public class RecordTests
{
    /// <summary>
    /// Throws when the catalogue has no item of the type, so a test cannot pass without its item.
    /// </summary>
    static ItemData ItemOf(ItemType type) => Catalogue.All<ItemData>().First(item => item.GetItemType() == type);

    /// <summary>
    /// Goes to text and back, so the result shares no objects with the saved record and anything
    /// that JSON loses shows up as a difference.
    /// </summary>
    static T ThroughJson<T>(T record) => JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(record))!;

    /// <summary>
    /// Compares contents whatever Equals the type has, but sees only what the serializer writes.
    /// </summary>
    static void AssertSameText<T>(T expected, T actual) =>
        Assert.Equal(JsonSerializer.Serialize(expected), JsonSerializer.Serialize(actual));

    /// <summary>
    /// The saved uuid and id go to the constructor and the rest comes from the record. The country
    /// belongs to the given world, not to the one it was saved in.
    /// </summary>
    static Country Load(SmallWorld world, CountryRecord record)
    {
        var country = new Country(world.Campaign, Data(record.Actor.Uuid), record.Actor.Id);
        country.DeserializeFrom(Country.FromRecord(ThroughJson(record)));
        return country;
    }

    [Theory]
    [InlineData(ItemEquipTag.AddToInventory)]
    [InlineData(ItemEquipTag.None)]
    public void Equipment_counts_once_after_a_load_and_comes_off_cleanly(ItemEquipTag tag)
    {
        using var world = new SmallWorld();
        foreach (var reserved in Catalogue.All<ItemData>().Where(item => item.GetItemType() == ItemType.Reserved))
        {
            var soldier = Get.Assets.testSoldier.CreateSoldier(null, null);
            // Taken before the item is put on, as the values the soldier must return to once it is
            // off again.
            var bare = soldier.Stats.ToRecord();
            soldier.Equipments.EquipItem(reserved.CreateStorableItem(), tag);

            var loaded = Soldier.Deserialize(Soldier.FromRecord(ThroughJson(soldier.ToRecord()))!, null);

            AssertSameText(soldier.ToRecord(), loaded.ToRecord());
            Assert.Equal(soldier.Stats.GetAttackValue(), loaded.Stats.GetAttackValue());
            Assert.Equal(soldier.Stats.GetCritChanceValue(), loaded.Stats.GetCritChanceValue());
            // Had the load applied the item a second time, taking it off once would leave a
            // remainder above the bare values.
            loaded.Equipments.DeEquip(EquipType.Reserved, ItemEquipTag.None);
            Assert.Equal((bare.Defense, bare.HealthMax), (loaded.Stats.DefensiveStats.Defense, loaded.Stats.DefensiveStats.HealthMax));
        }
    }

    [Fact]
    public void A_loaded_country_keeps_its_rates_and_goes_on_counting_its_people()
    {
        using var before = new SmallWorld();
        var saved = before.Nation("France", "b a");
        var savedGeneral = before.General(saved, "a");
        saved.PolicyCentre.SetTaxRate(8);
        saved.PolicyCentre.SetFoodConsumptionRate(2);
        saved.Population.AddMaxPopulation(3);
        saved.Army.AddSoldier(Get.Assets.testSoldier.CreateSoldier(null, null));
        savedGeneral.Army.AddSoldier(Get.Assets.testSoldier.CreateSoldier(null, null));

        using var after = new SmallWorld();
        var france = Load(after, saved.ToRecord());
        var general = new General(after.Campaign, france, france, null, savedGeneral.Uuid, campaignId: 7);
        general.DeserializeFrom(General.FromRecord(ThroughJson(savedGeneral.ToRecord())));

        AssertSameText(saved.ToRecord(), france.ToRecord());
        AssertSameText(savedGeneral.ToRecord(), general.ToRecord());
        Assert.Equal((8, 2, 13), (france.PolicyCentre.TaxRate, france.PolicyCentre.FoodConsumptionRate, france.Population.MaxPopulation));
        Assert.Equal(5, france.Population.CurrentPopulation);
        france.Army.AddSoldier(Private());
        general.Army.AddSoldier(Private());
        // One recruit joined the country's army and one its general's, so 5 + 2 = 7. Both loaded
        // armies must therefore still report to the country's population.
        Assert.Equal(7, france.Population.CurrentPopulation);
    }

    [Fact]
    public void An_actor_saved_in_mid_walk_has_arrived_after_the_load()
    {
        using var before = new SmallWorld();
        var walker = before.Nation("France", "a b c");
        // The handler does nothing, so nothing in this test reports the walk as finished before
        // the record is taken.
        walker.OnMoveSlowly += _ => { };
        walker.TryMoveSlowly(before["c"], out _);

        using var after = new SmallWorld();
        var france = Load(after, walker.ToRecord());

        Assert.Equal((after["c"], false, 9), (france.InsideTerritory, france.IsCurrentlyMoving, france.Energy.Value));
    }

    [Fact]
    public void Puppets_and_members_come_back_in_order_whichever_is_loaded_first()
    {
        using var before = new SmallWorld();
        // The array is also the load order. Italy, at index 1, gets one puppet that loads after it
        // (Ethiopia) and one that loads before it (Albania), added in the reverse of that order so
        // that a list rebuilt in load order would fail.
        Country[] saved = [before.Nation("Albania"), before.Nation("Italy"), before.Nation("Ethiopia"), before.Nation("Hungary")];
        var axis = new Faction(before.Campaign, "Axis", saved[1], false);
        axis.AddMember(saved[3]);
        saved[1].Diplomacy.AddPuppet(saved[2]);
        saved[1].Diplomacy.AddPuppet(saved[0]);

        using var after = new SmallWorld();
        var loaded = Array.ConvertAll(saved, country => Load(after, country.ToRecord()));
        // The faction comes after its members and without a leader, so the links in both
        // directions must come from the records.
        var faction = new Faction(after.Campaign, axis.Name, null, false, axis.Uuid);
        faction.DeserializeFrom(Faction.FromRecord(axis.ToRecord()));

        Assert.Equal([loaded[2], loaded[0]], loaded[1].Diplomacy.Puppets);
        Assert.Equal([loaded[1], null, loaded[1], null], loaded.Select(country => country.Diplomacy.Superior));
        Assert.Equal(axis.MembersUuids, faction.MembersUuids);
        Assert.All(loaded, country => Assert.Same(faction, country.Faction));
    }

    [Fact]
    public void Unknown_things_are_dropped_and_orphaned_soldiers_pass_to_the_owner_of_the_land()
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a b");
        // Atlantis belongs to no campaign, so the owner named in the soldier's record cannot be
        // found at load.
        var orphan = Get.Assets.testSoldier.CreateSoldier(null, new Country(null, Data("Atlantis"), -1));
        orphan.Inventory.SetItem(7, new ItemData { uniqueId = "lost" }.CreateStorableItem());
        orphan.Inventory.SetItem(8, ItemOf(ItemType.Healing).CreateStorableItem());
        // The type made by Private exists only in this test and not in the catalogue, so this
        // soldier is dropped at load although its owner is known.
        world["a"].AddGarrison(Private(france));
        world["a"].AddGarrison(orphan);

        // France owns b as well, and so the orphan must end up with France.
        world["b"].DeserializeFrom(Territory.FromRecord(world["a"].ToRecord()));

        var loaded = Assert.Single(world["b"].Garrison);
        Assert.Same(france, loaded.Ownership);
        Assert.Null(loaded.Inventory.GetItemByIndex(7));
        Assert.IsType<HealingItem>(loaded.Inventory.GetItemByIndex(8));
        // The order follows the garrison: first the unknown soldier, then the unknown item in the
        // orphan's inventory. SmallWorld clears its log once built, so nothing from the setup
        // appears here.
        Assert.Equal(["Soldier data not found for uuid: Private", "Couldn't find item with uuid: lost"], world.Log.Errors);
    }
}
