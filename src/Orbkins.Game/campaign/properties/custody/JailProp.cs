/*
 * Holds prisoners for a fixed number of turns, counted down by OnTurnEnd. New and loaded prisoners
 * both enter through LockUp, and they leave through RemovePrisoner, whether their time is up or
 * CustodyProp releases them. The remaining turns are saved, so a load does not restart a sentence.
 */
namespace KVR.Campaign;

public class JailProp : CustodyProp
{
    public const int PrisonerTurns = 5;

    public override PropertyType MyType => PropertyType.Jail;

    /// <summary>Each prisoner, with the turns left to serve.</summary>
    public OrderedDictionary<MapActor, int> Prisoners { get; } = [];

    protected override IReadOnlyCollection<MapActor> Inmates => Prisoners.Keys;

    public void AddPrisoner(MapActor? mapActor) => LockUp(mapActor, PrisonerTurns);

    public void RemovePrisoner(MapActor mapActor)
    {
        if (!Prisoners.Remove(mapActor))
            return;
        mapActor.SetInsideState(MapActorInsideState.None);
        Log.Info($"Removed prisoner {mapActor.Name} from jail.");
    }

    public override void OnTurnEnd()
    {
        // Walks a copy of the keys, because the loop changes and removes entries.
        foreach (var prisoner in Prisoners.Keys.ToList())
        {
            // A new prisoner's count goes from 5 to 4, 3, 2, 1 and 0, so release comes at the
            // fifth turn's end.
            if (--Prisoners[prisoner] <= 0)
                RemovePrisoner(prisoner);
        }
    }

    public override byte[] Serialize() => SaveJson.Write(Prisoners.Select(each => new Saved(each.Key.Uuid, each.Value)).ToList());

    public override void Deserialize(byte[] data) =>
        SaveJson.Read<List<Saved>>(data).ForEach(saved => LockUp(FindSavedActor(saved.Uuid), saved.TurnsLeft));

    protected override void Release(MapActor actor) => RemovePrisoner(actor);

    void LockUp(MapActor? actor, int turns)
    {
        // CanAdmit turns away someone already inside, so a second arrest keeps the first count.
        if (actor == null || !CanAdmit(actor))
            return;
        actor.SetInsideState(MapActorInsideState.Prisoner);
        Prisoners.Add(actor, turns);
        Log.Info($"Added prisoner {actor.Name} to jail.");
    }

    record Saved(string Uuid, int TurnsLeft);
}
