/*
 * Moves beings into and out of two ordered maps, Attackers and Defenders, keyed by the country
 * whose flag they fight under, which need not be their own. Joining runs through Join and SideOf,
 * leaving through Leave, and both change the side's list together with the being's own battle
 * reference. When a country falls, DisbandSide first removes its actors, then passes whoever is
 * left to an heir through HandOver. The order of the keys matters, as the first one is the main
 * side.
 */
using System.Diagnostics.CodeAnalysis;
using Sides = System.Collections.Generic.OrderedDictionary<KVR.World.Country, System.Collections.Generic.List<KVR.Content.IUnitBeing>>;

namespace KVR.Campaign;

// Joining and leaving. A map actor's army always comes and goes with it.
public partial class Battle
{
    /// <summary>
    /// The first failed test supplies the message, and an empty error means yes. The null test has
    /// to lead, since the later ones read the being.
    /// </summary>
    public bool CanAdd([NotNullWhen(true)] IUnitBeing? being, out string error)
    {
        error = being == null ? "Being is null!"
            : being.IsInBattle() ? $"Being {being.Name} is already in a battle!"
            : being.MyCountry == null ? $"Being {being.Name} has no country!"
            : being is MapActor { IsHeld: true } ? $"Being {being.Name} is in a hospital or a jail!"
            : "";
        return error == "";
    }

    public bool CanAddAsAttacker(Country? joinSide, IUnitBeing? being) =>
        CanAddAs(CombatSides.Attacker, joinSide, being, Attackers, Defenders);

    public bool CanAddAsDefender(Country? joinSide, IUnitBeing? being) =>
        CanAddAs(CombatSides.Defender, joinSide, being, Defenders, Attackers);

    /// <summary>
    /// The actor joins before its army and so stands ahead of its soldiers, where GetMainAttacker,
    /// which looks only at a side's first being, can find it. Each soldier goes through Join
    /// separately, so one already in a battle is left out.
    /// </summary>
    public void AddAttacker(Country? joinSide, IUnitBeing? being)
    {
        if (!Join(Attackers, joinSide, being))
            return;
        Territory.SetBattle(this);
        if (being is not MapActor actor)
            return;
        foreach (var soldier in actor.Army.Soldiers)
            AddAttacker(joinSide, soldier);
        OnAnyAttackerJoined?.Invoke(this, actor);
    }

    public void AddDefender(Country? joinSide, IUnitBeing? being)
    {
        if (!Join(Defenders, joinSide, being) || being is not MapActor actor)
            return;
        foreach (var soldier in actor.Army.Soldiers)
            AddDefender(joinSide, soldier);
    }

    /// <summary>Calls a map actor in on whichever part of the battle <paramref name="joinSide"/> fights on.</summary>
    public bool AddAttackerOrDefender(Country? joinSide, IUnitBeing? being)
    {
        if (being == null)
            return Refuse("Invalid side or being!");
        if (joinSide != null && !CanAdd(being, out var error))
            return Refuse(error);
        var attacks = IsAnAttackerRepresentative(joinSide);
        if (!attacks && !IsADefenderRepresentative(joinSide))
            return Refuse("No side found for being!");
        if (being is not MapActor actor)
            return false;
        // Too far, or already on the other side: an answer, not a fault.
        if (!BattleUtils.CanJoinBattle(actor, this, attacks ? CombatSides.Attacker : CombatSides.Defender, out _))
            return false;

        if (attacks)
            AddAttacker(joinSide, actor);
        else
            AddDefender(joinSide, actor);
        return true;
    }

    public void RemoveAttacker(Country? side, IUnitBeing? being)
    {
        if (Leave(Attackers, side, being) && being is MapActor actor)
            OnAnyAttackerRemoved?.Invoke(this, actor);
    }

    public void RemoveDefender(Country? side, IUnitBeing? being) => Leave(Defenders, side, being);

