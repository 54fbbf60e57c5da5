/*
 * Joins a request to the wording for its type, and on sending goes into the player's message list.
 */
namespace KVR.Campaign;

/// <summary>Tells the player of a request that is addressed to them.</summary>
public class PlayerMessage(MapActor sender, GameRequest request)
{
    public MapActor Sender { get; } = sender;
    public GameRequest Request { get; } = request;

    /// <summary>
    /// Looked up once, at construction. Null when the request's type has no wording; the
    /// description is then empty and Send adds nothing.
    /// </summary>
    public PlayerMessageData? Data { get; } =
        AssetBank.TryFindPlayerMessageDataByType(request.RequestType, out var data) ? data : null;

    public virtual Dictionary<string, object> GetArgs() => [];

    public string GetDescription() => Data?.messageDescription.Get(GetArgs()) ?? "";

    public void Send()
    {
        if (Data != null)
            Get.CM.PlayerSpecific?.Messages.AddMessage(this);
    }
}
