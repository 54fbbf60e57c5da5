/*
 * Lays out the shop's window in three columns: the live picture, the paged lists under their tabs,
 * and the details of the selected item. Build fills the fields of ShopUIControl as it goes, and
 * that control later decides which list and which side of the details column is seen.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

static class ShopLayout
{
    /// <summary>
    /// Twelve slots in four columns make three rows a page.
    /// </summary>
    const int Columns = 4, PerPage = 12;

    public static Canvas Build()
    {
        var shop = new ShopUIControl();
        var tv = shop.shopTvUI;
        return Window("shop-title", width: 1180,
            Row(
                BuildingWidgets.Monitor(out tv.rawImage, out tv.rawImageLoadingObj, 280, 520).Carrying(tv),
                Column(
                    TabBar(shop.buyStateButton = Tab("shop-wares", icon: "gold"), shop.sellStateButton = Tab("shop-goods", icon: "inventory")),
                    PagedLayout.Paged(shop.buyablesPageScrollView, ShopSlot.Template, null, PerPage, Columns),
                    PagedLayout.Paged(shop.sellablesPageScrollView, ShopSlot.Template, "shop-nothing-to-sell", PerPage, Columns)).Grow(),
                Column(shop.details = Details(shop), shop.blockObj = Placeholder.Build("inventory", "item-choose")).Width(300))
            .Gap(12).Height(520))
            .InHeader(BuildingWidgets.Stocks(ResourceType.Gold, ResourceType.ScrapMetal))
            .Carrying(shop);
    }

    /// <summary>
    /// Room for one cost is enough, because ShowPrice passes a single price in gold.
    /// </summary>
    static Box Details(ShopUIControl shop) =>
        Column(
            (shop.itemPresenter = ItemInfoPresenter.Build()).Object.Get<Box>()!.Grow(),
            ListRow(shop.selectedStorableIconImage = Picture(48, 32), Strong("item-worth").Grow(), shop.costRect = CostsAccumulativeRect.Build(1)),
            shop.buySellItemButton = PrimaryButton("shop-buy").Named("shop-trade"))
        .Grow();
}
