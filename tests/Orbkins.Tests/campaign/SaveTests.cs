/*
 * Checks that a save brings back the campaign it was made from, that a failed save leaves the old
 * file alone, and that a bad file is refused in good order. Most tests set up a state, call
 * SaveAndReload and compare. A reload makes new objects, so countries and buildings are looked up
 * again afterwards and older variables serve only as expected values. The cached snapshot is the
 * exception and returns the same objects. Tests of altered files write bytes to the save folder
 * and let LoadsOrIsRefused judge the outcome.
 */
using System.IO.Compression;
using System.Text;
using KVR.Dev;

namespace KVR.Tests.Campaign;

public class SaveTests
{
    [Fact]
    public void What_buildings_hold_survives_a_load()
    {
        using var game = TestGame.InCampaign();
        var france = game.Country("France");
        // The order matters: after the load the patient is looked for as Generals[0] and the
        // prisoner as Generals[1].
        var (patient, prisoner) = (game.NewGeneral(france, "Paris"), game.NewGeneral(france, "Paris"));
        game.Build<BankProp>("Lyon").Bank.Deposit(france, 300);
        game.Build<HospitalProp>("Lyon").AddPatient(patient);
        var jail = game.Build<JailProp>("Lyon");
        jail.AddPrisoner(prisoner);
        // A turn end is run before the save, here and for the barracks, so that the file must
        // carry progress and not just the state of a new building.
        jail.OnTurnEnd();
        var barracks = game.Build<BarracksProp>("Lyon");
        // Slot 4 and not 0, so that a load which packed soldiers to the front would be caught.
        barracks.AddSoldierToTrain(france, game.NewSoldier(france), 4);
        barracks.OnTurnEnd();
        var drilled = barracks.SoldiersInTrainingArray[4]!.CalculatePower();
        game.Build<SteelMillProp>("Lyon").AddInput(ResourceType.Coal, 1);
        game.Build<MilitaryBaseProp>("Lyon").AddRecruitToQueue(Catalogue.Get<SoldierData>("Sniper"), payCost: false);
        var factory = game.Build<TankFactoryProp>("Lyon");
        factory.CloneAndAddProductToQueue(factory.GetProduceables().First(), afford: false);
        game.Build<MilitaryAcademyProp>("Lyon").AvailableGenerals[0].RemainingTurnsToDisappear = 3;
        game.Build<OilRefineryProp>("Lyon");
        var research = AssetBank.GetAllResearchData()[3];
        game.Build<ResearchCenterProp>("Lyon").DoResearch(research);
        // Read after the last action that might cost gold, so that it is the sum the save holds.
        var gold = france.Gold.Value;

        game.SaveAndReload();

        // Looks the land up anew on each call, since the buildings held in the variables above
        // belong to the campaign before the load. Single also fails if a building came back twice.
        T Loaded<T>() where T : class, IPropertyFunctionality => game.Territory("Lyon").GetPropsOfType<T>().Single();
        Assert.Equal((300, gold), (Loaded<BankProp>().Bank.GetDeposit(Get.Player), Get.Player.Gold.Value));
        // Same and not Equal: the hospital must point to the very general in the player's list,
        // not to a second copy of him.
        Assert.Same(Get.Player.Generals[0], Assert.Single(Loaded<HospitalProp>().Patients));
        Assert.Equal(4, Loaded<JailProp>().Prisoners[Get.Player.Generals[1]]);
        Assert.Equal(drilled, Loaded<BarracksProp>().SoldiersInTrainingArray[4]!.CalculatePower());
        // The offers are new objects after a load, so they are compared by their Data, which comes
        // from the shared assets.
        Assert.Equal(barracks.AvailableTrainings.Select(offer => offer.Data),
            Loaded<BarracksProp>().AvailableTrainings.Select(offer => offer.Data));
        // Only coal was put in, so iron must stay 0; a load that swapped the two would fail.
        Assert.Equal((0, 1), (Loaded<SteelMillProp>().IronInput, Loaded<SteelMillProp>().CoalInput));
        Assert.Equal("Sniper", Loaded<MilitaryBaseProp>().RecruitQueue.Single().SoldierData.AssetName);
        Assert.Same(factory.ProductionQueue.Single().vehicleData, Loaded<TankFactoryProp>().ProductionQueue.Single().vehicleData);
        Assert.Equal(3, Loaded<MilitaryAcademyProp>().AvailableGenerals.Single().RemainingTurnsToDisappear);
        Assert.Equal(5, Loaded<OilRefineryProp>().OilGenerationPerTurn);
        Assert.Same(research, Loaded<ResearchCenterProp>().CurrentResearch!.data);
    }

