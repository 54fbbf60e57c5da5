namespace KVR.Campaign;

/// <summary>What a turn of drill at the barracks does for a soldier.</summary>
public class BuffGiver
{
    public void GiveBuff(StatsHandler stats) => stats.OffensiveStats.Attack += 1;
}
