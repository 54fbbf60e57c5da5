namespace KVR.Campaign;

public enum WorldMessageType
{
    None,
    WarDeclaration,
    ActorKilled,
    TerritoryAttacked,
}

/// <summary>The wording of one kind of news. The description names those concerned as {a0} and {a1}.</summary>
public class WorldMessageData : DataAsset
{
    public WorldMessageType worldMessageType;
    public required LocalizedText worldMessageTitle;
    public required LocalizedText worldMessageDescription;

    public string GetMessageTitle(params object[] arguments) => worldMessageTitle.Get(arguments);

    public string GetMessageDescription(params object[] arguments) => worldMessageDescription.Get(arguments);
}
