namespace KVR.Combat;

public enum Team
{
    Attackers,
    Defenders,
}

/// <summary>Runs one combat that is fought by hand.</summary>
public class CombatManager : SceneSingleton<CombatManager>
{
    /// <summary>What became of one unit, for the battle's resolution.</summary>
    public class UnitPostData
    {
        public MapActor? actor;
        public Soldier? soldier;
        public bool isDead;
        public bool isSoldier;
        public bool isDisabled = true;
        public bool isGarrison;
        public Team team;
    }

    readonly OrderedDictionary<Unit, UnitPostData> _unitPostDataDictionary = [];

    public static event Action<CombatManager, BattleResolver, PostBattleData>? OnCombatEnd;

    public Battle? Battle { get; private set; }
    public MapActor? PlayerActor { get; private set; }
    public Unit? Player { get; set; }
    public bool IsDebug { get; set; }
    public BattleResult CombatResult { get; set; }

    public void Setup(Battle battle, MapActor player) => (Battle, PlayerActor) = (battle, player);

    public List<UnitPostData> GetUnitPostDataList() => [.. _unitPostDataDictionary.Values];

    public void EnableUnits(Team team)
    {
        foreach (var record in _unitPostDataDictionary.Values.Where(record => record.team == team))
            record.isDisabled = false;
    }

    public void AnnounceEnd(BattleResolver resolver, PostBattleData outcome) => OnCombatEnd?.Invoke(this, resolver, outcome);

    public void KillUnit(Unit unit) => _unitPostDataDictionary.GetValueOrDefault(unit)?.isDead = true;
}
