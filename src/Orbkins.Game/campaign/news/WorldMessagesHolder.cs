/*
 * Keeps the news in the order it was added and announces each addition. Serialize writes the
 * messages that give bytes, each beside its type, and Deserialize gets each one from the factory
 * before adding it. Loading adds to what is already held, so a caller wanting only the saved news
 * must clear first.
 */
namespace KVR.Campaign;

/// <summary>The news since the last end of turn began.</summary>
public class WorldMessagesHolder
{
    /// <summary>
    /// Raised for loaded messages too, as Deserialize goes through AddWorldMessage.
    /// </summary>
    public static event Action<WorldMessage, WorldMessagesHolder>? OnWorldMessageAdded;

    public List<WorldMessage> WorldMessages { get; } = [];

    public void AddWorldMessage(WorldMessage message)
    {
        WorldMessages.Add(message);
        OnWorldMessageAdded?.Invoke(message, this);
    }

    public void RemoveWorldMessage(WorldMessage message) => WorldMessages.Remove(message);

    public void Clear() => WorldMessages.Clear();

    public byte[] Serialize()
    {
        var saved = new List<Dictionary<WorldMessageType, byte[]>>();
        foreach (var message in WorldMessages)
        {
            if (message.Serialize() is { Length: > 0 } bytes)
                saved.Add(new() { [message.Type] = bytes });
        }
        return SaveJson.Write(saved);
    }

    /// <summary>Adds the saved messages whose subjects are still in the campaign.</summary>
    public void Deserialize(byte[] data)
    {
        if (data.Length == 0)
            return;
        foreach (var (type, bytes) in SaveJson.Read<List<Dictionary<WorldMessageType, byte[]>>>(data).SelectMany(entry => entry))
        {
            var message = Get.CM.WorldMessagesFactory.Get(type);
            // Must come before IsValid, which depends on the subjects found here.
            message?.Deserialize(bytes);
            if (message?.IsValid() == true)
                AddWorldMessage(message);
        }
    }
}
