namespace KVR.Combat;

/// <summary>Runs one battle that is fought by hand. This part knows who is on the field and what became of them.</summary>
public sealed partial class CombatManager : SceneSingleton<CombatManager>
{
    /// <summary>What became of one unit, for the battle's resolution.</summary>
    public class UnitPostData
    {
        public MapActor? actor;
        public Soldier? soldier;
        public bool isDead;
        public bool isSoldier;

        /// <summary>Not placed on the field yet.</summary>
        public bool isDisabled = true;
        public bool isGarrison;
        public Team team;
    }

    sealed class Side
    {
        public List<Country> Countries { get; } = [];

        /// <summary>The dead stay in it.</summary>
        public List<Unit> Units { get; } = [];

        public int Location { get; set; }
        public Unit?[,] Grid { get; set; } = new Unit?[0, 0];
    }

    readonly Side _attackers = new();
    readonly Side _defenders = new();
    readonly OrderedDictionary<Unit, UnitPostData> _unitPostDataDictionary = [];
    readonly Dictionary<string, SceneObject> _combatWorldSpawns = [];

    public Battle Battle { get; private set; } = null!;

    /// <summary>A combat without a campaign to return to.</summary>
    public bool IsDebug { get; set; }

    public List<BattleContribution> Contributions { get; private set; } = [];

    /// <summary>The unit of the player's own orbkin; null when that is not in the battle.</summary>
    public Unit? Player { get; private set; }

    /// <summary>The two teams as they were mustered, for a debugger.</summary>
    public List<Unit> attackersdebug = [], defendersdebug = [];

    public List<Country> AttackerCountries => _attackers.Countries;
    public List<Country> DefenderCountries => _defenders.Countries;
    public List<Country> Countries => [.. AttackerCountries, .. DefenderCountries];

    public bool IsAttacker(Country? country) => country != null && AttackerCountries.Contains(country);

    public bool IsDefender(Country? country) => country != null && DefenderCountries.Contains(country);

    /// <summary>Always false: sides are asked about by country, and a unit knows its <see cref="Unit.Team"/>.</summary>
    public bool IsAttacker(Unit unit) => false;

    /// <inheritdoc cref="IsAttacker(Unit)"/>
    public bool IsDefender(Unit unit) => false;

    public bool AreOnSameTeam(Unit unit1, Unit unit2) =>
        IsAttacker(unit1.MyCountry) && IsAttacker(unit2.MyCountry) || IsDefender(unit1.MyCountry) && IsDefender(unit2.MyCountry);

    public List<Unit> GetUnits() => [.. _attackers.Units, .. _defenders.Units];

    public List<Unit> GetUnits(Country country) => GetUnits().FindAll(unit => unit.MyCountry == country);

    /// <summary>The team's own list, not a copy.</summary>
    public List<Unit> GetUnits(Team team) => SideOf(team).Units;

    public List<Unit> GetUnitsAlive(Team team) => GetUnits(team).FindAll(IsAlive);

    public List<Unit> GetUnitsAlive(Country country) => GetUnits(country).FindAll(IsAlive);

    public List<Unit> GetUnitsAliveAll() => GetUnits().FindAll(IsAlive);

    /// <summary>The team as it was placed, by line and slot.</summary>
    public Unit?[,] GetUnitsByCoords(Team team) => SideOf(team).Grid;

    /// <summary>The foremost unit of each slot, dead or alive.</summary>
    public Unit?[] GetFrontlines(Team team)
    {
        var grid = GetUnitsByCoords(team);
        var front = new Unit?[grid.GetLength(1)];
        for (var line = 0; line < grid.GetLength(0); line++)
        {
            for (var slot = 0; slot < front.Length; slot++)
                front[slot] ??= grid[line, slot].OrNull();
        }
        return front;
    }

    public UnitPostData? GetUnitPostData(Unit? unit)
    {
        if (unit is null or { IsDestroyed: true })
        {
            Log.Error("Unit is null!");
            return null;
        }
        if (!_unitPostDataDictionary.TryGetValue(unit, out var record))
            Log.Error($"UnitPostDataDictionary does not contain {unit.Name}!");
        return record;
    }

    public List<UnitPostData> GetUnitPostDataList() => [.. _unitPostDataDictionary.Values];

    public bool IsAlive(Unit? unit) => GetUnitPostData(unit) is { isDead: false };

    public bool IsDead(Unit? unit) => !IsAlive(unit);

    public BattleContribution? GetContribution(Unit unit) => Contributions.Find(each => each.country == unit.MyCountry);

    /// <summary>The attackers' share of the living units' power; a half when there is none.</summary>
    public float GetPowerNormalized() => GameUtils.GetPowerNormalized(PowerOf(Team.Attackers), PowerOf(Team.Defenders));

    /// <summary>Keeps an object of the field, such as a cloud of gas, under a key.</summary>
    public void AddSpawn(string key, SceneObject spawn)
    {
        if (!_combatWorldSpawns.TryAdd(key, spawn))
            Log.Error($"Key {key} already exists!");
    }

    public SceneObject? GetSpawn(string key) => _combatWorldSpawns.GetValueOrDefault(key).OrNull();

    public void RemoveSpawn(string key)
    {
        if (_combatWorldSpawns.Remove(key, out var spawn))
            spawn.Destroy();
        else
            Log.Error($"Key {key} does not exist!");
    }

    Side SideOf(Team team) => team == Team.Attackers ? _attackers : _defenders;

    float PowerOf(Team team) => GetUnitsAlive(team).Sum(unit => unit.CalculatePower());
}
