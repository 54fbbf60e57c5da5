/*
 * Works through a queue of vehicles, one at a time. CloneAndAddProductToQueue puts an order at the
 * back, and OnTurnEnd counts down the front one until it can be mustered. Subclasses supply the
 * VehicleType, which decides what GetProduceables offers.
 */
namespace KVR.Campaign;

/// <summary>Builds the vehicles of one kind that its owner has researched.</summary>
public abstract class FactoryProp : MusteringProp
{
    public const int ProductionQueueLimit = 5;

    public static event Action<Property, FactoryProp, Product>? OnAnyProductFinishedProduction;

    public Queue<Product> ProductionQueue { get; } = [];
    public abstract VehicleType VehicleType { get; }

    /// <summary>
    /// Empty when nobody owns the factory. The query runs anew each time it is walked, making new
    /// Products.
    /// </summary>
    public IEnumerable<Product> GetProduceables() =>
        (OwnerOrNone?.ResearchUnlockStatus.GetAllUnlockedSoldierResearch() ?? [])
            .Select(research => research.soldierToResearch)
            .OfType<SoldierData>()
            .Where(vehicle => vehicle.vehicleType == VehicleType)
            .Select(vehicle => new Product(vehicle));

    /// <summary>Checks neither the price nor the queue's length: that is for the caller.</summary>
    public void CloneAndAddProductToQueue(Product product, bool afford)
    {
        // The queue gets its own copy, so the countdown leaves the caller's product alone.
        ProductionQueue.Enqueue(product.Clone());
        if (afford)
            Owner.Afford(product.costs);
    }

    public void RemoveProductFromQueue(Product product, bool refund)
    {
        // TryCancel goes first, so a product it did not cancel is not refunded.
        if (TryCancel(ProductionQueue, product) && refund)
            Owner.Refund(product.costs);
    }

    public bool IsFull() => ProductionQueue.Count >= ProductionQueueLimit;

    public override void OnTurnEnd() => DoProduce();

    public override void OnDemolished() => ProductionQueue.Clear();

    public override byte[] Serialize() => SaveJson.Write(ProductionQueue.Select(ProductSerializable.Serialize).ToList());

    public override void Deserialize(byte[] data)
    {
        foreach (var saved in SaveJson.Read<List<ProductSerializable>>(data))
        {
            if (FindSavedType(saved.vehicleUuid) is { } vehicle)
                ProductionQueue.Enqueue(saved.Deserialize(vehicle));
        }
    }

    void DoProduce()
    {
        // Products behind the first wait: with 2 and 3 turns, the second is ready after five turn
        // ends at the earliest.
        if (!ProductionQueue.TryPeek(out var product) || --product.turnsLeft > 0)
            return;
        // Holds the count at 0 while there is no room or mustering fails; the product stays in
        // front and is tried again next turn.
        product.turnsLeft = 0;
        if (!HasPopulationRoom() || !TryMuster(product.vehicleData, "tank"))
            return;
        ProductionQueue.Dequeue();
        OnAnyProductFinishedProduction?.Invoke(MyProperty, this, product);
    }
}

public class TankFactoryProp : FactoryProp
{
    public override PropertyType MyType => PropertyType.TankFactory;
    public override VehicleType VehicleType => VehicleType.Tank;
}

public class PlaneFactoryProp : FactoryProp
{
    public override PropertyType MyType => PropertyType.PlaneFactory;
    public override VehicleType VehicleType => VehicleType.Plane;
}
