/*
 * Keeps the soldiers of a map actor with their capacity and rank, and sums their power and wages.
 * AddSoldier and RemoveSoldier raise events for listeners. Saving goes through ToRecord. Loading
 * takes two steps: ReadRecord fills a provisional army from the record, then Deserialize or
 * DeserializeFrom builds the live one from that.
 */
namespace KVR.World;

public sealed record ArmyRecord(int MaxCapacity, int RankScore, List<SoldierRecord> Soldiers);

/// <summary>The soldiers that a map actor leads.</summary>
public class Army(MapActor me)
{
    public event Action<Soldier>? OnSoldierAdded;
    public event Action<Soldier>? OnSoldierRemoved;

    public MapActor Me { get; } = me;

    /// <summary>Only <see cref="CanAddSoldier"/> heeds it.</summary>
    public int MaxCapacity { get; set; } = 20;
    public MilitaryRank MilitaryRank { get; } = new(me);
    public List<Soldier> Soldiers { get; } = [];
    public int TotalCount => Soldiers.Count;

    public bool IsEmpty() => TotalCount == 0;

    public bool HasSoldier(Soldier soldier) => Soldiers.Contains(soldier);

    public bool CanAddSoldier(Soldier soldier) => !HasSoldier(soldier) && TotalCount < MaxCapacity;

    public bool CanRemoveSoldier(Soldier soldier) => HasSoldier(soldier);

    /// <summary>
    /// Checks neither capacity nor duplicates; CanAddSoldier answers for both. The owner is set
    /// before the event, so listeners see the soldier owned and listed.
    /// </summary>
    public void AddSoldier(Soldier? soldier)
    {
        if (soldier == null)
            return;

        soldier.SetOwnership(Me);
        Soldiers.Add(soldier);
        OnSoldierAdded?.Invoke(soldier);
    }

    /// <summary>The soldier keeps his owner.</summary>
    public void RemoveSoldier(Soldier? soldier)
    {
        // Raises the event only if the soldier was really in the list.
        if (soldier != null && Soldiers.Remove(soldier))
            OnSoldierRemoved?.Invoke(soldier);
    }

    public float CalculateArmyPower() => Soldiers.Sum(soldier => soldier.CalculatePower());

    public int CalculateWage() => Soldiers.Sum(soldier => soldier.Data.upkeep);

    public static Army Deserialize(MapActor me, Army record)
    {
        var army = new Army(me);
        army.DeserializeFrom(record);
        return army;
    }

    /// <summary>Fills this empty army from one read from a save.</summary>
    public void DeserializeFrom(Army record)
    {
        MaxCapacity = record.MaxCapacity;
        // The score and the soldiers are added to what is there, which is why the army has to be
        // empty.
        MilitaryRank.AddScore(record.MilitaryRank.Score);
        foreach (var soldier in record.Soldiers)
            AddSoldier(Soldier.Deserialize(soldier, Me));
    }

    public ArmyRecord ToRecord() => new(MaxCapacity, MilitaryRank.Score, Soldiers.ConvertAll(soldier => soldier.ToRecord()));

    internal void ReadRecord(ArmyRecord record)
    {
        MaxCapacity = record.MaxCapacity;
        MilitaryRank.AddScore(record.RankScore);
        // Goes round AddSoldier: no event is raised, and the owner's uuid read from the save is
        // not overwritten. OfType drops the nulls that FromRecord returns for unknown types.
        Soldiers.AddRange(record.Soldiers.Select(Soldier.FromRecord).OfType<Soldier>());
    }
}
