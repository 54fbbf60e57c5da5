/*
 * Defines orders between actors and holds those that one actor has received. AddOrder admits an
 * order only if CanAddOrder agrees; it leaves by completion, failure or plain removal, and
 * OnTurnEnd counts down the limited ones.
 */
namespace KVR.World;

/// <summary>A goal that one actor sets another.</summary>
public interface IOrder
{
    string GoalName { get; }

    /// <summary>-1 means no limit.</summary>
    int TurnLimit { get; }
    int RemainingTurns { get; set; }
    MapActor Sender { get; }
    MapActor Receiver { get; }

    bool IsValid();

    void OnCompleted();

    void OnFailed();
}

public class OrdersHolder(MapActor me)
{
    public List<IOrder> Orders { get; } = [];

    public bool HasOrder() => Orders.Count > 0;

    /// <summary>
    /// The receiver may not outrank the sender; equal rank will do.
    /// </summary>
    public bool CanAddOrder(IOrder order) =>
        !me.IsHigherRankThan(order.Sender) && order.Receiver == me && order.Sender != me && !Orders.Contains(order) && order.IsValid();

    public void AddOrder(IOrder order)
    {
        if (CanAddOrder(order))
            Orders.Add(order);
    }

    public void CompleteOrder(IOrder order) => Close(order, order.OnCompleted);

    public void FailOrder(IOrder order) => Close(order, order.OnFailed);

    public void RemoveOrder(IOrder order) => Orders.Remove(order);

    public void OnTurnEnd()
    {
        // Loops over a copy, because closing an order changes the list.
        foreach (var order in Orders.ToList())
        {
            // With one turn remaining, the countdown reaches 0 and the order fails now. A limit of
            // -1 skips the countdown.
            if (!order.IsValid())
                RemoveOrder(order);
            else if (order.TurnLimit != -1 && --order.RemainingTurns <= 0)
                FailOrder(order);
        }
    }

    void Close(IOrder order, Action report)
    {
        // An order that is unknown or no longer valid is dropped without a report.
        if (Orders.Contains(order) && order.IsValid())
            report();
        RemoveOrder(order);
    }
}