    [Fact]
    public void A_loaded_battle_has_its_own_soldiers_and_no_others()
    {
        using var game = TestGame.InCampaign();
        var (france, germany, poland) = (game.Country("France"), game.Country("Germany"), game.Country("Poland"));
        // France takes no part in the battle, so its soldier must not turn up there after the
        // load.
        france.Army.AddSoldier(game.NewSoldier(france));
        poland.Army.AddSoldier(game.NewSoldier(poland));
        game.Territory("Berlin").AddGarrison(game.NewSoldier(germany));
        BattleUtils.CreateNewBattle(poland, game.Territory("Berlin"), true, true);
        // This soldier joins the army once the battle exists, so he is not part of it. A load that
        // refilled the battle from the whole army would wrongly bring him in.
        poland.Army.AddSoldier(game.NewSoldier(poland));

        game.SaveAndReload();

        // The countries are fetched again below because the battle now refers to the reloaded
        // ones. Four units are expected: Poland, its first soldier, the garrison soldier and
        // Germany.
        var battle = Assert.Single(game.Campaign.Battles);
        (germany, poland) = (game.Country("Germany"), game.Country("Poland"));
        Assert.Equal("Poland vs. Germany", battle.Name);
        Assert.Equal([poland, poland.Army.Soldiers[0], game.Territory("Berlin").Garrison[0], germany], battle.GetAllUnits());
    }

    [Fact]
    public void Generals_keep_their_ids_and_their_order_after_deaths()
    {
        using var game = TestGame.InCampaign();
        game.NewGeneral(Get.Player, "Paris");
        // Two defeats between the two new generals disturb the list, so the ids can't be counted
        // on to follow from the positions. A load that numbered actors afresh could then be told
        // apart.
        game.Country("Italy").GotDefeated();
        game.Country("Poland").GotDefeated();
        game.NewGeneral(Get.Player, "Lyon");
        // Plain ids are kept rather than the actors, as the load replaces the objects.
        var before = game.Campaign.MapActorsLookup.ConvertAll(actor => (actor.Uuid, actor.Id));

        game.SaveAndReload();

        Assert.Equal(before, game.Campaign.MapActorsLookup.ConvertAll(actor => (actor.Uuid, actor.Id)));
    }

    [Fact]
    public void A_declared_war_and_its_news_survive_but_news_of_attacks_and_deaths_do_not()
    {
        using var game = TestGame.InCampaign();
        var war = new DeclareWarRequest();
        war.Setup(Get.Player, game.Country("Poland"));
        Assert.True(war.IsValid());
        war.Send();
        // Once sent, the same request is no longer valid, which shows that the war took effect at
        // once.
        Assert.False(war.IsValid());
        // With the declaration there are now three kinds of news to save. The check for a single
        // message after the load proves that the attack and the death were left out.
        new TerritoryAttackedWorldMessage(BattleUtils.CreateNewBattle(Get.Player, game.Territory("Ruhr"), true, true)).Add();
        var italy = game.Country("Italy");
        italy.GotDefeated();
        new ActorKilledWorldMessage(italy).Add();

        game.SaveAndReload();

        var news = Assert.IsType<WarDeclarationWorldMessage>(Assert.Single(game.Campaign.WorldMessages.WorldMessages));
        Assert.Equal((Get.Player.Faction, game.Country("Poland").Faction), (news.InitiatorFaction, news.TargetFaction));
        Assert.True(game.Country("Poland").Faction.IsEnemy(Get.Player));
    }

