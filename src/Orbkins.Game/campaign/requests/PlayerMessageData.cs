namespace KVR.Campaign;

/// <summary>The wording with which the player is told of a request.</summary>
public class PlayerMessageData : DataAsset
{
    public required LocalizedText messageName;
    public required LocalizedText messageDescription;
    public GameRequestType messageType;

    public string Name => messageName.Get();
}
