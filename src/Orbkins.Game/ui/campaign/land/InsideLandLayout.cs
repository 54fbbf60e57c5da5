/*
 * Builds the HUD for a visited land and hands its widgets to an InsideLandUI. Build creates that
 * component first, and the three helpers fill its fields while they lay out the visitor, the
 * stocks and the actions. The component is attached last, through Carrying.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

public static class InsideLandLayout
{
    /// <summary>
    /// InsideLandUI uses its buttons in OnCreate and its panels later without testing for null, so
    /// a widget field added there has to be assigned in one of these helpers.
    /// </summary>
    public static Canvas Build()
    {
        var land = new InsideLandUI();
        return Hud(
            Visitor(land).At(Anchor.TopLeft, 10, 10),
            land.stocksPanel = Stocks(land).At(Anchor.TopRight, 10, 10),
            land.actionsPanel = Actions(land).At(Anchor.Bottom, 0, 10))
        .Carrying(land);
    }

    static Box Visitor(InsideLandUI land) =>
        Panel(Row(
            land.countryIconImage = FlagIcon(32),
            Column(
                land.countryNameLabel = Heading(),
                Row(land.placeLabel = Strong().FontSize(14).Tinted(Theme.Muted),
                    land.alignmentLabel = Strong().FontSize(14).Tinted(Theme.Brass)).Gap(6).Justify(0))
            .Gap(0).MaxWidth(290)).Gap(12))
        .Pad(16, 10);

    /// <summary>
    /// Gold and food come from BuildWatched, which returns the box for the layout and gives the
    /// widget through its out parameter; for the others the widget itself is placed in the row.
    /// </summary>
    static Box Stocks(InsideLandUI land) =>
        Panel(Row(
            ResourceDetailsWidget.BuildWatched(ResourceType.Gold, out land.goldDetailsWidget),
            ResourceDetailsWidget.BuildWatched(ResourceType.Food, out land.foodDetailsWidget),
            land.oilDetailsWidget = ResourceDetailsWidget.Build(ResourceType.Oil),
            land.steelDetailsWidget = ResourceDetailsWidget.Build(ResourceType.Steel),
            land.ironDetailsWidget = ResourceDetailsWidget.Build(ResourceType.Iron),
            land.coalDetailsWidget = ResourceDetailsWidget.Build(ResourceType.Coal),
            land.scrapMetalDetailsWidget = ResourceDetailsWidget.Build(ResourceType.ScrapMetal)).Gap(20).Justify(0))
        .Pad(18, 13);

    static Box Actions(InsideLandUI land) =>
        Panel(Row(
            land.exitButton = Button("land-exit", icon: "world"),
            land.hintLabel = Caption("land-hint").Centred().Width(330),
            land.constructButton = PrimaryButton("land-construct", icon: "build")).Aligned(Align.Centre).Gap(16))
        .Pad(14, 12);
}
