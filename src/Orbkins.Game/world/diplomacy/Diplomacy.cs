namespace KVR.World;

public sealed record DiplomacyRecord(string FactionUuid, List<string> PuppetsUuids, string SuperiorUuid);

/// <summary>One country's ties: its faction, its puppets and its superior.</summary>
public class Diplomacy
{
    /// <summary>The puppets of a loaded country in their saved order, some of which may be loaded after it.</summary>
    List<string> _savedPuppets = [];

    public Country Me { get; }
    public Faction MyFaction { get; private set; }
    public List<Country> Puppets { get; } = [];
    public List<string> PuppetsUuids { get; } = [];
    public Country? Superior { get; private set; }
    public string SuperiorUuid { get; private set; } = "";

    /// <param name="uuid">The uuid of the country's starting faction; empty for a new one.</param>
    public Diplomacy(Country me, string uuid)
    {
        Me = me;
        MyFaction = Faction.NewEmpty(me);
        if (uuid != "")
            MyFaction.Uuid = uuid;
    }

    /// <summary>Touches no member list. Null gives the country a new starting faction.</summary>
    public void JustSetFaction(Faction? faction) => MyFaction = faction ?? Faction.NewEmpty(Me);

    public bool HasRealFaction() => MyFaction.IsRealFaction;

    public bool IsInSameFaction(Country? c) => MyFaction.Contains(c);

    public bool IsAnAllyFactionOtherThanOurs(Country? c) => MyFaction.IsAllyFaction(c);

    /// <summary>In our faction or an allied one, and not led by the player.</summary>
    public bool IsAlly(MapActor a) =>
        (IsInSameFaction(a.MyCountry) || IsAnAllyFactionOtherThanOurs(a.MyCountry)) && !a.IsPlayerOrPlayable();

    /// <summary>Everyone outside the faction counts, at war or not.</summary>
    public bool IsEnemy(Country? c) => !IsInSameFaction(c);

    /// <summary>One of ours, of our faction, or tied to us as puppet or superior. An alliance is not enough.</summary>
    public bool IsFriendly(MapActor? a) =>
        a != null && (a.MyCountry == Me || Me.IsASubset(a) || a.MyCountry.IsASubset(Me) || IsInSameFaction(a.MyCountry));

    public bool IsMyPuppet(Country? c) => c != null && Puppets.Contains(c);

    public bool AmIPuppet() => Superior != null;

    public bool AmIPuppetOf(Country? c) => AmIPuppet() && Superior == c;

    public FactionDiplomacy.State GetAlignment(Country other) => Get.CM.FDiplomacy.GetAlignment(MyFaction, other.Faction);

    public void SetEnemy(Country? c)
    {
        if (c != null)
            Get.CM.FDiplomacy.SetEnemy(MyFaction, c.Faction);
    }

    public IEnumerable<Treaty> GetMyTreaties() => Get.CM.FTreaties.GetTreaties(MyFaction);

    public IEnumerable<Treaty> GetTreatiesWith(Faction f) => Get.CM.FTreaties.GetTreaties(MyFaction, f);

    public IEnumerable<Treaty> GetTreatiesWith(Country c) => GetTreatiesWith(c.Faction);

    /// <summary>The puppet frees its own puppets, leaves its faction and joins ours.</summary>
    public void AddPuppet(Country puppet)
    {
        if (puppet == Me)
        {
            Log.Error("Tried to puppet self! Which will lead to stack overflow!");
            return;
        }
        if (IsMyPuppet(puppet))
            return;

        puppet.Diplomacy.FreePuppets();
        Subdue(puppet.Diplomacy, Puppets.Count);
        puppet.Faction.RemoveMember(puppet);
        MyFaction.AddMember(puppet);
    }

    /// <summary>The freed country gets a new starting faction, but stays in the member list it was in.</summary>
    public void RemovePuppet(Country puppet)
    {
        if (!Puppets.Remove(puppet))
            return;

        PuppetsUuids.Remove(puppet.Uuid);
        puppet.Diplomacy.SetSuperior(null);
        puppet.Diplomacy.JustSetFaction(null);
        Get.CM?.Relations.ResetRelations(puppet);
    }

    /// <summary>Ends every tie of a country that has died.</summary>
    internal void Dissolve()
    {
        if (Get.CM is not { } campaign)
            return;

        // A freed puppet stays in its old member list, so any faction may still name the country.
        var factions = campaign.Countries.Select(country => country.Faction).Concat(campaign.Factions).Append(MyFaction).ToList();
        foreach (var faction in factions.Where(faction => faction.Contains(Me)))
        {
            faction.RemoveMember(Me);
            faction.Unlist(Me);
        }

        FreePuppets();
        Superior?.Diplomacy.RemovePuppet(Me);
        foreach (var faction in factions.Except(campaign.Factions).Except(campaign.Countries.Select(country => country.Faction)))
            campaign.FDiplomacy.Forget(faction);
    }

    /// <summary>
    /// The live diplomacy of <paramref name="me"/>, from this one read from a save. Of a puppet and
    /// its superior, whichever is loaded second makes the link.
    /// </summary>
    public Diplomacy Deserialize(Country me)
    {
        var diplomacy = new Diplomacy(me, MyFaction.Uuid) { _savedPuppets = [.. PuppetsUuids] };
        if (Get.CM is { } campaign && campaign.TryGetFaction(MyFaction.Uuid, out var faction))
            diplomacy.MyFaction = faction;

        foreach (var puppet in PuppetsUuids.Select(Country.Find).OfType<Country>())
            diplomacy.RestorePuppet(puppet.Diplomacy);
        Country.Find(SuperiorUuid)?.Diplomacy.RestorePuppet(diplomacy);
        return diplomacy;
    }

    public DiplomacyRecord ToRecord() => new(MyFaction.Uuid, [.. PuppetsUuids], SuperiorUuid);

    internal static Diplomacy FromRecord(Country me, DiplomacyRecord record)
    {
        var diplomacy = new Diplomacy(me, record.FactionUuid) { SuperiorUuid = record.SuperiorUuid };
        diplomacy.PuppetsUuids.AddRange(record.PuppetsUuids);
        return diplomacy;
    }

    void RestorePuppet(Diplomacy puppet)
    {
        if (puppet.Me == Me || IsMyPuppet(puppet.Me))
            return;

        int savedPlace = _savedPuppets.IndexOf(puppet.Me.Uuid);
        Subdue(puppet, PuppetsUuids.Count(uuid => _savedPuppets.IndexOf(uuid) < savedPlace));
        MyFaction.AddMember(puppet.Me);
    }

    void Subdue(Diplomacy puppet, int place)
    {
        Puppets.Insert(place, puppet.Me);
        PuppetsUuids.Insert(place, puppet.Me.Uuid);
        puppet.SetSuperior(Me);
    }

    void SetSuperior(Country? superior)
    {
        Superior = superior;
        SuperiorUuid = superior?.Uuid ?? "";
    }

    void FreePuppets()
    {
        foreach (var puppet in Puppets.ToList())
            RemovePuppet(puppet);
    }
}
