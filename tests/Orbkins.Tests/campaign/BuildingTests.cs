/*
 * Checks what buildings do over time and when their land changes hands. TestGame.Build places them
 * free of charge, finished unless told otherwise. Some tests end real turns, while others call
 * OnTurnEnd on a building directly, which advances that building without running the rest of the
 * turn. Changes of owner go through SetOwnership, so the tests also cover what a building's
 * contents and effects do under a new holder.
 */
namespace KVR.Tests.Campaign;

public class BuildingTests
{
    /// <summary>
    /// Goes through the whole enum, so a new property type without a behaviour of its own fails
    /// here. The main menu is enough for this; no campaign is started.
    /// </summary>
    [Fact]
    public void Every_type_has_its_own_behaviour()
    {
        using var game = new TestGame();
        Assert.All(Enum.GetValues<PropertyType>(), type => Assert.Equal(type, game.Campaign.PropertyFunctionalityFactory.Get(type)?.MyType));
    }

    /// <summary>
    /// The mine is still unfinished one turn before turnToBuild. The 10 iron at completion is the
    /// opening stock, so the first yield is the step from 10 to 20 a turn later.
    /// </summary>
    [Fact]
    public void A_building_yields_from_the_turn_after_it_is_completed()
    {
        using var game = TestGame.InCampaign();
        var mine = game.Build<IronMineProp>("Paris", finished: false).MyProperty;
        game.EndTurn(mine.PropertyData.turnToBuild - 1);
        Assert.True(mine.IsBeingBuilt);
        game.EndTurn();
        Assert.Equal((false, 10), (mine.IsBeingBuilt, Get.Player.Iron.Value));
        game.EndTurn();
        Assert.Equal(20, Get.Player.Iron.Value);
    }

    /// <summary>
    /// A finished house gives 1 place and a finished statehouse 10, so 20 becomes 31; unfinished
    /// ones must leave the limit at 20.
    /// </summary>
    [Theory]
    [InlineData(true, 31), InlineData(false, 20)]
    public void Only_finished_houses_and_statehouses_give_and_take_room(bool finished, int limit)
    {
        using var game = TestGame.InCampaign();
        var (france, italy) = (Get.Player.Population, game.Country("Italy").Population);
        Property[] homes = [game.Build<HouseProp>("Lyon", finished).MyProperty, game.Build<StatehouseProp>("Lyon", finished).MyProperty];
        Assert.Equal((limit, 20), (france.MaxPopulation, italy.MaxPopulation));

        // The room moves with the land: what France loses, Italy gains.
        game.Territory("Lyon").SetOwnership(game.Country("Italy"));
        Assert.Equal((20, limit), (france.MaxPopulation, italy.MaxPopulation));

        // Demolished under Italy, the homes must take back exactly what they gave, and returning
        // the empty land must change nothing. For unfinished homes this also shows that nothing is
        // subtracted that was never added.
        Array.ForEach(homes, home => home.Demolish());
        game.Territory("Lyon").SetOwnership(Get.Player);
        Assert.Equal((20, 20), (france.MaxPopulation, italy.MaxPopulation));
    }

    /// <summary>
    /// With 3 iron, three of the four inputs succeed and the fourth is refused. One goes back to
    /// the empty reserve, leaving 1 in reserve and 2 in the mill. The first turn uses one of each
    /// input; the second finds no coal or scrap and leaves the last iron alone.
    /// </summary>
    [Fact]
    public void A_mill_needs_all_three_inputs_and_gives_them_back_even_to_an_empty_reserve()
    {
        using var game = TestGame.InCampaign();
        var mill = game.Build<SteelMillProp>("Lyon");
        Get.Player.Iron.Value = 3;
        var inputsSeen = new List<int>();
        // Notes the mill's input at the moment the reserve changes. The readings 0, 1, 2 for the
        // three inputs and 3 for the return show that the reserve changes before the mill's own
        // count does.
        Get.Player.Iron.OnChanged += _ => inputsSeen.Add(mill.IronInput);
        for (var i = 0; i < 4; i++)
            mill.AddInput(ResourceType.Iron, 1);
        mill.AddInput(ResourceType.Iron, -1);
        // There is no coal in the mill to take back, so this must do nothing; a count of -1 would
        // cancel the coal added next and stop production.
        mill.AddInput(ResourceType.Coal, -1);
        mill.AddInput(ResourceType.Coal, 1);
        mill.AddInput(ResourceType.ScrapMetal, 1);
        mill.OnTurnEnd();
        mill.OnTurnEnd();
        Assert.Equal((1, 1, 13), (Get.Player.Iron.Value, mill.IronInput, Get.Player.Steel.Value));
        Assert.Equal([0, 1, 2, 3], inputsSeen);

        // The iron left inside goes to the new owner, not to the one who put it there: Italy's 10
        // become 11.
        game.Territory("Lyon").SetOwnership(game.Country("Italy"));
        Assert.Equal((0, 11), (mill.IronInput, game.Country("Italy").Iron.Value));
    }

