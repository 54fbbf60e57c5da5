/*
 * Connects the combat's events to the widgets and the player's clicks to the combat. OnCreate
 * wires the buttons, OnEnable waits for the loaded combat, and Fill then stores the manager,
 * spawns the cards and subscribes to the turns. From there ShowIdleTurn opens the time between
 * rounds, StartTurn begins the fighting, and ShowTurnOf offers orders when the acting unit is the
 * player's. ShowEnd clears the controls away. Methods that use _combatManager need Fill to have
 * run first.
 */
namespace KVR.UI;

/// <summary>The frame round a combat, and the player's only way to drive it: rounds, orders, cards, speed and pause.</summary>
public sealed class CombatWindowUI : UIBaseController
{
    public Widget globalCardPlayVisualPanelObj = null!, inventoryBagPanelObj = null!, cardsPanelObj = null!, cardSpawnParent = null!, noCardsHint = null!;
    public Widget settingsPanelObj = null!, itemInfoPanel = null!, whosPlayingPanelObj = null!, playerActionButtonsObj = null!;
    public Button startTurnButton = null!, combatSpeedButton = null!, inventoryBagButton = null!;
    public Button attackButton = null!, sleepButton = null!, applyMultiTargetSelectionButton = null!;
    public Label combatSpeedLabel = null!, whosPlayingLabel = null!, whosPlayingDamageModelLabel = null!;
    public Template<CombatCardUI> cardSpawnTemplate = null!;
    public Image itemIconImage = null!;
    public ItemInfoPresenter itemInfoPresenter = null!;
    public CountryIconImage whosPlayingIcon = null!;
    public CombatPowerBar combatPowerImage = null!;
    public CombatPrompt prompt = null!;

    readonly int[] _combatSpeedArray = [1, 2, 4];
    /// <summary>
    /// Cards are hidden, not removed, when played or lost, so whether one still counts is read from
    /// its active flag.
    /// </summary>
    readonly List<CombatCardUI> _cards = [];
    CombatManager _combatManager = null!;
    /// <summary>
    /// The unit that may take an order from the buttons, or null while another controller's unit
    /// has its turn.
    /// </summary>
    Unit? _currentPlayableUnit;
    TargetUnitPicker? _targetUnitPicker;
    /// <summary>
    /// The clock's speed from before the pause, to which OnClick_Resume returns.
    /// </summary>
    float _timeScale = 1;

    /// <summary>Whether the bag still offers anything.</summary>
    public bool HasCards => _cards.Exists(card => card.Object.ActiveSelf);

    /// <summary>Null hides the details.</summary>
    public void EnableItemInfo(ItemBase? item)
    {
        itemInfoPanel.Visible = item != null;
        if (item == null)
            return;
        itemInfoPresenter.Select(item);
        itemIconImage.Sprite = item.Data.itemIcon;
    }

    public void DisableItemInfo() => itemInfoPanel.Visible = false;

    /// <summary>
    /// Not a plain refresh: each call also raises the round number in the title, so it belongs once
    /// to each round.
    /// </summary>
    public void UpdatePowerComparison() => combatPowerImage.Show(_combatManager);

    /// <summary>Takes out the cards that the player no longer holds: playing one may cost another.</summary>
    public void RefreshCards()
    {
        // Only ever hides. A card that was played stays hidden even if the player still holds such
        // an item.
        foreach (var card in _cards.Where(card => !card.IsHeld))
            card.Object.SetActive(false);
        noCardsHint.Visible = !HasCards;
    }

    public void OnClick_OpenSettings()
    {
        // A second pause would remember the standstill as the speed to resume at.
        if (settingsPanelObj.Visible)
            return;
        // Paused at speed 4, this stores 4 and sets the clock to 0, and resuming puts 4 back.
        _timeScale = Clock.Scale;
        settingsPanelObj.Visible = true;
        Clock.Scale = 0;
    }

    public void OnClick_Resume()
    {
        settingsPanelObj.Visible = false;
        Clock.Scale = _timeScale;
    }

    public void OnClick_InGameSettings() => GameUI.OpenSettingsUI();

    /// <summary>There is no surrender: the combat goes on, and no button leads here.</summary>
    public void OnClick_Surrender()
    {
        Clock.Scale = 1;
        Log.Info("TODO");
    }

    protected override void OnCreate()
    {
        startTurnButton.Clicked += StartTurn;
        attackButton.Clicked += () => GiveOrder(controller => controller.ChooseAttack());
        sleepButton.Clicked += () => GiveOrder(controller => controller.ChooseSleep());
        inventoryBagButton.Clicked += () => cardsPanelObj.Visible = !cardsPanelObj.Visible;
        applyMultiTargetSelectionButton.Clicked += ApplySelection;
        combatSpeedButton.Clicked += CycleSpeed;
        // The start button and the bag are left out, so they are visible from the beginning.
        Hide(itemInfoPanel, applyMultiTargetSelectionButton, playerActionButtonsObj, whosPlayingPanelObj, globalCardPlayVisualPanelObj);
    }

    protected override void OnEnable()
    {
        GameUI.OnCombatWindowUILoaded += Fill;
        CombatManager.OnCombatEnd += ShowEnd;
        TargetUnitPicker.OnMultipleHitTargetsAnyClicked += OfferToApply;
    }

