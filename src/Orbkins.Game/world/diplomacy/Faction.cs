namespace KVR.World;

/// <param name="MembersUuids">The leader comes first.</param>
public sealed record FactionRecord(string Name, string Uuid, bool IsStartingFaction, List<string> MembersUuids);

/// <summary>
/// A group of countries, led by its first member. A starting faction is the private, unregistered
/// placeholder of a country that has joined no real one.
/// </summary>
public class Faction
{
    public static event Action<Faction>? OnAnyFactionCreated;

    readonly CampaignService? _register;

    public string Name { get; set; }
    public string Uuid { get; set; }
    public List<Country> Members { get; } = [];
    public List<string> MembersUuids { get; } = [];
    public bool IsStartingFaction { get; }
    public bool IsRealFaction => !IsStartingFaction;
    public Country? Leader => Members.FirstOrDefault();
    public int Count => Members.Count;

    public Faction(CampaignService? register, string name, Country? leader, bool isStartingFaction, string? myUuid = null)
    {
        Name = name;
        Uuid = myUuid ?? uuid.GenerateRandomString();
        IsStartingFaction = isStartingFaction;
        if (leader != null)
            AddMember(leader);

        _register = isStartingFaction ? null : register;
        _register?.AddFaction(this);
    }

    public static Faction NewEmpty(Country? c) => new(null, c?.Name ?? "", c, isStartingFaction: true);

    public bool IsValid() => Count > 0;

    public bool Contains(Country? c) => c != null && Members.Contains(c);

    public bool CanAddMember(Country c) => IsRealFaction && !c.Diplomacy.HasRealFaction() && !Contains(c);

    /// <summary>A real faction becomes the country's own and takes in its puppets; a starting one only lists it.</summary>
    public void AddMember(Country c)
    {
        if (Contains(c))
            return;

        Members.Add(c);
        MembersUuids.Add(c.Uuid);
        if (IsStartingFaction)
            return;

        c.Diplomacy.JustSetFaction(this);
        foreach (var puppet in c.Diplomacy.Puppets)
            AddMember(puppet);
    }

    /// <summary>The country leaves with its puppets. A faction left empty is dissolved.</summary>
    public void RemoveMember(Country c)
    {
        if (IsStartingFaction || !Unlist(c))
            return;

        c.Diplomacy.JustSetFaction(null);
        foreach (var puppet in c.Diplomacy.Puppets)
            RemoveMember(puppet);
        if (!IsValid())
            _register?.RemoveFaction(this);
    }

    public void ChangeLeader(Country c)
    {
        if (Members.Remove(c))
            Members.Insert(0, c);
    }

    public bool IsAllyFaction(Country? c) => c != null && IsAllyFaction(c.Faction);

    public bool IsAllyFaction(Faction f) => Get.CM.FDiplomacy.AreAllies(this, f);

    public bool IsEnemy(Country? c) => c != null && IsEnemy(c.Faction);

    public bool IsEnemy(Faction f) => Get.CM.FDiplomacy.AreEnemies(this, f);

    public List<Faction> GetAllies() => Get.CM.FDiplomacy.GetAllies(this);

    public List<Faction> GetEnemies() => Get.CM.FDiplomacy.GetEnemies(this);

    public float CalculatePower() => Members.Sum(member => member.CalculatePower());

    public void InvokeFactionCreatedEvent() => OnAnyFactionCreated?.Invoke(this);

    public override string ToString() => Name;

    /// <summary>Takes in the saved members, once the countries are back.</summary>
    public void DeserializeFrom(Faction template)
    {
        foreach (string memberUuid in template.MembersUuids)
        {
            if (Country.Find(memberUuid) is not { } member)
            {
                Log.Error($"Country not found for {memberUuid}");
                continue;
            }

            // A puppet may have come in early with its superior; it goes back to its saved place.
            Unlist(member);
            AddMember(member);
        }
        foreach (var stray in Members.Where(member => !template.MembersUuids.Contains(member.Uuid)).ToList())
            Unlist(stray);
    }

    public FactionRecord ToRecord() => new(Name, Uuid, IsStartingFaction, Members.ConvertAll(member => member.Uuid));

    /// <summary>An unregistered faction that knows its members only by uuid, to be handed to <see cref="DeserializeFrom"/>.</summary>
    public static Faction FromRecord(FactionRecord record)
    {
        var faction = new Faction(null, record.Name, null, record.IsStartingFaction, record.Uuid);
        faction.MembersUuids.AddRange(record.MembersUuids);
        return faction;
    }

    internal bool Unlist(Country c) => Members.Remove(c) && MembersUuids.Remove(c.Uuid);
}
