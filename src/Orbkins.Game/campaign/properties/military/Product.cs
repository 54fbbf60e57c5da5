namespace KVR.Campaign;

/// <summary>A vehicle that a factory offers or has in its queue.</summary>
public class Product(SoldierData vehicle)
{
    public SoldierData vehicleData = vehicle;
    public int turnToProduce = vehicle.turnToRecruit;
    public int turnsLeft = vehicle.turnToRecruit;
    public int amount = 1;
    public Cost[] costs = vehicle.costs;

    public string vehicleUuid => vehicleData.uniqueId;

    /// <summary>A copy on which no work has been done.</summary>
    public Product Clone() => new(vehicleData) { turnToProduce = turnToProduce, turnsLeft = turnToProduce, amount = amount, costs = costs };
}

/// <summary>A queued product in a save, with the price that was paid for it.</summary>
public record ProductSerializable(string vehicleUuid, int turnToProduce, int turnsLeft, int amount, Cost[] costs)
{
    public static ProductSerializable Serialize(Product product) =>
        new(product.vehicleUuid, product.turnToProduce, product.turnsLeft, product.amount, product.costs);

    public Product Deserialize(SoldierData vehicle) =>
        new(vehicle) { turnToProduce = turnToProduce, turnsLeft = turnsLeft, amount = amount, costs = costs };
}
