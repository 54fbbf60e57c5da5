/*
 * Shows one thing to buy or sell, with its picture, name, price and count. The template builds the
 * widgets; a Setup overload then records the item and passes its looks and click handler to Show.
 * After a sale OnSold lowers the count and removes the slot when none are left.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One entry of the shop's lists.</summary>
public sealed class ShopSlot : Component
{
    public static readonly Template<ShopSlot> Template = new("ShopSlot", () =>
    {
        var slot = new ShopSlot();
        // amountObject and amountLabel are the same badge, hidden until there is more than one.
        slot.button = TileButton(
            slot.iconImage = Picture(96, 52),
            slot._nameLabel = Text().FontSize(Theme.SmallestText).Centred().MinHeight(32),
            slot._priceLabel = Ui.Amount("gold", 16).FontSize(14),
            slot.amountObject = slot.amountLabel = Badge().Hidden());
        slot.button.Pad(6).Gap(2).MinHeight(128).Carrying(slot);
        return slot;
    });

    public Image iconImage = null!;
    public Button button = null!;
    public Widget amountObject = null!;
    public Label amountLabel = null!;

    Label _nameLabel = null!, _priceLabel = null!;

    public List<IBuyable?> ItemsBuyable { get; } = [];
    public List<ISellable> ItemsSellable { get; private set; } = [];
    public int Amount { get; private set; }

    /// <summary>
    /// A null item gives an empty name, picture and price, but the slot can still be clicked.
    /// </summary>
    public void Setup(IBuyable? item, Action onClicked)
    {
        ItemsBuyable.Add(item);
        Show(item?.Name, item?.Icon, item?.BuyPrice, 1, onClicked);
    }

    public void Setup(ISellable item, int amount, Action onClicked)
    {
        ItemsSellable = [item];
        Show(item.Name, item.Icon, item.SellPrice, amount, onClicked);
    }

    /// <summary>One entry for a stack of like things.</summary>
    public void Setup(List<ISellable> items, Action onClicked)
    {
        // An empty list leaves the slot untouched, without a click handler.
        if (items.Count == 0)
            return;

        Setup(items[0], items.Count, onClicked);
        // Comes after the call above, which sets a list of only the first item. The caller's list
        // itself is kept, so RemoveItem also takes things out of it.
        ItemsSellable = items;
    }

    /// <summary>
    /// Changes only the badge; Amount is set by the callers.
    /// </summary>
    public void SetAmount(int amount)
    {
        amountObject.Visible = amount > 1;
        amountLabel.Text = $"{amount}";
    }

    public void RemoveItem(ISellable item)
    {
        ItemsSellable.Remove(item);
        SetAmount(--Amount);
    }

    /// <summary>Counts down, and goes with the last one.</summary>
    public void OnSold(ISellable item)
    {
        // A stack of three goes to 2, then to 1 with the badge hidden, then to 0, and the slot is
        // destroyed.
        if (Amount > 0)
            RemoveItem(item);
        if (Amount <= 0)
            Object.Destroy();
    }

    void Show(string? name, Sprite? icon, int? price, int amount, Action onClicked)
    {
        (_nameLabel.Text, iconImage.Sprite, _priceLabel.Text) = (name ?? "", icon, $"{price}");
        // Handlers add up, so a slot is meant to be set up once.
        button.Clicked += onClicked;
        SetAmount(Amount = amount);
    }
}
