namespace KVR.World;

/// <summary>An actor's past deeds.</summary>
public class MapActorRecordHolder(MapActor me)
{
    public List<PastRecord> Records { get; } = [];
    public MapActor Me { get; } = me;

    public void AddRecord(PastRecord record) => Records.Add(record);

    public void RemoveRecord(PastRecord record) => Records.Remove(record);

    public void ClearRecords() => Records.Clear();

    /// <summary>What the given country thinks of them, all in all.</summary>
    public int CalculateScoreAs(Country country) => Records.Sum(record => record.CalculateScoreAs(country));
}
