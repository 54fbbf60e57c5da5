/*
 * Fills the panel when an owned territory is selected, and turns its buttons into orders for the
 * selected actor. The selection handler writes the labels, then ShowProperties and OfferActions do
 * the icons and buttons. Move and Attack read the selection from clicks when pressed, whereas
 * Enter and ShowOwner use _currentTerritory, which is set only for owned territories. A Move,
 * Attack or Enter that fails a check here ends in MapOrders.Refuse with a reason.
 */
namespace KVR.UI;

/// <summary>A territory that has an owner, with the buttons that move to it, attack it and enter it.</summary>
public sealed class TerritoryInfoPanelUI : SelectionPanel
{
    public Button territoryInfoCloseButton = null!;
    public Label territoryNameLabel = null!;
    public Button moveButton = null!;
    public Button attackButton = null!;
    public Button enterButton = null!;
    public Button showTerritoryOwnerOnMapButton = null!;
    public Label ownerNameLabel = null!;
    public CountryIconImage ownerIconImage = null!;
    public Label taxAmountLabel = null!;
    public Label propertiesAmountLabel = null!;
    public Image capitalCityIconImage = null!;
    public Widget propertyContainer = null!;
    public Template<Image> propertyIconTemplate = null!;

    Territory? _currentTerritory;

    protected override void OnCreate()
    {
        base.OnCreate();
        territoryInfoCloseButton.Clicked += Hide;
        moveButton.Clicked += Move;
        attackButton.Clicked += Attack;
        enterButton.Clicked += Enter;
        showTerritoryOwnerOnMapButton.Clicked += ShowOwner;
    }

    protected override void Clicks_OnTerritorySelected(Territory? t)
    {
        if (t?.OwnerCountry is not { } owner)
        {
            // A reachable sea leaves the panel up, so that its move button can send the actor there.
            if (t is not { IsWater: true })
                Hide();
            // Stops Enter and ShowOwner from acting on the previous land, while Move still finds
            // the sea in clicks.SelectedTerritory.
            _currentTerritory = null;
            return;
        }

        _currentTerritory = t;
        panel.Visible = true;
        territoryNameLabel.Text = TerritoryNames.Of(t.Uuid);
        ownerIconImage.Set(owner.Data);
        ownerNameLabel.Text = owner.Name;
        taxAmountLabel.Text = $"+{t.CalculateTax().Text()}";
        capitalCityIconImage.Visible = t.IsCapital() || t.IsBigCity();
        // A capital that is also a big city is orange, because the capital test comes first.
        capitalCityIconImage.Color = t.IsCapital() ? Cts.Orange : Color.Yellow;
        ShowProperties(t);
        OfferActions(t, owner);
    }

    void ShowProperties(Territory t)
    {
        // Spawn adds to the container, so icons of the previous territory must go first.
        propertyContainer.Clear();
        foreach (var property in t.Properties.Where(property => !property.IsBeingBuilt))
            propertyIconTemplate.Spawn(propertyContainer).Sprite = property.PropertyData.miniIcon;
        propertiesAmountLabel.Text = $"({t.GetPropertyCount_NonConstruction()})";
        propertyContainer.Visible = t.GetPropertyCount_NonConstruction() > 0;
    }

    void OfferActions(Territory t, Country owner)
    {
        // TerritoryClicksUI.Select drops an actor that can neither move to nor attack the
        // territory before announcing it, so its choices arrive here with a fitting actor or none.
        var (actor, player) = (clicks.SelectedMapActor, Get.Player);
        attackButton.Visible = owner != player && actor is not null && owner.IsEnemyOf(player);
        // Discards the reason for a no; Move gets its own from TryMoveSlowly, which can still
        // refuse after the button was shown.
        moveButton.Visible = !player.IsCurrentlyMoving && actor is not null && actor.CanMove_NoPathCheck(t, out _);
        // Needs no actor where the move button needs one, so the two never show together.
        enterButton.Visible = !player.IsCurrentlyMoving && actor is null && owner == player;
    }

    void Move()
    {
        if (clicks.SelectedMapActor is not { } actor)
            MapOrders.Refuse(ErrCode.SELECT_ACTOR_FIRST);
        else if (clicks.SelectedTerritory is not { } target)
            MapOrders.Refuse(ErrCode.SELECT_TERRITORY_FIRST);
        else if (!actor.TryMoveSlowly(target, out var refusal))
            MapOrders.Refuse(refusal);
        else
            moveButton.Visible = false;
    }

    /// <summary>
    /// The siege test precedes the actor test, so a besieged target without a chosen actor yields
    /// TERRITORY_UNDER_SIEGE.
    /// </summary>
    void Attack()
    {
        if (clicks.SelectedTerritory is not { } target)
            MapOrders.Refuse(ErrCode.SELECT_TERRITORY_FIRST);
        else if (target.IsUnderSiege())
            MapOrders.Refuse(ErrCode.TERRITORY_UNDER_SIEGE);
        else if (clicks.SelectedMapActor is not { } actor)
            MapOrders.Refuse(ErrCode.SELECT_ACTOR_FIRST);
        else
            MapOrders.TryAttack(actor, target);
    }

    void Enter()
    {
        if (_currentTerritory is not { } territory)
        {
            MapOrders.Refuse(ErrCode.SELECT_TERRITORY_FIRST);
            return;
        }
        // Either a statehouse or the player's presence in the territory is enough; only lacking
        // both refuses.
        if (!Get.Player.TryGetStatehouse(out _) && !Get.Player.IsInside(territory))
        {
            MapOrders.Refuse(ErrCode.NO_STATEHOUSE_TO_ENTER_TERRITORY_DIRECTLY);
            return;
        }
        if (!GameUtils.CanEnterTerritoryInterior(Get.Player, territory))
            Log.Info("You can't enter this settlement.");
        SceneUtils.AppendLandAsync(territory);
    }

    void ShowOwner()
    {
        if (_currentTerritory is null)
            Log.Info("No selected territory!");
        else if (_currentTerritory.OwnerCountry is not { } owner)
            Log.Info("Territory has no owner!");
        else
            Scenes.Find<CameraController>()?.FlyTo(owner.GetWorldPosition());
    }
}
