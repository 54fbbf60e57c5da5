/*
 * Builds the statehouse window and fills the widget fields of its StatehouseUIControl. Build makes
 * the controller first, because the helpers both return a piece of the layout and store the
 * widgets inside it in the controller's fields. Those fields start as null, so a widget left out
 * here would fail when StatehouseUIControl.Fill uses it. The finished window carries the
 * controller, while the buildings and puppets pages carry their own components.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The state of the nation at the left, its pages at the right.</summary>
static class StatehouseLayout
{
    public static Canvas Build()
    {
        var house = new StatehouseUIControl();
        var pages = Tabs.Of(
            new TabPage("statehouse-buildings", "build", Buildings(house.propertyPage = new())),
            new TabPage("statehouse-generals", "general", house.generalBoxContainer = Scroll()),
            new TabPage("statehouse-puppets", "diplomacy", Puppets(house.puppetsPage = new())));
        // The content and the blocker are siblings, with the blocker hidden, so that Fill can swap
        // the two when there is no statehouse.
        return Window("statehouse-title", 1220, 680,
                house.content = Row(Column(Nation(house), Stocks(house), Tax(house), Rations(house)).Width(372), pages).Gap(16).Grow(),
                house.noStatehouseBlocker = Placeholder.Build("statehouse", "statehouse-none").Hidden())
            .Carrying(house);
    }

    static Box Nation(StatehouseUIControl house) => Row(
        house.countryFlagImage = Picture(78, 52).With(flag => flag.CornerRadius = 4),
        Column(house.countryNameLabel = Title(), house.countryFactionLabel = Amount("faction", 18).Tinted(Theme.Muted)).Gap(0).Grow(),
        house.happinessBox = HappinessBox.Build(32)).Gap(12);

    static Box Stocks(StatehouseUIControl house)
    {
        // Made outside Stock, since its caption key and icon don't share a name and its widget is
        // painted before it goes into the grid.
        house.happinessResource = ResourceDetailsWidget.Build("happiness-happy");
        HappinessBox.Paint(house.happinessResource.Object);
        return Well(
            Grid(2,
                Stock("gold", out house.goldResource),
                Stock("food", out house.foodResource),
                Stock("oil", out house.oilResource),
                Stock("steel", out house.steelResource),
                Stock("iron", out house.ironResource),
                Stock("coal", out house.coalResource),
                Stock("scrap-metal", out house.scrapMetalResource),
                Stock("population", out house.populationResource),
                Captioned("world-happiness", house.happinessResource)).Gap(2),
            Rule(),
            Row(
                Captioned("world-territories", house.territoryCountLabel = Amount("territory")),
                Captioned("statehouse-farms", house.farmCountLabel = Amount("food")),
                Captioned("statehouse-generals", house.generalCountLabel = Amount("general")))).Justify(0.5f).Grow();
    }

    /// <summary>
    /// One name serves twice: "gold" gives the caption key statehouse-gold and the icon gold. The
    /// out parameter fills the controller's member in the same call, so that member must stay a
    /// field, as a property can't be passed this way.
    /// </summary>
    static Box Stock(string icon, out ResourceDetailsWidget figure) => Captioned($"statehouse-{icon}", figure = ResourceDetailsWidget.Build(icon));

    static Box Captioned(string caption, Child figure) => Column(Strong(caption).FontSize(Theme.SmallestText).Tinted(Theme.Muted), figure).Gap(0);

    static Box Tax(StatehouseUIControl house) => Rate("statehouse-tax", house.taxAdjustable = AdjustableElementUI.Build(0, CountryPolicyCentre.MaxRate),
        house.goldChangeDependingOnTaxLabel = Amount("gold"), house.happinessChangeDependingOnTaxLabel = HappinessBox.Figure());

    static Box Rations(StatehouseUIControl house) => Rate(
        "statehouse-rations", house.foodAdjustable = AdjustableElementUI.Build(0, CountryPolicyCentre.MaxRate),
        house.foodChangeDependingOnFoodLabel = Amount("food"), house.happinessChangeDependingOnFoodLabel = HappinessBox.Figure());

    static Box Rate(string caption, AdjustableElementUI control, Label yield, Label mood)
    {
        // The caption key also names the buttons, as in statehouse-tax-lower and
        // statehouse-tax-raise.
        control.minusButton.Named($"{caption}-lower");
        control.plusButton.Named($"{caption}-raise");
        return Well(Row(Heading(caption).Grow(), yield.MinWidth(80), mood.MinWidth(56)), control);
    }

    static Box Buildings(StatehousePropertyPage page) => Row(
        page.propertyTypeButtonContainer = Scroll().Gap(4).Width(236),
        page.territoryPropertyContainer = Scroll(EmptyHint("statehouse-choose-building")).Grow()).Gap(10).Carrying(page);

    /// <summary>
    /// The scroll box is both the page's list and the widget that carries the page.
    /// </summary>
    static Widget Puppets(StatehousePuppetsPage page) => page.puppetBoxContainer = Scroll().Carrying(page);
}
