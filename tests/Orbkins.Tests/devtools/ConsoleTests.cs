/*
 * Drives the developer console the way a user does, by typing lines, and checks the effect in the
 * game or the log. Rows pairs each command with a condition, and the helpers Holds, Logs,
 * Unchanged and Grows build those conditions. The main test plays the rows in order in one game,
 * so a row may rely on what earlier ones left behind. The other tests cover typing without a
 * campaign, the return from a debug battle, error messages and the keys of the input line.
 */
using KVR.Dev;

namespace KVR.Tests.DevTools;

public class ConsoleTests
{
    const string Home = "t183", Abroad = "t021";

    /// <summary>
    /// Looked up at each use, because Rows is static while every test begins a game of its own.
    /// </summary>
    static Country France => CommandUtils.GetCountry("France")!;
    static Country Germany => CommandUtils.GetCountry("Germany")!;
    static Territory Selected => CommandUtils.SelectedTerritory!;
    static Unit Enemy => Get.Combat!.GetUnits().Find(unit => unit.Name == "Germany")!;

    /// <summary>Every command in a state that suits it. Each row is typed after those before it.</summary>
    static readonly Row[] Rows =
    [
        Unchanged("SaveCampaign", () => SaveFiles.List().Count),
        Unchanged("SetAsGeneral p", () => France.Generals.Count),
        Unchanged("SpawnCitizenOnCursor Jean France", () => Get.CM.MapActorsLookup.Count),
        Grows("AddRes France Oil 7", () => France.GetReserve(ResourceType.Oil).Value, 7),
        Grows("AddGold p -100", () => France.Gold.Value, -100),
        Holds("ResearchAll France",
            () => France.Data!.planesResearchTree!.GetAllResearch().All(node => France.ResearchUnlockStatus.IsUnlocked(node.researchData))),
        Grows("CreateTestQuest", () => Get.CM.PlayerSpecific!.QuestsHolder.Quests.Count, 1),
        Logs("LogCallableCitizensNearMe", "itizen near me"),
        Logs($"LogCallableCitizensNearSettlement {Home}", "Citizen near me: "),
        Logs("LogCountryResearchTree France", "Next node (1): Trench Gun"),
        new("LogGoapPlan p", log => () => log.Messages.Skip(1).Contains(France.Brain.LocalBlackboard.GoalsDebugText.ToString())),
        Logs($"FindPath {Home} {Abroad}", "Path found: "),
        Holds("SetEnemy France Germany", () => France.Diplomacy.IsEnemy(Germany)),
        Holds("JoinFaction France \"New Zealand\"", () => France.Diplomacy.MyFaction == CommandUtils.GetCountry("New Zealand")!.Diplomacy.MyFaction),
        Grows("SetPuppet France Peru", () => France.Diplomacy.Puppets.Count, 1),
        Grows("AddPuppet France Chile", () => France.Diplomacy.Puppets.Count, 1),
        Grows("AddPuppetToPlayer Cuba", () => France.Diplomacy.Puppets.Count, 1),
        Grows("AddItem Apple", () => France.Inventory.GetItemsNullRemoved().Count(), 1),
        Holds("EquipPrimaryItem Bazooka", () => France.Equipments.PrimaryItem?.Name == "Bazooka"),
        Grows("AddSoldier p Panzer", () => France.Army.Soldiers.Count, 1),
        Logs("LogMyArmyInformation p", "[+] Soldier: Panzer"),
        Holds($"MoveActor Italy {Home}", () => CommandUtils.GetCountry("Italy")!.InsideTerritory!.Uuid == Home),
        Holds("MoveActorToSelectedTerritory Italy", () => CommandUtils.GetCountry("Italy")!.InsideTerritory == Selected),
        Holds("MovePlayerToSelectedTerritory", () => France.InsideTerritory == Selected),
        Grows($"AddGeneral France {Home}", () => France.Generals.Count, 1),
        Grows("AddGeneralOnSelectedTerritory France Poland", () => France.Generals.Count, 1),
        Logs("SetAsGovernorOfRandomSettlement p", " ==> France"),
        Holds($"RemoveGarrison {Home}", () => At(Home).Garrison.Count == 0),
        Grows($"AddGarrisonWithOrigin {Home} Poland 2", () => At(Home).Garrison.Count, 2),
        Logs($"AddGarrison {Home} 500", "Garrison is full"),
        Grows("AddGarrisonWithOriginToSelectedTerritory Poland 3", () => Selected.Garrison.Count, 3),
        Holds("RemoveGarrisonsOnSelectedTerritory", () => Selected.Garrison.Count == 0),
        Grows("BuildProp Latium Jail", () => At("Latium").Properties.Count, 1),
        Grows("BuildPropOnSelected Bank", () => Selected.Properties.Count, 1),
        Grows($"BuildPropId {Home} HOUSE", () => At(Home).Properties.Count, 1),
        Holds("SendToJail Italy", () => CommandUtils.GetCountry("Italy")!.IsHeld),
        Logs("CreateBattle Poland t952", "Created siege of t952 by Poland"),
        Holds("MoveCameraToTerritory Latium", () => Vector2.Distance(Camera.Main!.Object.Position.XY(), At("Latium").GetPosition().XY()) < 1),
        Holds("CreatePortraitOf p", () => France.Appear.Portrait != null),
        Holds("CreatePortraitOfEveryone", () => Get.CM.MapActorsLookup.All(actor => actor.Appear.Portrait != null)),
        Holds("AppendScene CampTesting", () => Scenes.IsLoaded("CampTesting")),
        Logs($"EnterTerritoryUI {Home}", "Entered"),
        Holds("EnableBuildingMode true", () => Scenes.IsLoaded("TerritoryConstructionUI")),
        Holds("OpenInventoryUI", () => Scenes.IsLoaded("StatsInventoryUI")),

        Holds("DebugBattle 2 3", () => Get.Combat?.GetUnits(Team.Defenders).Count >= 4),
        Logs("PrintUnitStats", "Attack"),
        Logs("PrintUnitInventory", "Apple"),
        Holds("EquipTestDress", () => Get.PlayerUnit.Equipments.Reserved != null),
        Holds("EquipNull", () => Get.PlayerUnit.Equipments.Hat == null),
        Grows("AssignCombatAI", () => Scenes.FindAll<BehaviourTreeOwner>().Count, 1),
        Grows("UseCardOn France \"War Bugle\" Germany", () => (int)Enemy.Stats.GetAttackValue(), 8),
        Grows("HitDamageToMouseTargetUnit 1", () => (int)Enemy.Stats.GetHealthValue(), -1) with { Before = driver => driver.Hover(Enemy.Object) },
        Holds("KillUnit Germany", () => !Enemy.IsAlive()),
        Holds("SetState Fighting", () => Get.Combat!.CurrentState == CombatManager.State.Fighting),
        Holds("DefendersWon", () => Get.Combat!.CombatResult == BattleResult.DefendersWin),
        Holds("DebugBattleInterior", () => Get.Combat is { IsEnd: false }) with { Before = StartAsFrance },
        Holds("AttackersWon", () => Get.Combat!.CombatResult == BattleResult.AttackersWin),
        Holds("CreateDebugCombat", () => Get.Combat is { IsDebug: true, IsEnd: false }),
    ];

