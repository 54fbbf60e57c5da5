namespace KVR.Content;

/// <summary>Marks the end of start-up. Check <see cref="IsGameInitialized"/> first: the event comes only once.</summary>
public sealed class GameManager : SceneSingleton<GameManager>
{
    public static event Action? OnGameInitializationComplete;

    /// <summary>Still false while the event is being raised.</summary>
    public static bool IsGameInitialized { get; private set; }

    public void CompleteGameInitialization()
    {
        OnGameInitializationComplete?.Invoke();
        IsGameInitialized = true;
    }
}