    /// <summary>
    /// Each case closes one limit and leaves the other wide open, so either one alone must hold
    /// back both the recruit and the tank.
    /// </summary>
    [Theory]
    [InlineData("population"), InlineData("garrison")]
    public void Paid_units_wait_in_their_queues_until_there_is_room(string lacking)
    {
        using var game = TestGame.InCampaign();
        var (lyon, population) = (game.Territory("Lyon"), Get.Player.Population);
        var (militaryBase, factory) = (game.Build<MilitaryBaseProp>("Lyon"), game.Build<TankFactoryProp>("Lyon"));
        militaryBase.AddRecruitToQueue(militaryBase.GetRegiments()[0], payCost: true);
        factory.CloneAndAddProductToQueue(factory.GetProduceables().First(), afford: true);
        (population.MaxPopulation, lyon.GarrisonCapacity) = lacking == "population" ? (1, 100) : (20, 0);
        void Work() => lyon.Properties.ForEach(property => property.Functionality.OnTurnEnd());

        // Many rounds pass, so that by the end the lack of room is what keeps the units queued,
        // not the time they need.
        for (var turn = 0; turn < 12; turn++)
            Work();
        Assert.Equal((1, 1, 0), (militaryBase.RecruitQueue.Count, factory.ProductionQueue.Count, lyon.Garrison.Count));

        (population.MaxPopulation, lyon.GarrisonCapacity) = (20, 100);
        // One round is enough once there is room, since the waiting units have already served
        // their time.
        Work();
        Assert.Equal((0, 0, 2), (militaryBase.RecruitQueue.Count, factory.ProductionQueue.Count, lyon.Garrison.Count));
    }

    /// <summary>
    /// France itself stands in Paris, its capital, so the recruit enters its army; in Lyon, where
    /// it is absent, units go to the garrison.
    /// </summary>
    [Fact]
    public void A_recruit_joins_the_army_that_stands_there_and_a_cancelled_one_is_refunded_once()
    {
        using var game = TestGame.InCampaign();
        var militaryBase = game.Build<MilitaryBaseProp>("Paris");
        var regiment = militaryBase.GetRegiments()[0];
        militaryBase.AddRecruitToQueue(regiment, payCost: true);
        // Taken after the first payment and before the second, so a single refund must bring the
        // gold back to exactly this amount.
        var gold = Get.Player.Gold.Value;
        militaryBase.AddRecruitToQueue(regiment, payCost: true);
        var second = militaryBase.RecruitQueue.Last();
        militaryBase.CancelRecruit(second, refundCost: true);
        militaryBase.CancelRecruit(second, refundCost: true);
        for (var turn = 0; turn < regiment.turnToRecruit; turn++)
            militaryBase.OnTurnEnd();

        // Proves that the first recruit cost something; otherwise the comparison below would hold
        // even if nothing were paid or refunded.
        Assert.InRange(gold, 0, 4999);
        Assert.Equal((gold, 1, 0), (Get.Player.Gold.Value, Get.Player.Army.TotalCount, militaryBase.RecruitQueue.Count));
    }

    /// <summary>
    /// The root is unlocked from the start, its children are within reach, and a grandchild must
    /// wait for its parent.
    /// </summary>
    [Fact]
    public void Research_follows_the_tree_runs_in_one_centre_and_unlocks_for_whoever_holds_it()
    {
        using var game = TestGame.InCampaign();
        var (centre, other) = (game.Build<ResearchCenterProp>("Lyon"), game.Build<ResearchCenterProp>("Paris"));
        var root = Get.Player.Data!.weaponsResearchTree!.GetFirstNode()!;
        // Needs a child that has a child of its own, because the grandchild is tested below.
        var child = root.GetAllChild().First(node => node.HasChild());
        // Turns the result and its out parameter into one value, with NONE for permission, so
        // refusals can be compared directly.
        ErrCode Refusal(ResearchCenterProp at, ResearchNode node) => at.CanResearch(node.researchData, out var err) ? ErrCode.NONE : err;

        Assert.True(centre.CanReachNodeForUnlock(child, out _));
        Assert.False(centre.CanReachNodeForUnlock(child.GetFirst()!, out _));
        Assert.Equal((ErrCode.ITEM_ALREADY_UNLOCKED, ErrCode.NONE), (Refusal(centre, root), Refusal(centre, child)));

        centre.DoResearch(child.researchData);
        Assert.Equal(5000 - child.researchData.researchGoldCost, Get.Player.Gold.Value);
        Assert.Equal(ErrCode.RESEARCH_ALREADY_IN_PROGRESS, Refusal(centre, child));
        Assert.Equal(ErrCode.RESEARCH_ALREADY_IN_PROGRESS_IN_OTHER_CENTER, Refusal(other, child));

        var italy = game.Country("Italy");
        // Lyon changes hands in the middle of the research. The work goes on in the centre and
        // unlocks for Italy, as the shop built there afterwards shows, while France, which paid,
        // gets nothing.
        game.Territory("Lyon").SetOwnership(italy);
        for (var turn = 0; turn < child.researchData.turnsToComplete; turn++)
            centre.OnTurnEnd();
        Assert.False(Get.Player.ResearchUnlockStatus.IsUnlocked(child.researchData));
        Assert.Contains(child.researchData.itemToResearch!, game.Build<ShopProp>("Lyon").GetItems());
    }

