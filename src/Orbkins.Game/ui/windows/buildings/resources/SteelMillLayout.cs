/*
 * Lays out the steel mill's window: a picture and description above, and below them three input
 * tiles leading by an arrow to the steel tile. Build creates the control and stores the widgets in
 * its fields while the layout is put together. The buttons do nothing until SteelMillUIControl
 * binds them in Fill.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

static class SteelMillLayout
{
    public static Canvas Build()
    {
        var mill = new SteelMillUIControl();
        return Window("steel-mill-title", width: 820,
            Row(BuildingWidgets.Postcard("steel-mill", 320, 190), Well(Text("steel-mill-about")).Justify(0.5f).Pad(18).Grow()).Gap(12),
            Row(
                Hopper(ResourceType.Iron, "iron", out mill.ironInputCountLabel, out mill.ironPlusBtn, out mill.ironMinusBtn),
                Hopper(ResourceType.Coal, "coal", out mill.coalInputCountLabel, out mill.coalPlusBtn, out mill.coalMinusBtn),
                Hopper(ResourceType.ScrapMetal, "scrap-metal", out mill.scrapMetalInputCountLabel, out mill.scrapMetalPlusBtn, out mill.scrapMetalMinusBtn),
                Icon(Sign.Right, 24),
                Tile(
                    mill.steelIconImage = Icon("steel", 56),
                    Strong("statehouse-steel"),
                    mill.steelOutputLabel = Title().MinHeight(40),
                    Row(mill.steelIndicatorImage = Picture(Sprite.Disc, 14, 14), mill.steelStatusLabel = Strong().FontSize(14)).Centred())
                .Tinted(Theme.Brass).Grow()))
            .Carrying(mill);
    }

    /// <summary>
    /// The name serves three uses: "iron" picks the icon, the caption "statehouse-iron" and the
    /// button names "Less iron" and "More iron". The out parameters let Build pass the control's
    /// fields directly.
    /// </summary>
    static Box Hopper(ResourceType type, string name, out Label count, out Button plus, out Button minus) =>
        Tile(
            Icon(name, 56),
            Strong($"statehouse-{name}"),
            Row(minus = IconButton(Sign.Minus).Named($"Less {name}"), count = Title().Centred().MinWidth(44),
                plus = IconButton(Sign.Plus).Named($"More {name}")).Centred(),
            Row(Strong("steel-mill-stock").FontSize(14).Tinted(Theme.Muted), BuildingWidgets.Stock(type)).Gap(6).Centred())
        .Pad(8, 12).Grow();
}