    public void Remove(IUnitBeing being)
    {
        // With no match, FirstOrDefault yields an empty pair whose Key is null, so the pattern
        // fails and the defenders are searched.
        if (Attackers.FirstOrDefault(side => side.Value.Contains(being)).Key is { } attacking)
            RemoveAttacker(attacking, being);
        else if (Defenders.FirstOrDefault(side => side.Value.Contains(being)).Key is { } defending)
            RemoveDefender(defending, being);
    }

    /// <summary>
    /// Takes a fallen country out. Those who fought under its flag fight on: defenders for the territory's
    /// owner, attackers for their own country.
    /// </summary>
    public void DisbandSide(Country fallen)
    {
        // GetAllActors builds a new list, so Remove can change the sides during the loop. This has
        // to come first: the first attacker then left under the fallen flag names the heir.
        foreach (var actor in GetAllActors().Where(actor => actor.MyCountry == fallen))
            Remove(actor);
        HandOver(Attackers, fallen, Attackers.GetValueOrDefault(fallen)?.FirstOrDefault()?.MyCountry);
        HandOver(Defenders, fallen, IsAnAttackerRepresentative(Territory.OwnerCountry) ? _register?.Rebels : Territory.OwnerCountry);
    }

    void HandOver(Sides sides, Country fallen, Country? heir)
    {
        // Read before the removal, because the heir is inserted at the same index: when the main
        // side at 0 falls, a new heir takes over at 0 and is the main side.
        var place = sides.IndexOf(fallen);
        if (!sides.Remove(fallen, out var beings) || beings.Count == 0)
            return;
        if (heir == null || heir == fallen)
        {
            beings.ForEach(being => being.SetInBattle(null));
        }
        else if (sides.TryGetValue(heir, out var side))
        {
            side.AddRange(beings);
        }
        else
        {
            sides.Insert(place, heir, beings);
            Contributions.Add(new BattleContribution(heir));
        }
    }

    bool CanAddAs(CombatSides role, Country? joinSide, IUnitBeing? being, Sides own, Sides opposing)
    {
        if (joinSide == null || !CanAdd(being, out _) || being is not MapActor actor)
            return false;
        if (!BattleUtils.CanJoinBattle(actor, this, role, out _))
            return false;
        // Either both flags already stand on this side, or the joined country has no side
        // opposite. A country found in neither map therefore passes, and joining opens a new side
        // for it.
        return own.ContainsKey(joinSide) && own.ContainsKey(actor.MyCountry!) || !opposing.ContainsKey(joinSide);
    }

    bool Join(Sides sides, Country? country, IUnitBeing? being)
    {
        if (!AreGiven(country, being) || !CanAdd(being, out _))
            return false;
        // SideOf comes after the checks, so a refused being opens no side.
        SideOf(sides, country).Add(being);
        being.SetInBattle(this);
        return true;
    }

    static bool Leave(Sides sides, Country? country, IUnitBeing? being)
    {
        // True means that the side existed, even if the being was not in it.
        if (!AreGiven(country, being) || !sides.TryGetValue(country, out var side))
            return false;
        List<IUnitBeing> leaving = being is MapActor actor ? [being, .. actor.Army.Soldiers] : [being];
        foreach (var each in leaving)
        {
            if (side.Remove(each))
                each.SetInBattle(null);
        }
        // Dropping an emptied side lets the next country in order become the main one.
        if (side.Count == 0)
            sides.Remove(country);
        return true;
    }

    List<IUnitBeing> SideOf(Sides sides, Country country)
    {
        // TryAdd succeeds only when the side is new, so the contribution is added once per opened
        // side, not per being.
        if (sides.TryAdd(country, []))
            Contributions.Add(new BattleContribution(country));
        return sides[country];
    }

    static bool AreGiven([NotNullWhen(true)] Country? side, [NotNullWhen(true)] IUnitBeing? being)
    {
        if (side != null && being != null)
            return true;
        Log.Error($"Invalid side or being! Side:{side?.Name}, Being:{being?.Name}");
        return false;
    }

    static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }
}
