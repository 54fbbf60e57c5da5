/*
 * Keeps messages in order of arrival, each at most once, and announces additions and showings. The
 * events are static, so a subscriber hears from every holder and is told which one it was.
 */
namespace KVR.Campaign;

public class PlayerMessagesHolder
{
    public static event Action<PlayerMessagesHolder, PlayerMessage>? OnAnyMessageShown;
    public static event Action<PlayerMessagesHolder, PlayerMessage>? OnAnyMessageAdded;

    public List<PlayerMessage> MyMessages { get; } = [];

    public void AddMessage(PlayerMessage message)
    {
        if (MyMessages.Contains(message))
            return;
        MyMessages.Add(message);
        OnAnyMessageAdded?.Invoke(this, message);
    }

    public void RemoveMessage(PlayerMessage message) => MyMessages.Remove(message);

    /// <summary>
    /// A message that has been removed raises no event.
    /// </summary>
    public void Show(PlayerMessage message)
    {
        if (MyMessages.Contains(message))
            OnAnyMessageShown?.Invoke(this, message);
    }
}
