/*
 * Shows the selected map actor and offers orders according to its standing: the player's own,
 * playable, enemy or neither. Each selection passes through Clicks_OnMapActorSelected to
 * OfferActions, which sets the buttons and remembers a playable actor in _previousActor. An attack
 * therefore takes two selections, first the attacker and then the enemy, and Attack reads the
 * first from _previousActor and the second from clicks. A click on a territory or a successful
 * attack clears the attacker.
 */
namespace KVR.UI;

/// <summary>The selected country or general, with the buttons that fit how it stands to the player.</summary>
public sealed class ActorInfoClickPanelUI : SelectionPanel
{
    public Widget countryIconRoot = null!;
    public CountryIconImage iconImage = null!;
    public Image generalPortraitImage = null!;
    public Label actorNameLabel = null!;
    public Label actorFactionNameLabel = null!;
    public Button attackTerritoryButton = null!;
    public Button diplomacyButton = null!;
    public Button statsButton = null!;
    public Button statsButton2 = null!;
    public Button statehouseButton = null!;
    public Button showTerritoryButton = null!;
    public Button enterTerritoryButton = null!;

    /// <summary>Tells how to move and attack; shown for those whom the player commands.</summary>
    public Widget ordersHint = null!;

    /// <summary>The player's actor that was selected last: the one who attacks. The dead and the held are forgotten.</summary>
    MapActor? _previousActor { get => field is { IsDead: false, IsHeld: false } ? field : field = null; set; }

    public bool IsPreviouslyClickedActorPlayable() => _previousActor.IsPlayerOrPlayable();

    protected override void OnCreate()
    {
        base.OnCreate();
        attackTerritoryButton.Clicked += Attack;
        statsButton.Clicked += ShowStats;
        statsButton2.Clicked += ShowStats;
        statehouseButton.Clicked += () => GameUI.OpenStatehouseUI(clicks.SelectedMapActor?.MyCountry);
        showTerritoryButton.Clicked += ShowTerritory;
        enterTerritoryButton.Clicked += Enter;
    }

    /// <summary>
    /// MapClicks raises this event by itself, apart from the selection events that the base class
    /// subscribes to, so it is added and removed here in a matching pair.
    /// </summary>
    protected override void OnEnable() => MapClicks.OnTerritoryClicked += MapClicks_OnTerritorySelected;

    protected override void OnDisable() => MapClicks.OnTerritoryClicked -= MapClicks_OnTerritorySelected;

    protected override void Clicks_OnMapActorSelected(MapActor? actor)
    {
        // An empty selection only hides the panel. _previousActor stays, so the player can still
        // go on to pick an enemy.
        panel.Visible = actor is not null;
        if (actor is null)
            return;

        OfferActions(actor);
        actorNameLabel.Text = actor.Name;
        countryIconRoot.Visible = actor is Country;
        generalPortraitImage.Visible = actor is General;
        actorFactionNameLabel.Text = (actor as Country)?.Faction.Name ?? "";
        actorFactionNameLabel.Visible = actor is Country;
        iconImage.Set((actor as Country)?.Data);
        generalPortraitImage.Sprite = (actor as General)?.GetPortrait();
    }

    /// <summary>
    /// A territory click breaks the sequence of attacker and target, whichever territory it was.
    /// </summary>
    void MapClicks_OnTerritorySelected(Territory? t) => _previousActor = null;

    void OfferActions(MapActor actor)
    {
        var playable = actor.IsPlayerOrPlayable();
        // An actor that the player commands never counts as an enemy here, so the attack button
        // can't appear for it.
        var enemy = !playable && Get.Player.IsEnemyOf(actor);
        // Only a playable actor replaces the attacker. Select an own general and then an enemy,
        // and the general is still remembered when Attack runs.
        if (playable)
            _previousActor = actor;

        ordersHint.Visible = playable;
        enterTerritoryButton.Visible = actor.IsPlayer() && GameUtils.CanEnterTerritoryInterior(actor, actor.InsideTerritory);
        attackTerritoryButton.Visible = enemy;
        diplomacyButton.Visible = !playable;
        statsButton.Visible = !playable && !enemy;
        // At most one of the two stats buttons shows. Neither friend nor enemy gets statsButton;
        // an enemy, or a playable actor other than the player, gets statsButton2; the player's own
        // actor gets neither.
        statsButton2.Visible = enemy || playable && !actor.IsPlayer();

        // The red tint is only a warning that no remembered attacker borders the target. The
        // button stays clickable, and Attack gives the reason for a refusal.
        var inReach = IsPreviouslyClickedActorPlayable() && _previousActor!.HaveBorderWith(actor.InsideTerritory);
        attackTerritoryButton.Color = inReach ? Color.White : Cts.ButtonErrorRedColor;
    }

    void Attack()
    {
        // The checks run from the target to the attacker to the siege, so the player is told the
        // first thing that is missing. What remains is judged by MapOrders.TryAttack.
        if (clicks.SelectedMapActor is not { } enemy)
        {
            MapOrders.Refuse(ErrCode.SELECT_ACTOR_FIRST, "Please select an actor first!");
        }
        else if (_previousActor is not { } attacker)
        {
            MapOrders.Refuse(ErrCode.SELECT_FRIENDLY_ACTOR_FIRST, "Please select a friendly actor first!");
        }
        else if (enemy.InsideTerritory?.IsUnderSiege() == true)
        {
            MapOrders.Refuse(ErrCode.TERRITORY_UNDER_SIEGE, "Territory is under siege!");
        }
        else
        {
            Log.Info("Will attack territory");
            // The attacker is forgotten only when the battle was created; after a refusal the
            // player can choose another target with the same one.
            if (MapOrders.TryAttack(attacker, enemy.InsideTerritory))
                _previousActor = null;
        }
    }

    void ShowStats()
    {
        if (clicks.SelectedMapActor is { } actor)
            GameUI.OpenStatsInventoryUI(actor, canInteract: false);
    }

    void ShowTerritory()
    {
        if (clicks.SelectedMapActor is { } actor)
            MapClicks.ClickTerritory(actor.InsideTerritory);
        else
            Log.Info("No selected actor!");
    }

    void Enter()
    {
        // Tests the selection anew at the click, and goes on only for the player's own actor.
        if (clicks.SelectedMapActor is not { } actor || !actor.IsPlayer())
            return;
        if (!actor.IsInside(out var territory))
        {
            Log.Info("You can't enter a territory without a statehouse.");
            return;
        }
        if (!GameUtils.CanEnterTerritoryInterior(actor, territory))
            Log.Info("Normally you can't enter this settlement.");
        SceneUtils.AppendLandAsync(territory, _ => Log.Info("Entered"));
    }
}
