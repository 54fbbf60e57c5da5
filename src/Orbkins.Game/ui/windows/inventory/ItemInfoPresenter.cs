/*
 * Shows one item's picture, name, description, price and weapon figures in a scrolling column, or
 * a placeholder when nothing is chosen. Build makes the widgets once. After that, Select and
 * SelectItemData hide the sections through DisableComponents and turn on those that apply.
 * ShowDetails fills the sections, but ShowName is what makes the column itself visible, so the two
 * belong together. DisableCostComp has to come after a selection, because ShowDetails turns the
 * price back on.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The details of one item, or of one kind of item.</summary>
public sealed class ItemInfoPresenter : Component
{
    public ScrollView itemInfoScrollView = null!;
    /// <summary>
    /// The Comp fields are what gets shown and hidden, the labels are what gets text. For the
    /// description, price, damage type and attack model both fields hold the same widget; the name
    /// and the weapon stats are columns around their labels.
    /// </summary>
    public Widget itemNameComp = null!, itemDescComp = null!, sellPriceComp = null!, weaponStatsComp = null!;
    public Widget damageTypeComp = null!, attackModelComp = null!, durabilityComp = null!;
    public Label itemNameLabel = null!, itemDescriptionLabel = null!, attackValueLabel = null!, critValueLabel = null!;
    public Label sellPriceLabel = null!, damageTypeLabel = null!, attackModelLabel = null!;

    /// <summary>
    /// Visible when the scroll view is not: DisableComponents and ShowName set the two together.
    /// </summary>
    Widget _placeholder = null!;

    public Image Picture { get; private set; } = null!;

    /// <summary>A column that takes the height it is given and scrolls.</summary>
    public static ItemInfoPresenter Build(float width = 300)
    {
        var info = new ItemInfoPresenter();
        info.itemInfoScrollView = Scroll(
            info.itemNameComp = Column(
                info.Picture = Ui.Picture(null, height: 84),
                info.itemNameLabel = Heading().Centred().With(name => name.Wraps = true),
                Rule()),
            info.itemDescComp = info.itemDescriptionLabel = Text().FontSize(15),
            info.weaponStatsComp = Column(
                info.attackValueLabel = Stat("being-attack", "attack"),
                info.critValueLabel = Stat("being-critical", "critical")).Gap(6),
            info.damageTypeComp = info.damageTypeLabel = Stat("being-damage-type", "penetration"),
            info.durabilityComp = Stat("item-durability", "build"),
            info.sellPriceComp = info.sellPriceLabel = Stat("item-worth", "gold"),
            info.attackModelComp = info.attackModelLabel = Caption()).Pad(12).Grow();
        info._placeholder = Placeholder.Build("inventory", "item-choose");
        Column(info.itemInfoScrollView, info._placeholder).Width(width).Named("Item details").Carrying(info);
        // Needs the fields assigned above, since it touches nearly all of them. It leaves a new
        // presenter on its placeholder.
        info.DisableComponents();
        return info;
    }

    /// <summary>Of a dress there is only the name and the picture to show.</summary>
    public void Select(IStorable? storable)
    {
        // Wipes what the last selection showed. Without this a dress picked after a weapon would
        // keep the weapon's figures.
        DisableComponents();
        // An item that is not a WeaponItem passes null stats, and its weapon sections stay hidden.
        if (storable is ItemBase item)
            ShowDetails(item.Data, item.SellPrice, (item as WeaponItem)?.Stats);
        // Runs for items and dresses alike. With null neither branch runs, and the placeholder
        // stays.
        if (storable is not null)
            ShowName(storable.Name, storable.Icon);
    }

    public void SelectItemData(ItemData itemData)
    {
        DisableComponents();
        // A kind of item has no SellPrice of its own, so the base shop price stands in the price
        // row.
        ShowDetails(itemData, itemData.baseShopPrice, itemData.AttribAs<WeaponItemAttrib>()?.weaponStats);
        ShowName(itemData.itemName, itemData.itemIcon);
    }

    public void DisableComponents()
    {
        // The picture keeps its old sprite, unseen until ShowName replaces it.
        itemNameLabel.Text = itemDescriptionLabel.Text = "";
        ResetScrollViewTop();
        Widget[] elements = [itemNameComp, itemDescComp, sellPriceComp, weaponStatsComp, damageTypeComp, attackModelComp, durabilityComp];
        foreach (var element in elements)
            element.Visible = false;
        (itemInfoScrollView.Visible, _placeholder.Visible) = (false, true);
    }

    public void DisableCostComp() => sellPriceComp.Visible = false;

    public void ResetScrollViewTop() => itemInfoScrollView.ScrollToStart();

    void ShowName(string name, Sprite? icon)
    {
        itemNameLabel.Text = name;
        Picture.Sprite = icon;
        (itemNameComp.Visible, itemInfoScrollView.Visible, _placeholder.Visible) = (true, true, false);
    }

    /// <summary>
    /// Turns weapon sections on but never off, so the caller must run DisableComponents first.
    /// </summary>
    void ShowDetails(ItemData data, int price, WeaponStats? weapon)
    {
        sellPriceLabel.Text = $"{price}";
        sellPriceComp.Visible = true;
        // No effect, or an effect without text, gives an empty string, and the next line then
        // hides the caption.
        attackModelLabel.Text = data.performEffect?.attackModalText ?? "";
        attackModelComp.Visible = attackModelLabel.Text != "";
        itemDescriptionLabel.Text = data.itemDescription;
        itemDescComp.Visible = data.itemDescription != "";
        if (weapon is null)
            return;

        attackValueLabel.Text = $"{weapon.attack}";
        // The chance is printed unscaled: a critChance of 15 reads "15%".
        critValueLabel.Text = $"{weapon.critChance}%";
        damageTypeLabel.Text = $"{weapon.damageType}";
        weaponStatsComp.Visible = damageTypeComp.Visible = true;
    }
}
