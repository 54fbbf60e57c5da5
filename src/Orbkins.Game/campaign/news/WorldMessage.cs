/*
 * Joins the facts a subclass holds with wording from an asset. The asset is found by Type, and a
 * subclass's GetMessage passes names to Describe, which fills them in. Add hands the message to
 * the campaign's holder.
 */
namespace KVR.Campaign;

/// <summary>One piece of the turn's news.</summary>
public abstract class WorldMessage : IFactoryTypeReflection<WorldMessageType>
{
    WorldMessageData? _data;

    public WorldMessageType MyType => Type;
    public abstract WorldMessageType Type { get; }
    public string Title => Data.GetMessageTitle();

    /// <summary>
    /// Looked up on first use and then kept; a Type without an asset throws.
    /// </summary>
    public WorldMessageData Data =>
        _data ??= AssetBank.TryFindWorldMessageDataByType(Type, out var data)
            ? data
            : throw new InvalidOperationException($"There is no wording for {Type} news.");

    public abstract string GetMessage();

    /// <summary>Empty for a message that is not saved.</summary>
    public virtual byte[] Serialize() => [];

    public virtual void Deserialize(byte[] data) { }

    public abstract bool IsValid();

    public WorldMessage Add()
    {
        Get.CM.WorldMessages.AddWorldMessage(this);
        return this;
    }

    protected string Describe(string? a0, string? a1 = null) =>
        Data.GetMessageDescription(new Dictionary<string, object> { ["a0"] = a0 ?? "", ["a1"] = a1 ?? "" });
}
