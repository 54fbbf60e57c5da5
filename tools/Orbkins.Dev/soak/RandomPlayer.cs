namespace KVR.Dev;

/// <summary>
/// Plays with no plan. Pure chance would never get a building built or a war begun, so between its random pokes it
/// runs errands, any step of which may fail. The longer a turn has lasted, the more it wants to end it.
/// </summary>
sealed partial class RandomPlayer(Hands hands, Referee referee, List<CampaignData> campaigns, Random random)
{
    const int MostActsInATurn = 160;

    /// <summary>The scenes that frame a place rather than cover it.</summary>
    static readonly string[] Frames = ["MainMenuUI", "CampaignPanelUI", "TerritoryClicksUI", "TurnUI", "InsideLandUI", "CombatWindowUI", "MinigameUI"];

    int turn = -1, actsLeft;
    bool hasLost;

    static bool IsWindowOpen => Scenes.Loaded.Any(scene => scene.Name.EndsWith("UI", StringComparison.Ordinal) && !Frames.Contains(scene.Name));

    static bool IsPopupOpen => Scenes.Find<PopupBox>() is not null;

    bool IsImpatient => actsLeft <= 0;

    public void Act()
    {
        if (turn != referee.TurnsPlayed)
            (turn, actsLeft) = (referee.TurnsPlayed, random.Next(MostActsInATurn));
        actsLeft--;
        hands.Wait(0);

        if (Chance(Get.TM is { InTurnTransition: true } ? 30 : IsImpatient ? 3 : 10))
            hands.Poke();
        else if (Scenes.IsLoading)
            hands.Wait(1);
        else if (IsPopupOpen)
            Answer();
        else if (IsWindowOpen)
            UseWindow();
        else if (Scenes.IsLoaded(GameScenes.MainMenu))
            UseMenu();
        else if (Scenes.Find<MinigameController>() is { } game)
            Train(game);
        else if (Get.Combat is not null)
            Fight();
        else if (Scenes.IsLoaded("InsideLandUI"))
            Visit();
        else if (Get.TM is { InTurnTransition: false })
            Govern();
        else if (Chance(10) && Get.CM.Player is not null)
            OpenBattle();
        else
            hands.Wait(random.Next(10));
    }

    bool Chance(int percent) => random.Next(100) < percent;

    T? AnyOf<T>(IEnumerable<T> choices) => choices.ToList() is { Count: > 0 } list ? random.OneOf(list) : default;

    /// <summary>Clicks one control after the other, until one is not there.</summary>
    bool Follow(params string[] controls) => controls.All(name => hands.Click(name));

    void Answer()
    {
        if (!hands.Click("popup-ok") && !hands.Click(Chance(70) ? "Accept" : "Refuse"))
            hands.Poke();
    }

    void UseWindow()
    {
        if (Scenes.IsLoaded("BarracksUI") && Chance(30) && hands.Click("barracks-train"))
            return;
        if (Scenes.IsLoaded("TurnReportBoxUI") || Chance(IsImpatient ? 50 : 3))
            hands.Press(Key.Escape);
        else
            hands.Poke();
    }

    void UseMenu()
    {
        if (Chance(30))
        {
            actsLeft = MostActsInATurn;
            hands.Poke();
        }
        else if (Chance(hasLost ? 30 : 99) && hands.Click("menu-load"))
        {
            Load();
        }
        else if (hands.Click("menu-new"))
        {
            StartCampaign(random.OneOf(campaigns));
        }
    }

    void Load()
    {
        if (Scenes.FindAll<LoadSlotUI>() is [var newest, ..] && hands.Click([newest.slotButton]))
            hands.Click("load-load");
    }

    void StartCampaign(CampaignData campaign)
    {
        if (Scenes.Find<CampaignSelectionUI>() is not { } carousel)
            return;
        while (carousel.campaignNameLabel.Text != campaign.campaignName && hands.Click([carousel.rightButton]))
            hands.Wait(1);
        if (!hands.Click("select-next"))
            return;
        for (var steps = random.Next(CountryDataHandler.GetAllCount); steps > 0; steps--)
            hands.Driver.Key(Key.Right);
        hands.Click("select-start");
    }

    void Train(MinigameController game)
    {
        if (Follow("minigame-start") || Follow("minigame-return") || Chance(70) && Follow("minigame-resume"))
            return;
        if (Chance(2))
        {
            hands.Press(Key.Escape);
            hands.Click("minigame-leave");
        }
        else if (game.IsPlaying && Clock.Scale > 0 && Chance(15))
        {
            PlayInEarnest();
        }
        else
        {
            hands.Poke();
        }
    }

    // The earnest player expects a game that nobody has meddled with, so its complaints are none of the game's faults.
    void PlayInEarnest()
    {
        hands.Note("play the training");
        try
        {
            new TrainingPlayer(hands.Driver).Play();
        }
        catch (DriveException lost)
        {
            hands.Note(lost.Message);
        }
    }

    void Fight()
    {
        if (Clock.Scale == 0 && hands.Click("combat-resume"))
            return;
        if (Chance(40) && PlayACard() || hands.Click("combat-start") || hands.Click("combat-attack") || Chance(50) && hands.Click("combat-apply"))
            return;
        if (AnyOf(Scenes.Find<TargetUnitPicker>()?.PickableTargets ?? []) is not { } target || !hands.ClickWorld(Hands.Middle(target.Object), target.Name))
            hands.Wait(10);
    }

    /// <summary>Drops a card on anyone, once the panel that holds the cards is open. False when there is none to play.</summary>
    bool PlayACard()
    {
        if (Get.Combat.Player?.AsMapActor?.Inventory.GetPlayableCardItems() is not { Count: > 0 })
            return false;
        var cards = Inspection.Widgets().Intersect(Scenes.FindAll<CombatCardUI>().Select(card => card.Object.Get<Widget>()!))
            .Where(card => Inspection.PointOn(card) is not null).ToList();
        if (cards.Count == 0)
            return hands.Click("combat-cards");
        hands.DragAControl(cards);
        return true;
    }
}
