using static KVR.Engine.Ui;
using static KVR.UI.BuildingWidgets;

namespace KVR.UI;

/// <summary>The windows of buildings that take orders: a live picture beside a catalogue and a queue.</summary>
static class OrderLayouts
{
    const float PictureSize = 400;

    /// <param name="name">Begins the keys of its captions.</param>
    public static Canvas Factory(string name)
    {
        var factory = new UI_FactoryControl();
        var tabs = Tabs.Of(
            Page("orders-queue", "turn", factory.productionQueueParent = Scroll(), factory.queueSelectionPanel.Build()),
            Page("factory-models", "build", factory.productionProduceParent = Scroll(), factory.produceSelectionPanel.Build()));
        factory.tabGroup = tabs.Object.Get<TabGroup>()!;
        return Frame(name, Monitor(out factory.buildRawImage, out factory.rawImgLoadingObj, PictureSize, PictureSize), tabs)
            .InHeader(Stocks(ResourceType.Gold, ResourceType.Steel, ResourceType.Oil, ResourceType.Iron))
            .Carrying(factory);
    }

    public static Canvas MilitaryBase()
    {
        var camp = new UI_MilitaryBaseControl();
        var tabs = Tabs.Of(
            Page("military-base-regiments", "soldier", camp.recruitableBoxContainer = Scroll(), camp.recruitSelectionPanel.Build()),
            Page("orders-queue", "turn", camp.recruitQueueBoxContainer = Scroll(), camp.queueSelectionPanel.Build()));
        camp.tabGroup = tabs.Object.Get<TabGroup>()!;
        return Frame("military-base", Monitor(out camp.recruitRawImage, out camp.rawImgLoadingObj, PictureSize, PictureSize), tabs)
            .InHeader(Stocks(ResourceType.Gold, ResourceType.Food, ResourceType.Iron))
            .Carrying(camp);
    }

    /// <summary>The link between a row of a queue and the next.</summary>
    public static Widget Dash() => Swatch(Theme.Brass).Size(4, 6).At(Anchor.BottomLeft, 40, -6).Named("Dash");

    /// <summary>A finished order that waits for room goes on counting down, which the player need not see.</summary>
    public static int Remaining(int turnsLeft) => Math.Max(0, turnsLeft);

    static WindowFrame Frame(string name, Widget picture, Widget tabs) =>
        Window($"{name}-title", width: 1200,
            Row(Column(picture, Well(Text($"{name}-about").FontSize(15)).Justify(0.5f).Grow()).Width(PictureSize), tabs).Gap(12).Height(596));

    static TabPage Page(string caption, string icon, Widget list, Widget details) => new(caption, icon, Row(list.Grow(), details).Gap(10));
}