    protected override void OnDisable()
    {
        GameUI.OnCombatWindowUILoaded -= Fill;
        CombatManager.OnCombatEnd -= ShowEnd;
        TargetUnitPicker.OnMultipleHitTargetsAnyClicked -= OfferToApply;
        // Remembers whether the cards were open, which Fill reads for the next combat.
        PersistentVars.IsCardPanelOpenByDefault = cardsPanelObj.Visible;
    }

    static void Hide(params Widget[] widgets) => Array.ForEach(widgets, widget => widget.Visible = false);

    void Fill(object? sender, LandManager.CombatLoadedEventArgs e)
    {
        // A second run would spawn the cards again and double each subscription below.
        if (IsLoaded)
            return;
        IsLoaded = true;
        _combatManager = e.combatManager;

        // Without a player the loop has nothing to go through and the bag stays empty.
        foreach (var item in _combatManager.Player?.Inventory.GetPlayableCardItems() ?? [])
        {
            var card = cardSpawnTemplate.Spawn(cardSpawnParent);
            card.SetCard(item);
            _cards.Add(card);
        }
        RefreshCards();
        // Comes after the cards are spawned, since HasCards depends on them. An empty bag stays
        // closed whatever was remembered.
        cardsPanelObj.Visible = HasCards && PersistentVars.IsCardPanelOpenByDefault;

        _combatManager.OnIdleTurnStarted += (_, _) => ShowIdleTurn();
        // The details of a card go with the bag of cards, which is closed while a round is fought.
        _combatManager.OnIdleTurnEnded += (_, _) => Hide(inventoryBagPanelObj, whosPlayingPanelObj, startTurnButton, itemInfoPanel);
        _combatManager.OnFightTurnStarted += (_, _) => whosPlayingPanelObj.Visible = true;
        _combatManager.OnFightTurn += (_, turn) => ShowTurnOf(turn.Unit);
        _combatManager.OnFightTurnEnded += (_, _) => Hide(whosPlayingPanelObj, playerActionButtonsObj);
        // A click reported by the field's input closes the card details.
        e.landManager.InputManager.OnClickUp += _ => DisableItemInfo();
        prompt.Setup(this, _combatManager);
        // Makes the title show round 1. Each idle turn that starts after this adds one.
        UpdatePowerComparison();
    }

    void ShowIdleTurn()
    {
        inventoryBagPanelObj.Visible = startTurnButton.Visible = true;
        Hide(whosPlayingPanelObj, applyMultiTargetSelectionButton);
        // Cards may have been lost during the fighting, so the bag is checked again before the
        // player chooses.
        RefreshCards();
        UpdatePowerComparison();
    }

    void ShowTurnOf(Unit unit)
    {
        // Set anew each turn, so a stale unit from an earlier turn cannot receive an order.
        _currentPlayableUnit = unit.IsPlayerController() ? unit : null;
        playerActionButtonsObj.Visible = _currentPlayableUnit != null;
        // A vehicle cannot be told to sleep, which leaves only the attack button.
        sleepButton.Visible = !unit.IsVehicle();
        whosPlayingIcon.Set(unit.MyCountry?.Data);
        whosPlayingLabel.Text = unit.Name;
        whosPlayingDamageModelLabel.Text = unit.Performer.PerformEffect?.AttackModalString ?? "";
        whosPlayingDamageModelLabel.Visible = whosPlayingDamageModelLabel.Text != "";
    }

    // The end of a combat sets the speed back to 1 and leaves nothing to click, however it came about.
    void ShowEnd(CombatManager combat, BattleResolver resolver, PostBattleData outcome)
    {
        Hide(inventoryBagPanelObj, whosPlayingPanelObj, startTurnButton, playerActionButtonsObj, applyMultiTargetSelectionButton, settingsPanelObj);
        combatSpeedLabel.Text = "1x";
    }

    /// <summary>
    /// The button appears with the first target clicked, and goes when the selection is applied, an
    /// idle turn starts or the combat ends.
    /// </summary>
    void OfferToApply() => applyMultiTargetSelectionButton.Visible = true;

    void StartTurn()
    {
        _combatManager.SetState(CombatManager.State.Fighting);
        startTurnButton.Visible = false;
    }

    void GiveOrder(Action<PlayerUnitController> order)
    {
        // Covers both a missing unit and a controller of another kind: the click is ignored and
        // the buttons stay.
        if (_currentPlayableUnit?.Controller is not PlayerUnitController controller)
            return;
        order(controller);
        // Hides the buttons as soon as an order is given, so a turn does not take a second one
        // from them.
        playerActionButtonsObj.Visible = false;
    }

    void ApplySelection()
    {
        // Looked up on first use and kept. If none is found, the search is repeated next time and
        // only the button is hidden.
        _targetUnitPicker ??= Scenes.Find<TargetUnitPicker>();
        _targetUnitPicker?.CompleteMultiTargetSelection();
        applyMultiTargetSelectionButton.Visible = false;
    }

    void CycleSpeed()
    {
        // Steps through 1, 2, 4 and back: at 4 the index is 2, and (2 + 1) % 3 gives 0, so speed
        // 1. A speed that is not listed, such as 0 during a pause, has index -1 and also leads to
        // 1.
        var speed = _combatSpeedArray[(Array.IndexOf(_combatSpeedArray, (int)Clock.Scale) + 1) % _combatSpeedArray.Length];
        _combatManager.SetCombatSpeed(speed);
        combatSpeedLabel.Text = $"{speed}x";
    }
}
