/*
 * Holds one brain's working memory: the settlement aimed at, the planner's debug text and levels
 * kept per actor. Reset leaves those levels alone.
 */
using System.Text;

namespace KVR.World;

/// <summary>What an actor's planner remembers.</summary>
public class MapActorLocalBlackboard(MapActor me)
{
    public MapActor Me { get; } = me;
    /// <summary>
    /// Stored by GetNearestSettlementSensor and read by CanEnterSettlementSensor.
    /// </summary>
    public Territory? TargetTerritory { get; set; }
    public StringBuilder GoalsDebugText { get; } = new();
    public Dictionary<MapActor, int> FearLevels { get; } = [];
    public Dictionary<MapActor, int> TrustLevels { get; } = [];
    public Dictionary<MapActor, int> AngerLevels { get; } = [];
    public Dictionary<MapActor, int> LoveLevels { get; } = [];

    public void Reset()
    {
        TargetTerritory = null;
        GoalsDebugText.Clear();
    }
}
