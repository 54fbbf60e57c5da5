/*
 * Opens the windows of the player's buildings, and one conversation, and checks what trades,
 * orders and cancellations do to gold, queues, pictures and messages. The constructor sets each
 * reserve to 5000, so costs and refunds show as differences from that number, and starts
 * collecting the notices raised by Infos. Build puts a building in the capital, Request asks for
 * its window without waiting, and Open also settles. Click then works through its targets in
 * order. Refusals are read from game.ShownErrors and notices from the list.
 */
using KVR.Dev;

namespace KVR.Tests.UI;

public sealed class BuildingWindowTests : IDisposable
{
    readonly TestGame game = TestGame.InCampaign();
    readonly Driver driver = new();
    readonly List<InfoCode> notices = [];

    public BuildingWindowTests()
    {
        foreach (var reserve in Player.Reserves)
            reserve.Value = 5000;
        Infos.OnInfo += Note;
    }

    static Country Player => Get.Player;

    public void Dispose()
    {
        // Infos.OnInfo is static and would keep this instance and its list alive, still receiving
        // the notices of later tests.
        Infos.OnInfo -= Note;
        driver.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Every_window_opens_twice_in_a_row_and_takes_its_picture_with_it()
    {
        Property[] buildings =
        [
            Build<AppleFarmProp>().MyProperty, Build<CoalMineProp>().MyProperty, Build<IronMineProp>().MyProperty,
            Build<GoldMineProp>().MyProperty, Build<OilRefineryProp>().MyProperty, Build<SteelMillProp>().MyProperty,
            Build<ShopProp>().MyProperty, Build<BankProp>().MyProperty, Build<TankFactoryProp>().MyProperty,
            Build<PlaneFactoryProp>().MyProperty, Build<MilitaryBaseProp>().MyProperty, Build<MilitaryAcademyProp>().MyProperty,
            Build<TavernProp>().MyProperty, Build<ResearchCenterProp>().MyProperty, Build<BarracksProp>().MyProperty,
        ];

        // Puts each building in the list twice in succession, so that every window is also opened
        // right after its own closing.
        foreach (var building in buildings.SelectMany(each => new[] { each, each }))
        {
            Open(building);
            // The scene name is made from the type, as in BankUI for a Bank, so each type needs a
            // scene named in this way.
            Assert.True(SceneLoader.IsLoaded($"{building.Type}UI"));
            Assert.False(driver.Sees("Loading"), $"{building.Type} waits for its picture.");

            driver.Click("Close");
            Assert.Null(Scenes.Find<BuildingWindow>());
            // The picture is an object of its own and must go together with the window, or the
            // next opening would find the old one.
            Assert.Null(Scenes.Find<VideoTV>());
        }

        Assert.Empty(driver.Log.Errors);
    }

    [Fact]
    public void A_window_closed_before_its_picture_arrives_leaves_no_set_behind()
    {
        // Uses Request because Open would settle and let the picture arrive. The wait below ends
        // as soon as the window itself is loaded.
        Request(Build<ShopProp>().MyProperty);
        driver.Until(() => Scenes.Find<ShopUIControl>() is { IsLoaded: true });

        Scenes.Find<ShopUIControl>()!.CloseUIScene();
        // Gives a picture that was still on its way the time to turn up, so that the check below
        // would notice it.
        driver.Settle();

        Assert.Null(Scenes.Find<VideoTV>());
    }

    [Fact]
    public void The_bank_moves_only_sound_amounts()
    {
        var bank = Build<BankProp>();
        Open(bank.MyProperty);
        Transact("300", "bank-deposit");
        Transact("100", "bank-withdraw");

        // After 300 in and 100 out the bank holds 200 and the country 4800. Each entry must fail
        // both ways: 4801 is one more than the country has, and the last does not fit even a
        // 64-bit integer.
        foreach (var amount in new[] { "lots", "-50", "0", "1.5", "4801", "2147483647", "99999999999999999999" })
        {
            Transact(amount, "bank-deposit");
            Transact(amount, "bank-withdraw");
            // The amount stands on both sides only so that a failing comparison names the input
            // that caused it.
            Assert.Equal((amount, 200, 4800), (amount, bank.Bank.GetDeposit(Player), Player.Gold.Value));
        }

        driver.Expect("Deposit: 200");
        driver.Expect("Country: 4800");

        void Transact(string amount, string button)
        {
            driver.Click("bank-amount");
            // Selects what the field already holds, so that typing replaces it instead of adding
            // to it.
            driver.Key(Key.Control, Key.A);
            driver.Type(amount);
            driver.Click(button);
        }
    }

    [Fact]
    public void What_is_sold_is_gone_from_every_page_and_cannot_be_sold_again()
    {
        var shop = Build<ShopProp>();
        var knife = Catalogue.Get<ItemData>("Kitchen Knife").CreateStorableItem();
        // The ore fills more than one page of goods. The knife has to be placed afterwards,
        // because filling overwrites slot 0 as well.
        FillInventory();
        Player.Inventory.SetItem(0, knife);
        Player.ScrapMetal.Value = 2;
        Open(shop.MyProperty);

        // Paging forward and back after the sale has the first page drawn again, where a stale
        // entry for the knife would reappear.
        Click("shop-goods", "Kitchen Knife", "shop-trade", "Accept", "Next page", "Previous page");
        Assert.False(driver.Sees("Kitchen Knife"));
        Assert.False(shop.CanSell(Player, knife, out _));
        Assert.Equal(5000 + knife.SellPrice, Player.Gold.Value);

        // Scrap is sold one piece at a time, so the two pieces take two rounds, and the entry must
        // vanish at zero.
        Click("Next page", "Scrap Metal", "shop-trade", "Accept", "Scrap Metal", "shop-trade", "Accept");
        Assert.False(driver.Sees("Scrap Metal"));
        Assert.Equal(0, Player.ScrapMetal.Value);
    }

    [Fact]
    public void A_purchase_needs_room_and_gold()
    {
        FillInventory();
        Open(Build<ShopProp>().MyProperty);

        // A full inventory is refused only after Accept, and the gold must remain at 5000.
        Click("Kitchen Knife", "shop-trade", "Accept");
        Assert.Equal(5000, Player.Gold.Value);
        Player.Gold.Value = 1;
        // Lack of gold is refused at once, so there is no Accept to click here.
        Click("shop-trade");

        Assert.Equal([ErrCode.INVENTORY_FULL, ErrCode.CANNOT_AFFORD], game.ShownErrors);
        Assert.Empty(notices);
    }

    [Fact]
    public void The_factory_picture_follows_orders_and_only_a_real_cancellation_is_reported()
    {
        var factory = Build<TankFactoryProp>();
        Open(factory.MyProperty);
        var stand = Scenes.Find<FactoryTVBuilding>()!.vehicleSpawnLocation;
        string[] order = ["factory-models", "ProductProduceBox(Copy)", "factory-produce", "Accept"];

        Click(order);
        Assert.Single(stand.Children);
        // Cancelling takes the tank off the stand and returns the full price.
        Click("ProductInQueueBox(Copy)", "orders-cancel", "Accept");
        Assert.Empty(stand.Children);
        Assert.Equal(5000, Player.Gold.Value);

        Click([.. order, "ProductInQueueBox(Copy)"]);
        // Empties the queue behind the window's back, so the order still shown no longer exists
        // when it is cancelled.
        factory.ProductionQueue.Clear();
        Click("orders-cancel", "Accept");
        // This overload counts only entries equal to the code, so notices about the orders
        // themselves do not matter. Two cancellations were tried and one may be reported.
        Assert.Single(notices, InfoCode.CANCELED_SUCCESSFULLY);
    }

    [Fact]
    public void A_recruit_shows_in_the_picture_and_waits_at_zero_turns()
    {
        var camp = Build<MilitaryBaseProp>();
        Open(camp.MyProperty);
        var figure = Scenes.Find<MilitaryBaseTV>()!.recruit.Object;
        Assert.False(figure.ActiveSelf);

        Click("Rifleman", "recruit", "Accept");
        Assert.NotNull(figure.GetInChildren<WeaponView>());

        // Forces the count below zero and redraws the queue. The entry must still read 0/1, which
        // is the text clicked next.
        camp.RecruitQueue.Peek().TurnsLeft = -3;
        Scenes.Find<UI_MilitaryBaseControl>()!.SpawnQueueElements();
        driver.Step();
        Click("0/1", "orders-cancel", "Accept");
        Assert.False(figure.ActiveSelf);
        Assert.Equal(5000, Player.Gold.Value);
    }

    [Fact]
    public void An_academy_greys_its_other_offers_while_it_trains_a_general()
    {
        var academy = Build<MilitaryAcademyProp>();
        // Starts from exactly two offers, so that one remains to be greyed out when the other is
        // taken.
        academy.AvailableGenerals.Clear();
        academy.CreateNewTemplate();
        academy.CreateNewTemplate();
        Open(academy.MyProperty);

        Click("recruit");

        Assert.NotNull(academy.CurrentlyRecruiting);
        Assert.False(Scenes.Find<MilitaryAcademyControlUI>()!.Object.GetInChildren<GeneralBoxUI>()!.recruitButton!.Interactable);
    }

    [Fact]
    public void The_tavern_reports_only_the_soldier_who_joined()
    {
        var tavern = Build<TavernProp>();
        tavern.AvailableSoldiers.AddRange([new(Catalogue.Get<SoldierData>("Sniper"), 5), new(Catalogue.Get<SoldierData>("Scout"), 5)]);
        // The army may already have soldiers, so the newcomers are those after this count.
        var before = Player.Army.TotalCount;
        Open(tavern.MyProperty);

        Click("recruit", "Accept");
        // The window still shows an offer that the tavern no longer has. Accepting it must give an
        // error, with no second notice and no second soldier.
        tavern.AvailableSoldiers.Clear();
        Click("recruit", "Accept");

        Assert.Equal("Sniper", Assert.Single(Player.Army.Soldiers.Skip(before)).Data.myName);
        Assert.Equal([InfoCode.NONE], notices);
        Assert.Equal([ErrCode.NONE], game.ShownErrors);
    }

    [Fact]
    public void Research_starts_only_where_the_tree_allows_and_a_cancellation_undoes_it()
    {
        Open(Build<ResearchCenterProp>().MyProperty);
        var boxes = Scenes.FindAll<ResearchBox>();
        // One box for each state: Trench Gun can be researched, Kar98 is done and Tommy Gun is
        // locked.
        var (box, done, locked) = (Named("Trench Gun"), Named("Kar98"), Named("Tommy Gun"));
        ResearchBox Named(string name) => boxes.Single(each => each.Research?.GetName() == name);

        Click("Tommy Gun");
        Assert.False(driver.Sees("research-start"));
        Click("Trench Gun", "research-start", "Accept", "popup-ok");
        Assert.Equal((ResearchBox.State.CurrentResearch, 5000 - box.Research!.researchGoldCost), (box.BoxState, Player.Gold.Value));

        // Done is a dim grey, locked a faint red, open to research yellow, and under way a dark blue.
        Assert.Equal(
            [new Color(0.3f, 0.3f, 0.3f, 0.5f), new Color(1, 0, 0, 0.5f), new Color(0, 0.1f, 0.5f, 1)],
            new[] { done, locked, box }.Select(each => each.button.Color));

        Click("research-cancel", "Accept");
        // Cancelling restores all three together: the state, the full 5000 gold and the colour.
        Assert.Equal((ResearchBox.State.Unlockable, 5000, Color.Yellow), (box.BoxState, Player.Gold.Value, box.button.Color));
    }

    [Theory]
    [InlineData("research-weapons", "Weapons Tree")]
    [InlineData("research-tanks", "Vehicles Tree")]
    [InlineData("research-planes", "Planes Tree")]
    [InlineData("research-doctrines", "Doctrines Tree")]
    public void A_tree_shows_all_its_research_and_no_two_boxes_overlap(string tab, string tree)
    {
        Open(Build<ResearchCenterProp>().MyProperty);
        Click(tab);

        var boxes = Scenes.Find<UI_ResearchCenterControl>()!.Object.GetAllInChildren<ResearchBox>().Select(box => box.button.ScreenRect).ToList();

        Assert.Equal(Catalogue.Get<ResearchTreeNodeGraph>(tree).GetAllResearch().Count(), boxes.Count);
        // Each rectangle overlaps itself, so exactly one match means that it touches no other box.
        Assert.All(boxes, box => Assert.Single(boxes, box.Overlaps));
    }

    [Fact]
    public void A_conversation_hands_in_only_the_ready_quests_of_that_giver()
    {
        var (giver, other) = (game.Country("Germany"), Player);
        Quest[] quests = [.. new[] { giver, giver, other, giver }.Select(who => Catalogue.Get<QuestData>("Test Quest").ActivateQuest(Get.PlaSp, who))];
        // Readies the first three of four. The third belongs to another giver and the fourth is
        // not ready, so only the first two may be handed in.
        Array.ForEach(quests[..3], quest => quest.SetReadyForTurnIn());
        GameUI.OpenCitizenConversationsUI(giver);
        driver.Settle();

        Click("conversation-directions");

        Assert.Equal(quests[2..], Get.PlaSp.QuestsHolder.Quests);
    }

    /// <summary>
    /// Overwrites every slot up to the limit, so anything a test wants to keep must be placed
    /// afterwards.
    /// </summary>
    static void FillInventory()
    {
        for (var slot = 0; slot < Player.Inventory.InventoryLimit; slot++)
            Player.Inventory.SetItem(slot, Get.Assets.goldOreItemData.CreateStorableItem());
    }

    /// <summary>
    /// Returns without waiting for the scene, so the caller has to settle or poll before looking
    /// for the window.
    /// </summary>
    static void Request(Property building) => PropertyInteraction.Interact(PropertyInteraction.Admit(building, isOnlyHit: true)!);

    /// <summary>
    /// Needs the player to have a capital, whose Uuid tells the game where to build.
    /// </summary>
    T Build<T>() where T : IPropertyFunctionality, new() => game.Build<T>(Player.GetCapital()!.Uuid);

    void Open(Property building)
    {
        Request(building);
        driver.Settle();
    }

    void Click(params string[] targets) => Array.ForEach(targets, target => driver.Click(target));

    /// <summary>
    /// Keeps only the code, in the order raised, so tests can compare the list directly.
    /// </summary>
    void Note(object? sender, Infos.InfoEventArgs e) => notices.Add(e.Info.Code);
}