    [Fact]
    public void The_snapshot_returns_to_the_same_objects_at_the_same_turn()
    {
        using var game = TestGame.InCampaign();
        game.EndTurn(2);
        var before = (Get.Player, game.Campaign.Rebels, game.Territory("Paris"));
        game.Campaign.SaveCampaignCached();
        // Changed after the snapshot and still 7 at the end: the snapshot returns to the live
        // objects and does not roll their values back.
        Get.Player.Gold.Value = 7;

        CampaignStarter.LoadCampaignCached();
        game.Settle();

        Assert.Equal(before, (Get.Player, game.Campaign.Rebels, game.Territory("Paris")));
        Assert.Equal((2, 7), (Get.Turn, Get.Player.Gold.Value));
    }

    [Theory]
    [InlineData(ErrCode.CAMPAIGN_COULDNT_SAVE), InlineData(ErrCode.CAMPAIGN_LOST_CANNOT_SAVE)]
    public void A_save_that_fails_is_reported_and_keeps_the_old_file(ErrCode failure)
    {
        using var game = TestGame.InCampaign();
        Assert.True(game.Campaign.SaveCampaign());
        var good = File.ReadAllBytes(SaveFiles.PathOf(game.SaveName));
        // A turn passes so that a new save would differ from the old one; otherwise an overwritten
        // file could look untouched.
        game.EndTurn();

        // A folder in the way of the temporary file stands for a disk that refuses.
        var obstacle = DataFolder.PathOf("writing.tmp");
        // One case blocks the write itself; in the other the player has lost, and the save is
        // refused for that reason.
        if (failure == ErrCode.CAMPAIGN_COULDNT_SAVE)
            Directory.CreateDirectory(obstacle);
        else
            Get.Player.GotDefeated();
        var saved = game.Campaign.SaveCampaign();
        // Removed before the asserts, so that a failing one can't leave the folder in the way of
        // later saves.
        if (Directory.Exists(obstacle))
            Directory.Delete(obstacle);

        Assert.False(saved);
        Assert.Equal([failure], game.ShownErrors);
        Assert.Equal([game.SaveName], SaveFiles.List());
        Assert.Equal(good, File.ReadAllBytes(SaveFiles.PathOf(game.SaveName)));
    }

    [Fact]
    public void An_unknown_soldier_type_is_dropped_but_an_unknown_player_is_refused()
    {
        using var game = TestGame.InCampaign();
        var sniper = Catalogue.Get<SoldierData>("Sniper");
        // The sniper is placed in four spots: the army, a training slot, a recruit queue and a
        // production queue. Each must cope with the unknown type by itself.
        Get.Player.Army.AddSoldier(game.NewSoldier(Get.Player, "Sniper"));
        game.Build<BarracksProp>("Lyon").AddSoldierToTrain(Get.Player, game.NewSoldier(Get.Player, "Sniper"), 0);
        game.Build<MilitaryBaseProp>("Lyon").AddRecruitToQueue(sniper, payCost: false);
        game.Build<TankFactoryProp>("Lyon").CloneAndAddProductToQueue(new Product(sniper), afford: false);
        game.Campaign.SaveCampaign();
        var text = File.ReadAllText(SaveFiles.PathOf(game.SaveName));
        // Cleared so that only errors from the loads below are counted.
        game.Log.Clear();

        Assert.True(LoadsOrIsRefused(game, Encoding.UTF8.GetBytes(text.Replace(sniper.uniqueId, "gone"))));
        // One error for each of the four places that named the lost type.
        Assert.Equal(4, game.Log.Errors.Count(error => error.Contains("gone")));
        // The added x makes the player's id match no country. Without a player there is nothing to
        // play on with, so the whole file is refused.
        Assert.False(LoadsOrIsRefused(game, Encoding.UTF8.GetBytes(text.Replace("\"playerCountryUuid\":\"", "\"playerCountryUuid\":\"x"))));
    }

