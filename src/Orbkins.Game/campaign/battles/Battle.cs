using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace KVR.Campaign;

public enum BattleResult
{
    None,
    AttackersWin,
    DefendersWin,
}

/// <summary>
/// The siege of one territory. Attackers and defenders are each made of sides, one for every country, in the order
/// they joined; the first is the main one. A being is on at most one side of one battle.
/// </summary>
public partial class Battle
{
    public enum Phase
    {
        Arriving,
        CitySiege,
        CapitalSiege,
        InvasionSuccess,
        InvasionFailure,
    }

    const int MaxTurns = 5;

    readonly CampaignService? _register;
    readonly BattleResult[] _battleResults = new BattleResult[MaxTurns];
    readonly int _createdTurn;

    /// <summary>Lays siege and calls up the garrison and whoever stands in the territory. The caller adds the attacker.</summary>
    public Battle(
        CampaignService? register, int createdTurn, Territory territory,
        Country? attackerCountryRepresentation, Country? defenderCountryRepresentation,
        Vector3 battlePosition, Vector3 attackDirection, uuid? uuid)
        : this(register, createdTurn, territory, battlePosition, attackDirection, uuid)
    {
        if (attackerCountryRepresentation != null && defenderCountryRepresentation != null)
        {
            Name = $"{attackerCountryRepresentation.Name} vs. {defenderCountryRepresentation.Name}";
            SideOf(Attackers, attackerCountryRepresentation);
            SideOf(Defenders, defenderCountryRepresentation);
        }
        foreach (var soldier in territory.Garrison)
            AddDefender(defenderCountryRepresentation, soldier);
        foreach (var actor in territory.ActorsInside.ToList())
            AddDefender(territory.OwnerCountry, actor);
    }

    Battle(CampaignService? register, int createdTurn, Territory territory, Vector3 position, Vector3 attackDirection, uuid? id)
    {
        Uuid = id ?? uuid.Generate();
        Territory = territory;
        Position = position;
        AttackDirection = attackDirection;
        _createdTurn = createdTurn;
        _register = register;
        territory.SetBattle(this);
        register?.AddBattle(this);
    }

    public static event Action<Battle>? OnAnyBattleEnd;
    public static event Action<Battle, MapActor>? OnAnyAttackerJoined;
    public static event Action<Battle, MapActor>? OnAnyAttackerRemoved;
    public event Action? OnBattleEnd;

    public string Name { get; private set; } = "";
    public uuid Uuid { get; }
    public Vector3 Position { get; }

    /// <summary>Left or right: from the attacker towards the territory.</summary>
    public Vector3 AttackDirection { get; }

    public Territory Territory { get; }
    public OrderedDictionary<Country, List<IUnitBeing>> Attackers { get; } = [];
    public OrderedDictionary<Country, List<IUnitBeing>> Defenders { get; } = [];
    public List<BattleContribution> Contributions { get; } = [];

    /// <summary>An ended battle keeps its sides, for the outcome that is applied after a combat.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The territory has changed hands or the attack has been thrown back, which happens only once.</summary>
    internal bool HasOutcome { get; set; }

    /// <summary>The second combat for a big city, which decides the invasion alone.</summary>
    public bool IsCapitalStep { get; set; }

    /// <summary>Fought by hand, a big city that a leader defends takes a second combat, whoever wins the first.</summary>
    public bool HasCapitalStep => !IsCapitalStep && IsBigCitySiege() && GetAttackerActors().Count > 0 && GetDefenderActors().Count > 0;

    public Country? MainAttackerCountry_Representative => Attackers.Keys.FirstOrDefault();
    public Country? MainDefenderCountry_Representative => Defenders.Keys.FirstOrDefault();
    public List<Country> AttackerCountries => [.. Attackers.Keys];
    public List<Country> DefenderCountries => [.. Defenders.Keys];
    public int TotalAttackers => AttackingBeings.Count();
    public int TotalDefenders => DefendingBeings.Count();

    IEnumerable<IUnitBeing> AttackingBeings => Attackers.Values.SelectMany(side => side);
    IEnumerable<IUnitBeing> DefendingBeings => Defenders.Values.SelectMany(side => side);