    [Fact]
    public void Every_command_does_what_it_says()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        StartAsFrance(driver);
        driver.Click(Target.World(At("Anjou").Info.center));
        // Both lists are sorted and compared whole, so a command without a row fails the test, and
        // so does a row without a command or a command with two rows.
        Assert.Equal(DevConsole.Instance!.Commands.Names.Order(), Rows.Select(row => row.Line.Split(' ')[0]).Order());

        foreach (var row in Rows)
        {
            // Comes before Expect, so that a measured starting value already includes the
            // preparation. The row for HitDamageToMouseTargetUnit, for example, needs the pointer
            // over the enemy first.
            row.Before?.Invoke(driver);
            var worked = row.Expect(driver.Log);
            // Cleared after Expect and before typing, so a message from an earlier row cannot
            // satisfy a Logs condition, which reads the log only when it is asked.
            driver.Log.Clear();
            // BuildPropId wants the id of an asset, which is read from the catalogue here. HOUSE
            // in capitals stands in that one row.
            driver.Console(row.Line.Replace("HOUSE", Catalogue.Get<PropertyData>("House").Uuid));
            // Polls for up to five seconds, since a command may need further frames, such as those
            // that load a scene.
            driver.Until(worked, row.Line, seconds: 5);
            // Looks only for commands that broke off. Other errors in the log do not fail the row.
            Assert.DoesNotContain(driver.Log.Errors, error => error.Contains(" failed: "));
        }
    }

    [Fact]
    public void No_command_fails_without_a_campaign()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        // The lines are typed as they stand, without Before and with HOUSE still in place. They
        // need not work, only be answered without a failure.
        foreach (var row in Rows)
            driver.Console(row.Line);

        Assert.DoesNotContain(driver.Log.Errors, error => error.Contains(" failed: "));
        Assert.Contains("No campaign is running.", driver.Log.Errors);
    }

    [Theory]
    [InlineData("DebugBattle 1 1", "AttackersWon")]
    [InlineData("DebugBattleInterior", "DefendersWon")]
    public void A_debug_battle_returns_to_the_campaign_as_it_was_when_the_battle_began(string battle, string ending)
    {
        using var game = new TestGame();
        using var driver = new Driver();
        StartAsFrance(driver);
        // An older snapshot, which the battle must not bring back.
        Get.CM.SaveCampaignCached();
        // From here on the campaign differs from the snapshot in its turn and, after AddRes, in
        // its oil. A return to the snapshot would therefore show in the comparison at the end.
        game.EndTurn();
        Popups.HideAll();
        driver.Console("AddRes France Oil 77");
        var (turn, oil) = (Get.Turn, France.GetReserve(ResourceType.Oil).Value);

        driver.Console(battle);
        driver.Until(() => Get.Combat is { IsEnd: false } && !Scenes.IsLoading, battle);
        // A battle started out of a campaign is not a debug one, unlike that of CreateDebugCombat,
        // and this is why it has a campaign to return to.
        Assert.False(Get.Combat!.IsDebug);
        driver.Console(ending);
        driver.Until("popup-ok");
        driver.Click("popup-ok");
        driver.Until(() => Scenes.IsLoaded(GameScenes.Campaign) && !Scenes.IsLoading, "the campaign");
        driver.Settle();

        Assert.Null(Get.Combat.OrNull());
        Assert.Equal((turn, oil), (Get.Turn, France.GetReserve(ResourceType.Oil).Value));
    }

    /// <summary>
    /// One case each for an unknown command, a missing argument, a word in place of a number and an
    /// unknown enum name. No campaign runs, so the arguments must be checked before that is
    /// noticed, or the answer would be a different one.
    /// </summary>
    [Theory]
    [InlineData("Conquer", "There is no command \"Conquer\".")]
    [InlineData("AddGold p", "Usage: AddGold <citizenName> <amount>")]
    [InlineData("AddGold p lots", "<amount> must be a whole number, not \"lots\".")]
    [InlineData("SetState Dancing", "<state> must be one of Idle, Fighting, not \"Dancing\".")]
    public void A_bad_line_gets_one_clear_answer(string line, string answer)
    {
        using var game = new TestGame();
        using var driver = new Driver();
        driver.Console(line);
        Assert.Equal([answer], driver.Log.Errors);
    }

    [Fact]
    public void Tab_completes_up_recalls_and_typing_never_reaches_the_game()
    {
        using var game = TestGame.InCampaign();
        using var driver = new Driver();
        var gold = France.Gold.Value;
        driver.Key(Key.BackQuote);
        // No space is typed, so Tab has to add it after each completed word for the line to end as
        // "AddGold France 5". Case does not matter to the completion.
        foreach (var begun in new[] { "addgo", "fra" })
        {
            driver.Type(begun);
            driver.Key(Key.Tab);
        }
        driver.Type("5");
        driver.Key(Key.Enter);
        // Recalls the line just entered. Running it twice adds 5 + 5, hence gold + 10 below.
        driver.Key(Key.Up);
        driver.Key(Key.Enter);
        // The key goes down while the console is still open. The axis is read before Escape closes
        // it and must stay 0.
        InputFeed.Key(Key.D, down: true);
        driver.Step();
        var axis = Input.Horizontal;
        driver.Key(Key.Escape);

        Assert.Equal((gold + 10, 0, false), (France.Gold.Value, axis, DevConsole.Instance!.IsOpen));
    }

    static void StartAsFrance(Driver driver)
    {
        // Goes through the main menu first, so it can also be called in the middle of the rows,
        // after a battle, as DebugBattleInterior does.
        driver.ToMainMenu();
        CampaignStarter.StartNewCampaign(Catalogue.Get<CampaignData>("Campaign 1930"), Catalogue.Get<CountryData>("France"));
        driver.Settle();
    }

    /// <summary>
    /// Takes an id such as "t183" as well as a name such as "Latium".
    /// </summary>
    static Territory At(string id) => CommandUtils.GetSettlement(id)!;

    static Row Holds(string line, Func<bool> condition) => new(line, _ => condition);

    /// <summary>
    /// Leaves out the first message since the log was cleared, so words that occur only there do
    /// not count as the command's output.
    /// </summary>
    static Row Logs(string line, string words) => new(line, log => () => log.Messages.Skip(1).Any(message => message.Contains(words)));

    /// <summary>
    /// A growth of 0. This suits commands that have nothing to add in the state they are typed in.
    /// </summary>
    static Row Unchanged(string line, Func<int> measure) => Grows(line, measure, 0);

    /// <summary>
    /// The outer function runs before the line is typed and keeps the old value, the inner one
    /// compares afterwards. The difference must match exactly: with by at -100, a value of 500 has
    /// to become 400.
    /// </summary>
    static Row Grows(string line, Func<int> measure, int by) => new(line, _ =>
    {
        var before = measure();
        return () => measure() == before + by;
    });

    /// <param name="Expect">Called before the line is typed; gives the condition that must hold afterwards.</param>
    sealed record Row(string Line, Func<LogWatch, Func<bool>> Expect, Action<Driver>? Before = null);
}
