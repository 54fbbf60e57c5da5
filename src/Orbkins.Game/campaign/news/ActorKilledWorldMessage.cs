/*
 * Reports a map actor's death, naming the actor as it stands when the text is read, and saves just
 * the uuid, from which loading looks the actor up again.
 */
namespace KVR.Campaign;

public class ActorKilledWorldMessage(MapActor? deadActor) : WorldMessage
{
    public ActorKilledWorldMessage() : this(null) { }

    public MapActor? DeadActor { get; private set; } = deadActor;
    public override WorldMessageType Type => WorldMessageType.ActorKilled;

    public override string GetMessage() =>
        DeadActor == null ? "ActorKilledWorldMessage: DeadActor is null!" : Describe(DeadActor.Name);

    public override bool IsValid() => DeadActor != null;

    public override byte[] Serialize() => DeadActor == null ? [] : SaveJson.Write(DeadActor.Uuid);

    public override void Deserialize(byte[] data)
    {
        // An unknown uuid gives null, which IsValid then rejects.
        if (data.Length > 0)
            DeadActor = Get.CM.TryGetMapActor(SaveJson.Read<string>(data), out var actor) ? actor : null;
    }
}
