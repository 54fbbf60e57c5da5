/*
 * Keeps one dashed line for each attacker of a battle, running from the actor to the battle's
 * territory. Battle events add and remove lines while the component is enabled, and _activeLines
 * finds each line by its attacker, battle and territory. Lines are borrowed from a pool in
 * ShowAttacker and handed back in Release.
 */
namespace KVR.MapScenes;

/// <summary>Draws an arrow from every attacker to the territory that it besieges.</summary>
public sealed class BattleDashSpawner : Component
{
    const int PoolStartSize = 5;

    /// <summary>
    /// Compared by value, so a key built anew from the same three parts finds its line. The
    /// battle's territory must therefore be the same on leaving as on joining.
    /// </summary>
    public readonly record struct BattleIdentifier(MapActor Attacker, Battle Battle, Territory Target);

    public required Template<DashLine> battleDashObjectTemplate;

    readonly Dictionary<BattleIdentifier, DashLine> _activeLines = [];
    GenericObjectPool<DashLine> _pool = null!;

    protected override void OnCreate() => _pool = new(PoolStartSize, CreateLine, Hide);

    protected override void OnEnable()
    {
        BattleUtils.OnBattleSpawned += ShowBattle;
        Battle.OnAnyAttackerJoined += ShowAttacker;
        Battle.OnAnyAttackerRemoved += RemoveAttacker;
        Battle.OnAnyBattleEnd += RemoveBattle;
    }

    protected override void OnDisable()
    {
        BattleUtils.OnBattleSpawned -= ShowBattle;
        Battle.OnAnyAttackerJoined -= ShowAttacker;
        Battle.OnAnyAttackerRemoved -= RemoveAttacker;
        Battle.OnAnyBattleEnd -= RemoveBattle;
    }

    static void Hide(DashLine line) => line.Object.SetActive(false);

    DashLine CreateLine()
    {
        var line = battleDashObjectTemplate.Spawn(Object);
        Hide(line);
        return line;
    }

    void ShowBattle(Battle battle)
    {
        if (battle.Territory is null)
            D.LogErr("BattleDashSpawn: Battle {0} has no territory assigned, skipping dash line creation.", battle.Name);
        else
            battle.GetAttackerActors().ForEach(actor => ShowAttacker(battle, actor));
    }

    void ShowAttacker(Battle battle, MapActor actor)
    {
        var identifier = new BattleIdentifier(actor, battle, battle.Territory);
        // An attacker may be reported by the battle's spawn and again by its joining. A second
        // line would take over the key, and the first could no longer be released.
        if (_activeLines.ContainsKey(identifier))
            return;
        var line = _activeLines[identifier] = _pool.Get();
        line.Object.SetActive(true);
        // Both ends are set once here; the line does not follow an actor that moves.
        line.SetLine(actor.GetWorldPosition(), battle.Territory.GetPosition());
    }

    void RemoveAttacker(Battle battle, MapActor actor)
    {
        D.Log("BattleDashSpawn: Someone ({0}) left the battle: {1}", actor.Name, battle.Name);
        Release(new BattleIdentifier(actor, battle, battle.Territory));
    }

    /// <summary>
    /// The keys are copied to a list first, because Release removes entries from the dictionary
    /// they come from.
    /// </summary>
    void RemoveBattle(Battle battle) => _activeLines.Keys.Where(identifier => identifier.Battle == battle).ToList().ForEach(Release);

    void Release(BattleIdentifier identifier)
    {
        // Taking the key out first means that no line goes back to the pool twice.
        if (_activeLines.Remove(identifier, out var line))
            _pool.Release(line);
    }
}
