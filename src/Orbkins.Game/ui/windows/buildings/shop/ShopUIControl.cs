/*
 * Runs the shop's window. Fill stores the shop and the country, binds the buttons and fills the
 * list to buy from; the tabs then switch between the two lists. Clicking a slot selects its item,
 * which shows the details and price, and marks the slot. The trade button asks for confirmation
 * and then runs BuyItem or SellItem, which report whether the trade took place. Selection is
 * shared state: at most one of SelectedBuyable and SelectedSellable is set, and changing it goes
 * through Select.
 */
namespace KVR.UI;

/// <summary>The shop: a list to buy from, a list to sell from, and one button that trades what is selected.</summary>
public sealed class ShopUIControl : BuildingWindow
{
    public readonly BuyablesPageScrollView buyablesPageScrollView = new();
    public readonly SellablesPageScrollView sellablesPageScrollView = new();
    public readonly ShopTVUI shopTvUI = new();
    public Button buySellItemButton = null!, buyStateButton = null!, sellStateButton = null!;
    public Image selectedStorableIconImage = null!;
    public CostsAccumulativeRect costRect = null!;
    public ItemInfoPresenter itemPresenter = null!;
    public Widget details = null!, blockObj = null!;

    List<ISellable> _sellables = [];
    /// <summary>
    /// Not cleared on deselection, and its slot may be destroyed by a sale, hence the OrNull before
    /// each use.
    /// </summary>
    ShopSlot? _selectedShopSlot;
    ShopProp _shopProp = null!;
    Country _country = null!;
    bool _isBuyStateSelected;

    public IBuyable? SelectedBuyable { get; private set; }
    public ISellable? SelectedSellable { get; private set; }

    public void SetupBuyState() => buyablesPageScrollView.Setup(_shopProp.GetItems(), (item, row) =>
    {
        var slot = row.Get<ShopSlot>()!;
        slot.Setup(item, () =>
        {
            // Selecting comes first because it unmarks the old slot; the other way round, the slot
            // just marked would lose its mark.
            SelectBuyable(item);
            Mark(slot);
        });
    });

    public void SetupSellState()
    {
        // Scrap metal is left out of the inventory's items and added below as one entry, since its
        // count comes from the country's stock.
        _sellables = [.. _country.Inventory.GetItemsNullRemoved().OfType<ISellable>().Where(item => item is not ScrapMetalItem).Distinct()];
        if (_country.ScrapMetal.Value > 0 && AssetBank.TryFindItemDataByName("Scrap Metal", out var scrapMetal))
            _sellables.Add(scrapMetal.CreateStorableItem());

        sellablesPageScrollView.Setup(_sellables, (item, row) =>
        {
            var slot = row.Get<ShopSlot>()!;
            // A stock of 7 scrap metal gives one slot with a badge of 7; other items get a slot
            // each.
            slot.Setup(item, item is ScrapMetalItem ? _country.ScrapMetal.Value : 1, () =>
            {
                SelectSellable(item);
                Mark(slot);
            });
        });
    }

    public void SelectBuyable(IBuyable? buyable)
    {
        Select(buyable, null);
        if (buyable is null)
            return;

        selectedStorableIconImage.Sprite = buyable.Icon;
        // The order matters for a type that is both: a storable uses its own shop price, plain
        // item data its base price. Anything else shows no details.
        switch (buyable)
        {
            case IStorable storable:
                itemPresenter.Select(storable);
                ShowPrice(storable.ShopBuyPrice, colorizeRed: true);
                break;
            case ItemData data:
                itemPresenter.SelectItemData(data);
                ShowPrice(data.baseShopPrice, colorizeRed: true);
                break;
            default:
                itemPresenter.DisableComponents();
                break;
        }
    }

    public void SelectSellable(ISellable? sellable)
    {
        Select(null, sellable);
        if (sellable is null)
            return;

        selectedStorableIconImage.Sprite = sellable.Icon;
        // A sellable that is not storable reaches the presenter as null.
        itemPresenter.Select(sellable as IStorable);
        ShowPrice(sellable.SellPrice, colorizeRed: false);
    }

    /// <summary>Whether the purchase took place.</summary>
    public bool BuyItem(PropertyInteraction.InteractionArgs e)
    {
        // The checks run in order: something selected, then CanBuy, then Buy itself, whose failure
        // is reported as a full inventory.
        if (SelectedBuyable is not { } item)
            return false;

        if (!_shopProp.CanBuy(e.propertyOwner, item))
        {
            Log.Info("Not enough money");
            return false;
        }

        if (!_shopProp.Buy(e.propertyOwner, item))
        {
            Errors.Show(EIShow.TOPTEXT, ErrCode.INVENTORY_FULL);
            return false;
        }

        // Clears the selection, so the next purchase needs a new click.
        SelectBuyable(null);
        return true;
    }