    /// <summary>The first being of the main side, unless that is a soldier.</summary>
    public MapActor? GetMainAttacker() => Attackers.Values.FirstOrDefault()?.FirstOrDefault() as MapActor;

    /// <inheritdoc cref="GetMainAttacker"/>
    public MapActor? GetMainDefender() => Defenders.Values.FirstOrDefault()?.FirstOrDefault() as MapActor;

    public List<IUnitBeing> GetAllUnits() => [.. AttackingBeings, .. DefendingBeings];

    public List<MapActor> GetAllActors() => [.. GetAllUnits().OfType<MapActor>()];

    public List<MapActor> GetAttackerActors() => [.. AttackingBeings.OfType<MapActor>()];

    public List<MapActor> GetDefenderActors() => [.. DefendingBeings.OfType<MapActor>()];

    public float CalculateAttackerPower() => PowerOf(AttackingBeings);

    public float CalculateDefenderPower() => PowerOf(DefendingBeings);

    public bool IsAnAttackerRepresentative([NotNullWhen(true)] Country? country) => country != null && Attackers.ContainsKey(country);

    public bool IsADefenderRepresentative([NotNullWhen(true)] Country? country) => country != null && Defenders.ContainsKey(country);

    public bool IsBigCitySiege() => Territory.IsBigCity();

    public bool ContainsPlayableActor() => GetAllActors().Any(actor => actor.IsPlayerOrPlayable());

    public bool TryGetRepresentativeSide(IUnitBeing being, [NotNullWhen(true)] out Country? side)
    {
        side = AttackingBeings.Contains(being) ? MainAttackerCountry_Representative
            : DefendingBeings.Contains(being) ? MainDefenderCountry_Representative
            : null;
        return side != null;
    }

    public bool TryGetContribution(Country country, [NotNullWhen(true)] out BattleContribution? contribution) =>
        (contribution = Contributions.Find(each => each.country == country)) != null;

    /// <summary>A result outside the battle's first five turns is ignored.</summary>
    public void SetTurnResult(int turn, BattleResult result)
    {
        if (turn - _createdTurn is >= 0 and < MaxTurns)
            _battleResults[turn - _createdTurn] = result;
    }

    public bool IsPlayedThisTurn(int turn) => _battleResults.ElementAtOrDefault(turn - _createdTurn) != BattleResult.None;

    public Phase GetPhase()
    {
        if (TotalAttackers == 0)
            return Phase.InvasionFailure;
        if (TotalDefenders == 0 || _battleResults.Contains(BattleResult.AttackersWin))
            return Phase.InvasionSuccess;
        return _battleResults.Contains(BattleResult.DefendersWin) ? Phase.InvasionFailure : Phase.Arriving;
    }

    /// <summary>Frees everyone and lifts the siege. A second call does nothing, as they may be in new battles by then.</summary>
    public void EndBattle()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        OnBattleEnd?.Invoke();
        OnAnyBattleEnd?.Invoke(this);
        foreach (var being in GetAllUnits().Concat(GetAllActors().SelectMany(actor => actor.Army.Soldiers)))
            being.SetInBattle(null);
        Territory.SetBattle(null);
        _register?.RemoveBattle(this);
    }

    public string ToDebugString()
    {
        var text = new StringBuilder()
            .Append($"Battle: {Uuid}, Territory: {Territory.Uuid}, ")
            .Append($"Attackers: {TotalAttackers}, Defenders: {TotalDefenders}, ")
            .Append($"Position: {Position}, Direction: {AttackDirection}")
            .Append($"\n  Main Attacker: {MainAttackerCountry_Representative?.Name ?? "None"} ")
            .Append($"({Attackers.Count} sides), Main Defender: {MainDefenderCountry_Representative?.Name ?? "None"} ")
            .Append($"({Defenders.Count} sides)");
        foreach (var (role, sides) in new[] { ("Attacker", Attackers), ("Defender", Defenders) })
        {
            foreach (var (country, beings) in sides)
            {
                text.Append($"\n  {role}: {country.Name} ({beings.Count} units)");
                text.AppendJoin("", beings.Select(being => $"\n    - {being.Name} ({being.Uuid})"));
            }
        }
        return text.ToString();
    }

    static float PowerOf(IEnumerable<IUnitBeing> beings) => beings.Aggregate(0f, (sum, being) => sum + being.CalculatePower());
}