    /// <summary>
    /// Single also checks that exactly one general is on offer. Choosing it empties the offer,
    /// which is refilled on the turn the general arrives.
    /// </summary>
    [Fact]
    public void A_chosen_general_arrives_after_two_turns_and_a_new_one_is_offered()
    {
        using var game = TestGame.InCampaign();
        var academy = game.Build<MilitaryAcademyProp>("Lyon");
        academy.ChooseRecruit(academy.AvailableGenerals.Single());
        academy.OnTurnEnd();
        Assert.Equal((0, 0), (Get.Player.Generals.Count, academy.AvailableGenerals.Count));
        academy.OnTurnEnd();
        Assert.Equal((1, 1), (Get.Player.Generals.Count, academy.AvailableGenerals.Count));
    }

    /// <summary>
    /// The cases fit 40 health a turn: 99 becomes 139, and the next turn just discharges. Starting
    /// from 30 with a maximum of 50, health passes 70 and 110 before the third turn releases the
    /// patient, cut down to 50. At 100 the first turn releases at once, without healing.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 3, 50), InlineData(99, 500, 2, 139), InlineData(100, 500, 1, 100)]
    public void A_patient_leaves_the_turn_after_reaching_a_hundred_with_no_more_than_its_maximum(int health, int max, int turns, int healed)
    {
        using var game = TestGame.InCampaign();
        var (hospital, stats) = (game.Build<HospitalProp>("Paris"), Get.Player.Stats.DefensiveStats);
        (stats.HealthMax, stats.Health) = (max, health);
        hospital.AddPatient(Get.Player);
        var stay = 0;
        // The bound of 10 ends the loop if the patient is never released, so the test fails on the
        // count instead of hanging.
        for (; Get.Player.IsHeld && stay < 10; stay++)
            hospital.OnTurnEnd();
        Assert.Equal((turns, healed), (stay, (int)stats.Health));
    }

    /// <summary>
    /// Rebel ownership counts as nobody keeping them, just like demolition, whereas another country
    /// goes on holding both the patient and the prisoner.
    /// </summary>
    [Theory]
    [InlineData("demolished", false), InlineData("Rebels", false), InlineData("Italy", true)]
    public void Inmates_go_free_when_nobody_is_left_to_keep_them(string fate, bool stillHeld)
    {
        using var game = TestGame.InCampaign();
        var general = game.NewGeneral(Get.Player, "Lyon");
        game.Build<HospitalProp>("Lyon").AddPatient(general);
        game.Build<JailProp>("Lyon").AddPrisoner(Get.Player);

        if (fate == "demolished")
            game.Territory("Lyon").Properties.ToList().ForEach(property => property.Demolish());
        else
            game.Territory("Lyon").SetOwnership(game.Country(fate));

        Assert.Equal((stillHeld, stillHeld), (general.IsHeld, Get.Player.IsHeld));
    }

    /// <summary>
    /// The two limits work differently: a deposit of 500 from 300 gold is cut down to 300, but a
    /// withdrawal of 301 is refused outright and moves nothing. Taking 100 then leaves 200 in the
    /// bank.
    /// </summary>
    [Fact]
    public void A_bank_takes_no_more_than_one_has_and_pays_no_more_than_it_holds()
    {
        using var game = TestGame.InCampaign();
        var (bank, france) = (new Bank(), Get.Player);
        france.Gold.Value = 300;
        bank.Deposit(france, 500);
        Assert.False(bank.Withdraw(france, 301));
        Assert.True(bank.Withdraw(france, 100));
        Assert.Equal((100, 200), (france.Gold.Value, bank.GetDeposit(france)));
    }
}
