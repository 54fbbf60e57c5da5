namespace KVR.Campaign;

/// <summary>Keeps gold for map actors.</summary>
public class Bank
{
    public OrderedDictionary<MapActor, int> Deposits { get; } = [];

    public int GetDeposit(MapActor mapActor) => Deposits.GetValueOrDefault(mapActor);

    /// <summary>Takes the amount, or all the actor has when that is less.</summary>
    public void Deposit(MapActor mapActor, int amount)
    {
        var moved = Math.Max(0, Math.Min(amount, mapActor.Gold.Value));
        Deposits[mapActor] = GetDeposit(mapActor) + moved;
        mapActor.Gold.Remove(moved);
    }

    public bool Withdraw(MapActor mapActor, int amount)
    {
        if (!Deposits.TryGetValue(mapActor, out var deposit) || deposit < amount)
            return false;
        Deposits[mapActor] = deposit - amount;
        mapActor.Gold.Add(amount);
        return true;
    }
}

/// <summary>A bank in a save: the deposits by their owners' uuids.</summary>
public record BankSerializable(OrderedDictionary<string, int> serializedDeposits)
{
    public static BankSerializable Serialize(Bank bank) =>
        new(new OrderedDictionary<string, int>(bank.Deposits.Select(deposit => KeyValuePair.Create(deposit.Key.Uuid, deposit.Value))));

    /// <summary>The gold left the depositors' purses before the save, so it is not taken again.</summary>
    public Bank Deserialize()
    {
        var bank = new Bank();
        foreach (var (uuid, gold) in serializedDeposits)
        {
            if (Get.CM.TryGetMapActor(uuid, out var depositor))
                bank.Deposits[depositor] = gold;
        }
        return bank;
    }
}
