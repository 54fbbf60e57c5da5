namespace KVR.Campaign;

/// <summary>A building with a queue of paid orders, of which the front one counts down and becomes a soldier.</summary>
public abstract class MusteringProp : PropertyFunctionality
{
    /// <summary>
    /// Gives the owner a new soldier: for its army when it stands here and has room, else for the garrison.
    /// False when there is no room in either, and the order must wait.
    /// </summary>
    protected bool TryMuster(SoldierData data, string noun)
    {
        var soldier = data.CreateSoldier(Owner.Data, Owner);
        if (Owner.IsInside(Territory) && Owner.Army.CanAddSoldier(soldier))
        {
            Owner.Army.AddSoldier(soldier);
            Log.Info($"Added a {noun} to the army.");
            return true;
        }
        if (!Territory.CanAddGarrison(soldier, out _))
            return false;
        Territory.AddGarrison(soldier);
        Log.Info($"Added a {noun} to the garrison.");
        return true;
    }

    protected bool HasPopulationRoom()
    {
        if (!Owner.Population.IsLimitReached())
            return true;
        Log.Info("Population limit reached.");
        return false;
    }

    /// <summary>Takes an order out of the queue, leaving the others in their order.</summary>
    protected static bool TryCancel<T>(Queue<T> queue, T order) where T : class
    {
        var before = queue.ToList();
        queue.Clear();
        foreach (var kept in before.Where(each => each != order))
            queue.Enqueue(kept);
        return queue.Count < before.Count;
    }

    protected static SoldierData? FindSavedType(string uuid)
    {
        if (!AssetBank.TryFindSoldierData(uuid, out var data))
            Log.Error($"Soldier data not found for uuid: {uuid}");
        return data;
    }
}
