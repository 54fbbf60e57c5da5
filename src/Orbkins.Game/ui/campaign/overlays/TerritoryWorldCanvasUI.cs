/*
 * Shows a small menu over a double-clicked territory, with either an attack or a garrison button.
 * A double click hides the old menu, filters out unsuitable territories, stores the new one and
 * shows the canvas if a button applies. The buttons give their order and hide the menu, as do
 * selecting an actor, entering a land and ending the turn.
 */
namespace KVR.UI;

/// <summary>The one button over a double-clicked territory: attack it, or move its garrison.</summary>
public sealed class TerritoryWorldCanvasUI : Component
{
    public SceneObject canvasRoot = null!;
    public Button attackButton = null!;
    public Button moveGarrisonButton = null!;

    /// <summary>
    /// The last territory that passed the double-click checks. Hiding the menu does not clear it.
    /// </summary>
    Territory? _territory;

    /// <summary>
    /// Needs a selected actor, while the garrison check needs none, so the two buttons are not
    /// offered together. Comparing with true turns a missing owner country into a refusal.
    /// </summary>
    public bool CheckForAttack(Territory t) =>
        PlayerInput.GetSelectedActor() is { } actor && PlayerInput.IsAttackable(t) && t.OwnerCountry?.IsEnemyOf(actor) == true;

    /// <summary>
    /// One soldier of the player's, or of its subset, is enough; the rest of the garrison may
    /// belong to others.
    /// </summary>
    public bool CheckForGarrisonMove(Territory t) =>
        PlayerInput.GetSelectedActor() is null && t.Garrison.Exists(soldier => soldier.IsOwnedByPlayerOrItsSubset());

    public void EnableCanvas(Territory t)
    {
        canvasRoot.Position = t.GetPosition();
        canvasRoot.SetActive(true);
    }

    protected override void OnCreate()
    {
        Hide();
        attackButton.Clicked += Attack;
        moveGarrisonButton.Clicked += MoveGarrison;
    }

    protected override void OnEnable()
    {
        MapClicks.OnTerritoryDoubleClicked += MapClicks_OnTerritoryDoubleClicked;
        MapClicks.OnTerritoryClicked += HideUnlessOver;
        PlayerInput.OnMapActorSelected += Hide;

        // Its orders would reach a map that is hidden, or in the middle of the others' turn.
        LandManager.OnEnteredAnyLand += Hide;
        TurnManager.OnTurnEnd += Hide;
    }

    protected override void OnDisable()
    {
        MapClicks.OnTerritoryDoubleClicked -= MapClicks_OnTerritoryDoubleClicked;
        MapClicks.OnTerritoryClicked -= HideUnlessOver;
        PlayerInput.OnMapActorSelected -= Hide;
        LandManager.OnEnteredAnyLand -= Hide;
        TurnManager.OnTurnEnd -= Hide;
    }

    void MapClicks_OnTerritoryDoubleClicked(Territory? t)
    {
        // Hidden before the checks, so a double click on water, an unowned or a besieged territory
        // also removes the previous menu.
        Hide();
        if (t is null || t.IsWater || !t.HasOwner() || t.IsUnderSiege())
            return;

        _territory = t;
        attackButton.Visible = CheckForAttack(t);
        moveGarrisonButton.Visible = CheckForGarrisonMove(t);
        if (attackButton.Visible || moveGarrisonButton.Visible)
            EnableCanvas(t);
    }

    void Attack()
    {
        // The selection is read again at the click, since it may have changed since the menu
        // opened.
        if (PlayerInput.GetSelectedActor() is not { } actor)
        {
            Log.Info("Please select an actor first!");
            Infos.Show(EIShow.TOPTEXT, InfoCode.SELECT_ACTOR_FIRST);
            return;
        }
        Log.Info("Will attack territory");
        MapOrders.TryAttack(actor, PlayerInput.Instance?.SelectedGarrisonTerritory);
        Hide();
    }

    void MoveGarrison()
    {
        if (_territory is null)
            return;
        // A garrison of exactly one leaves nothing to choose, so its soldier goes straight to
        // picking a destination; with two or more, a window opens first.
        if (_territory.Garrison is [var only])
            PlayerInput.ShowMovableGarrisonTerritories(_territory, [only]);
        else
            GameUI.OpenGarrisonMovementUI(_territory);
        Hide();
    }

    void HideUnlessOver(Territory? t)
    {
        // A single click on the menu's own territory leaves it open; a click on a different one
        // closes it.
        if (t != _territory)
            Hide();
    }

    /// <summary>
    /// These overloads drop their arguments so that Hide fits the signatures of the events it is
    /// subscribed to.
    /// </summary>
    void Hide(MapActor? selected) => Hide();

    void Hide(LandManager land, Territory entered) => Hide();

    void Hide() => canvasRoot.SetActive(false);
}
