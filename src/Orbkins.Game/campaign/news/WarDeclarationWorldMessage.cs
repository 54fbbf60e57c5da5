/*
 * Reports that one faction has declared war on another. Both sides must be set for the message to
 * count as valid, whether they come from a request or a save. Saving turns each faction into an id
 * with IdOf, and loading turns the ids back with Find.
 */
namespace KVR.Campaign;

public class WarDeclarationWorldMessage() : WorldMessage
{
    public WarDeclarationWorldMessage(DeclareWarRequest request) : this()
    {
        InitiatorFaction = request.InitiatorFaction;
        TargetFaction = request.TargetFaction;
    }

    public Faction? InitiatorFaction { get; private set; }
    public Faction? TargetFaction { get; private set; }
    public bool IsFactionWar => InitiatorFaction != null && TargetFaction != null;
    public override WorldMessageType Type => WorldMessageType.WarDeclaration;

    public override string GetMessage()
    {
        if (IsFactionWar)
            Log.Info("faction war");
        return Describe(InitiatorFaction?.Name, TargetFaction?.Name);
    }

    public override bool IsValid() => IsFactionWar;

    /// <summary>
    /// In the save a0 is the target and a1 the initiator, the reverse of the order GetMessage gives
    /// to Describe.
    /// </summary>
    public override byte[] Serialize() =>
        IdOf(TargetFaction) is { } target && IdOf(InitiatorFaction) is { } initiator
            ? SaveJson.Write(new Dictionary<string, string> { ["a0"] = target, ["a1"] = initiator })
            : [];

    public override void Deserialize(byte[] data)
    {
        var ids = SaveJson.Read<Dictionary<string, string>>(data);
        // Sets both sides or neither, so one lost faction leaves a freshly made message invalid.
        if (Find(ids["a0"]) is { } target && Find(ids["a1"]) is { } initiator)
            (TargetFaction, InitiatorFaction) = (target, initiator);
    }

    /// <summary>A country's private faction is not registered, so it goes by its country's uuid.</summary>
    static string? IdOf(Faction? faction) => faction is { IsStartingFaction: true } ? faction.Leader?.Uuid : faction?.Uuid;

    static Faction? Find(string id)
    {
        // A registered faction matches here; a country's uuid falls through to the country lookup.
        if (Get.CM.TryGetFaction(id, out var faction))
            return faction;
        if (Get.CM.TryGetCountryByUuid(id, out var country))
            return country.Faction;
        Log.Error($"Faction not found for uuid: {id}");
        return null;
    }
}