    /// <summary>Whether the sale took place.</summary>
    public bool SellItem(PropertyInteraction.InteractionArgs e)
    {
        if (SelectedSellable is not { } item)
            return false;

        if (!_shopProp.CanSell(e.propertyOwner, item, out var reason))
        {
            Log.Info($"Cannot sell: {reason}");
            return false;
        }

        _shopProp.Sell(e.propertyOwner, item);
        // The slot counts down, and may destroy itself, before the selection is cleared.
        _selectedShopSlot.OrNull()?.OnSold(item);
        SelectSellable(null);

        // Each page is made anew from this list, so a sold thing must leave it too.
        if (item is not ScrapMetalItem || _country.ScrapMetal.HaveNone())
            _sellables.Remove(item);
        // Scrap metal stays in the list while the country has some left, so its entry returns on
        // the new page.
        sellablesPageScrollView.SetupSpawnElements();
        return true;
    }

    protected override void OnDestroy() => shopTvUI.Dispose();

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        // Runs before the shop is looked up, so the window shows its buying side even when there
        // is none.
        ShowState(buying: true);
        if (e.property?.As<ShopProp>() is not { } shop)
        {
            Log.Error("ShopUIControl: GameUI_OnAnyPropUILoaded: shopProp is null");
            return;
        }

        (_shopProp, _country) = (shop, e.propertyOwner);
        buyStateButton.Clicked += () => SwitchState(buying: true, SetupBuyState);
        sellStateButton.Clicked += () => SwitchState(buying: false, SetupSellState);
        buySellItemButton.Clicked += () => Trade(e);
        shopTvUI.Setup(_country);
        // Needs _shopProp, so it follows the assignment above.
        SetupBuyState();
        IsLoaded = true;
    }

    void SwitchState(bool buying, Action fillList)
    {
        // Clicking the tab already open keeps the list and the selection.
        if (buying == _isBuyStateSelected)
            return;

        // The list is filled at each switch, so things just bought appear among those to sell.
        fillList();
        ShowState(buying);
    }

    /// <summary>
    /// Shows one list and hides the other, and drops the selection, which belonged to the list left
    /// behind.
    /// </summary>
    void ShowState(bool buying)
    {
        _isBuyStateSelected = buying;
        (buyStateButton.Selected, sellStateButton.Selected) = (buying, !buying);
        buyablesPageScrollView.Object.SetActive(buying);
        sellablesPageScrollView.Object.SetActive(!buying);
        buySellItemButton.Label.Key = buying ? "shop-buy" : "shop-sell";
        Select(null, null);
    }

    void Select(IBuyable? buyable, ISellable? sellable)
    {
        (SelectedBuyable, SelectedSellable) = (buyable, sellable);
        // With nothing selected, the placeholder covers the details and the trade button.
        details.Cover(blockObj, buyable is null && sellable is null);
        _selectedShopSlot.OrNull()?.button.Selected = false;
    }

    void Mark(ShopSlot slot) => (_selectedShopSlot = slot).button.Selected = true;

    void ShowPrice(int gold, bool colorizeRed)
    {
        costRect.Setup(_country, [new Cost(gold, ResourceType.Gold)], colorizeRed);
        // The price stands in costRect, so the presenter's own cost display is turned off.
        itemPresenter.DisableCostComp();
    }

    /// <summary>
    /// Buying checks the gold before asking, so a player who cannot pay sees the error and no
    /// question.
    /// </summary>
    void Trade(PropertyInteraction.InteractionArgs e)
    {
        if (SelectedSellable is not null)
            Confirm(ModalMsg.SHOP_DO_YOU_WANT_TO_SELL, SellItem, InfoCode.ITEM_SOLD_SUCCESSFULLY, "sell");
        else if (SelectedBuyable is null)
            Log.Info("No item selected");
        else if (!_country.Gold.CanAfford(SelectedBuyable.BuyPrice))
            Errors.Show(EIShow.TOPTEXT, ErrCode.CANNOT_AFFORD);
        else
            Confirm(ModalMsg.SHOP_DO_YOU_WANT_TO_BUY, BuyItem, InfoCode.ITEM_BOUGHT_SUCCESSFULLY, "purchase");

        void Confirm(ModalMsg question, Func<PropertyInteraction.InteractionArgs, bool> trade, InfoCode success, string sound) =>
            Modals.Ask(question, Modals.YN.ApplyCancel, () =>
            {
                // A trade that did not take place gives no success message and no sound.
                if (!trade(e))
                    return;

                Infos.Show(EIShow.TOPTEXT, success);
                AudioManager.Play("feedback", sound);
            });
    }
}