    /// <summary>The files in tests/saves were written by released versions. Add to them, but never write one anew.</summary>
    [Theory]
    [InlineData("1.0.0", "France", 2, 3)]
    public void A_save_of_a_released_version_loads_whole_and_plays_on(string version, string player, int turn, int generals)
    {
        using var game = new TestGame();
        // Both streams close when this statement ends, so the unpacked file is complete before
        // Load opens it.
        using (var packed = new GZipStream(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "saves", $"{version}.json.gz")), CompressionMode.Decompress))
        using (var file = File.Create(SaveFiles.PathOf(version)))
            packed.CopyTo(file);

        game.Load(version);

        Assert.Empty(game.Log.Errors);
        Assert.Equal((player, turn, generals), (Get.Player.Name, Get.Turn, Get.Player.Generals.Count));
        // This save was made with a battle pending and with each kind of building the player can
        // have, so a load that loses any of these shows here. The pending battle is also why the
        // turn is ended through a Meddler.
        Assert.NotNull(Get.Player.InBattle);
        Assert.All(Get.Player.Data!.GetAvailableProperties(), kind => Assert.True(Get.Player.HasProperty(kind.propertyType)));
        new Meddler(game).EndTurn();
        game.SaveAndReload();
    }

    [Theory]
    [InlineData(DamageKind.Truncated, 50), InlineData(DamageKind.BitFlipped, 100), InlineData(DamageKind.FieldDropped, 300)]
    [InlineData(DamageKind.FieldChanged, 300), InlineData(DamageKind.ElementRepeated, 100)]
    public void A_damaged_save_either_plays_on_or_is_refused(DamageKind kind, int tries)
    {
        using var game = TestGame.InCampaign(seed: 2);
        var meddler = new Meddler(game);
        // A file of a campaign in full swing: after deaths, with a battle pending and an actor held.
        var nations = game.Campaign.Countries.Count;
        // Plays until four things hold at once: turn 25 is reached, a battle is pending, an actor
        // is held, and the number of nations has changed. The check on the turn makes a seed that
        // never gets there fail instead of looping forever.
        while (Get.Turn < 25 || game.Campaign.Battles.Count == 0 || !game.Campaign.MapActorsLookup.Any(actor => actor.IsHeld)
            || game.Campaign.Countries.Count == nations)
        {
            Assert.InRange(Get.Turn, 0, 200);
            meddler.EndTurn();
            meddler.Play();
        }
        game.Campaign.SaveCampaign();
        var good = File.ReadAllBytes(SaveFiles.PathOf(game.SaveName));
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var (random, loaded) = (new Random(1), 0);

        for (var i = 0; i < tries; i++)
        {
            var damage = Damage.Of(kind, good, random);
            // Failed asserts inside LoadsOrIsRefused are exceptions too, so they are caught here
            // and reported with the damage that led to them.
            var fault = Record.Exception(() => loaded += LoadsOrIsRefused(game, damage.Content) ? 1 : 0);
            Assert.True(fault is null, $"{damage.Description}: {fault}");
        }

        // At least one try must be refused, hence tries - 1, and at least one must load, or the
        // damage would test only one path. Cut-off files are let off the second demand: for 50
        // tries the range is 0 to 49.
        Assert.InRange(loaded, kind == DamageKind.Truncated ? 0 : 1, tries - 1);
    }

    /// <summary>True when the file loaded, played a turn and saved again; false when it was refused in good order.</summary>
    static bool LoadsOrIsRefused(TestGame game, byte[] file)
    {
        File.WriteAllBytes(SaveFiles.PathOf("damaged"), file);
        // One game serves many tries, so errors shown by the last one must go first.
        game.ShownErrors.Clear();
        game.Load("damaged");
        // Loading must leave the file as it was, even when it is refused.
        Assert.Equal(file, File.ReadAllBytes(SaveFiles.PathOf("damaged")));
        // No campaign data means that the file was refused. That must leave one error, the main
        // menu and no territories from a half-finished load.
        if (game.Campaign.CampaignData == null)
        {
            Assert.Equal([ErrCode.CAMPAIGN_COULDNT_LOAD], game.ShownErrors);
            Assert.True(Scenes.IsLoaded(GameScenes.MainMenu));
            Assert.Empty(game.Campaign.TerritoriesDictionary);
            return false;
        }
        // Loading alone proves little: a bad value may only do harm once a turn is played or the
        // state is saved again.
        new Meddler(game).EndTurn();
        Assert.True(game.Campaign.SaveCampaign());
        Assert.Empty(game.ShownErrors);
        return true;
    }
}
