namespace KVR.World;

/// <summary>The campaign state that only the player has.</summary>
public class PlayerSpecific(MapActor playerMapActor)
{
    public MapActor MapActor { get; } = playerMapActor;
    public QuestsHolder QuestsHolder { get; } = new(playerMapActor);
    public PlayerMessagesHolder Messages { get; } = new();
}
