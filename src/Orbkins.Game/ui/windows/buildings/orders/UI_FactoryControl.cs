/*
 * Joins a factory's queue and catalogue to their lists, detail panels and live picture. Fill takes
 * the factory from the event, starts loading the picture and fills both lists. The rows then call
 * SelectForQueue or SelectForProduce, and the panels call AddToProductionQueue or CancelProduct.
 * Both of these change the factory first, then refill the queue's rows and have the picture check
 * itself, so that the two follow the factory.
 */
namespace KVR.UI;

/// <summary>The window of a tank or plane factory.</summary>
public sealed class UI_FactoryControl : BuildingWindow
{
    public readonly TankFactoryQueueSelectionPanelUI queueSelectionPanel = new();
    public readonly TankFactoryRecruitSelectionPanelUI produceSelectionPanel = new();
    public TabGroup tabGroup = null!;
    public Widget productionQueueParent = null!, productionProduceParent = null!;
    public Image buildRawImage = null!;
    public string buildRawTVScene = DisplaySets.Factory;
    public Widget rawImgLoadingObj = null!;

    readonly TVFeed _feed = new();
    FactoryProp _factory = null!;
    FactoryTVBuilding? _factoryTv;

    public Country TheCountry { get; private set; } = null!;

    public void SpawnProductsInQueue() =>
        productionQueueParent.Refill(_factory.ProductionQueue, ProductInQueueBox.Template, (box, product) =>
        {
            box.Setup(this, product);
            // The last row has no next one to link to. Last() cannot meet an empty queue here,
            // since this runs for a product in it.
            box.dash.Visible = product != _factory.ProductionQueue.Last();
        }, "factory-queue-empty");

    public void SpawnProductsToProduce() =>
        productionProduceParent.Refill(
            [.. _factory.GetProduceables()], ProductProduceBox.Template, (box, product) => box.Setup(this, product), "factory-no-models");

    public void AddToProductionQueue(Product product)
    {
        _factory.CloneAndAddProductToQueue(product, afford: true);
        SpawnProductsInQueue();
        OnCheckFactoryTv();
        // Tab 0 is the queue, the first page that OrderLayouts.Factory adds, so the player sees
        // the new order.
        tabGroup.Select(0);
    }

    /// <summary>False when the product is not in the queue.</summary>
    public bool CancelProduct(Product product)
    {
        // IsLoaded comes first because _factory is null until Fill has set it.
        if (!IsLoaded || !_factory.ProductionQueue.Contains(product))
            return false;

        _factory.RemoveProductFromQueue(product, refund: true);
        SpawnProductsInQueue();
        OnCheckFactoryTv();
        return true;
    }

    public void SelectForQueue(Product? product) => queueSelectionPanel.Select(this, product);

    public void SelectForProduce(Product? product) => produceSelectionPanel.Select(this, product);

    /// <summary>
    /// The callback given to Load in Fill sets _factoryTv, so this does nothing until the scene has
    /// arrived.
    /// </summary>
    public void OnCheckFactoryTv() => _factoryTv.OrNull()?.OnCheck();

    public void Dispose() => _feed.Dispose();

    protected override void OnDestroy() => Dispose();

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        if (e.property?.As<FactoryProp>() is not { } factory)
            return;

        (_factory, TheCountry) = (factory, e.propertyOwner);
        _feed.Load(buildRawTVScene, buildRawImage, rawImgLoadingObj, set => (_factoryTv = set.Get<FactoryTVBuilding>()!).Setup(factory));
        SpawnProductsInQueue();
        SpawnProductsToProduce();
        IsLoaded = true;
    }
}
