/*
 * Checks what a campaign holds just after it starts (buildings, reserves, armies, factions, loot)
 * and how chests, quests and research trees behave in it. Each campaign test owns a TestGame for
 * its length and reads the running world through Get and the game's lookups by name. InCampaign
 * starts the small test campaign, while StartCampaign takes a named one and the nation to play.
 * The tree test builds its graph by hand and needs no game.
 */
namespace KVR.Tests.Campaign;

public class CreationTests
{
    [Fact]
    public void A_nation_of_1930_starts_in_its_capital_with_four_buildings_and_its_faction()
    {
        using var game = TestGame.InCampaign();
        var (france, germany) = (Get.Player, game.Country("Germany"));

        Assert.Equal("Paris", france.InsideTerritory!.Uuid);
        // Order counts here: the finished buildings must come out of Properties in just this
        // sequence.
        Assert.Equal(
            [PropertyType.Statehouse, PropertyType.Shop, PropertyType.Barracks, PropertyType.ResearchCenter],
            france.InsideTerritory.Properties.Where(property => !property.IsBeingBuilt).Select(property => property.Type));
        Assert.Equal([5000, 10, 10, 10, 40, 10, 100], france.Reserves.Select(reserve => reserve.Value));
        Assert.Equal([germany, game.Country("Italy")], germany.Faction.Members);
        Assert.True(germany.Faction.IsEnemy(france));
        Assert.Equal(5, game.Campaign.Rebels!.Territories.Count);
    }

    [Fact]
    public void The_great_powers_of_1939_start_armed()
    {
        using var game = new TestGame();
        game.StartCampaign(Catalogue.Get<CampaignData>("Campaign 1939"), "France");
        var (france, germany) = (Get.Player, game.Country("Germany"));

        Assert.Equal((1, 1, 9), (france.Army.TotalCount, france.Generals.Count, france.GetCapital()!.Properties.Count));
        // The second figure counts only generals whose attack is exactly 500, so it says nothing
        // of others Germany may have.
        Assert.Equal((5, 2), (germany.Army.TotalCount, germany.Generals.Count(general => general.Stats.OffensiveStats.Attack == 500)));
        Assert.Equal("M1934", germany.Equipments.PrimaryItem!.Name);
        Assert.Equal(6, germany.Territories.Count(territory => territory.Garrison.Count is >= 1 and <= 4));
    }

    [Fact]
    public void A_player_who_is_not_in_the_campaign_is_sent_back_to_the_menu()
    {
        using var game = new TestGame();
        game.StartCampaign(FixtureCampaign.Data, "Tibet");
        Assert.Equal([ErrCode.UNEXPECTED_ERROR], game.ShownErrors);
        Assert.Empty(game.Campaign.Countries);
    }

    [Fact]
    public void A_chest_pays_and_is_gone_for_good()
    {
        using var game = TestGame.InCampaign();
        // Single fails unless Lyon holds exactly one chest. Reloading before the check proves that
        // the file, and not just memory, knows the chest is gone; 5500 is the opening 5000 and 500
        // from the chest.
        game.Campaign.GetLoots(game.Territory("Lyon")).Single().GiveTo(Get.Player, raiseEvent: false);
        game.SaveAndReload();
        Assert.Equal((5500, 11, false), (Get.Player.Gold.Value, game.Campaign.MapLoots.Count, game.Campaign.HasLoot(game.Territory("Lyon"))));
    }

    [Fact]
    public void A_quest_pays_when_it_is_turned_in_and_lapses_at_its_turn_limit()
    {
        using var game = TestGame.InCampaign();
        var data = new QuestData
        {
            questType = QuestType.PressRightMouse,
            turnLimit = 2,
            questRewards = [new QuestGoldReward { amount = 50 }, new QuestGoldReward { amount = 20 }],
        };
        var quests = Get.PlaSp.QuestsHolder;
        // The same quest is taken twice, once with no country and once with Italy. One turn end
        // leaves a single quest, still ready; the second reaches turnLimit 2 and leaves none. Gold
        // rises only by 50 + 20 = 70, so one quest paid and the other lapsed unpaid.
        data.ActivateQuest(Get.PlaSp, null).SetReadyForTurnIn();
        data.ActivateQuest(Get.PlaSp, game.Country("Italy")).SetReadyForTurnIn();
        quests.OnTurnEnd();
        Assert.True(quests.Quests.Single().IsReadyForTurnIn);
        quests.OnTurnEnd();

        Assert.Equal((5070, 0), (Get.Player.Gold.Value, quests.Quests.Count));
    }

    [Fact]
    public void A_tree_is_built_from_its_paths()
    {
        var named = "ABCD".ToDictionary(name => name, name => new ResearchData { AssetName = $"{name}" });
        // Both paths start at A and must merge there: A gets the children B and C, and D hangs
        // under B. The walk is depth first, giving ABDC; breadth first would give ABCD.
        var tree = new ResearchTreeNodeGraph { paths = [[named['A'], named['B'], named['D']], [named['A'], named['C']]] };
        var root = tree.GetFirstNode()!;

        Assert.Equal("ABDC", string.Concat(tree.GetAllResearch()));
        Assert.Equal("BC", string.Concat(root.GetAllChild()));
        // Parents in the order of the walk: A has none and shows a dash, B is under A, D under B,
        // C under A.
        Assert.Equal("-ABA", string.Concat(tree.GetAllResearch().Select(node => node.GetParent()?.ToString() ?? "-")));
        Assert.Null(new ResearchTreeNodeGraph().GetFirstNode());
    }
}
