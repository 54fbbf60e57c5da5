namespace KVR.Campaign;

/// <summary>A diplomatic proposal from one map actor to another.</summary>
public abstract class GameRequest : IFactoryTypeReflection<GameRequestType>
{
    GameRequestData? _data;

    public MapActor? Sender { get; private set; }
    public MapActor? Receiver { get; private set; }
    public GameRequestType MyType => RequestType;
    public abstract GameRequestType RequestType { get; }

    /// <summary>Decided the moment it is sent, instead of waiting among the receiver's requests.</summary>
    public virtual bool IsInstant => false;

    public virtual void Setup(MapActor sender, MapActor receiver)
    {
        Sender = sender;
        Receiver = receiver;
    }

    public void SetReceiver(MapActor receiver) => Receiver = receiver;

    public abstract string GetPromptMessage();

    /// <summary>Whether a receiver that the computer plays accepts.</summary>
    public abstract bool EvaluateAI();

    public virtual WorldMessage? OnAccepted() => null;

    public virtual WorldMessage? OnDeclined() => null;

    public abstract bool IsValid();

    public virtual void Send()
    {
        if (Receiver == null)
            return;
        if (!IsInstant)
            Receiver.Requests.AddRequest(this);
        else if (EvaluateAI())
            OnAccepted();
        else
            OnDeclined();
    }

    /// <summary>The request's wording; that of a declaration of war when it has none of its own.</summary>
    public GameRequestData GetData() =>
        _data ??= AssetBank.TryFindGameRequestDataByType(RequestType, out var data)
            || AssetBank.TryFindGameRequestDataByType(GameRequestType.DeclareWar, out data)
            ? data
            : throw new InvalidOperationException($"There is no wording for {RequestType} requests.");

    protected string Prompt(string? a0, string? a1 = null) =>
        GetData().GetRequestPrompt(new Dictionary<string, object> { ["a0"] = a0 ?? "", ["a1"] = a1 ?? "" });
}
