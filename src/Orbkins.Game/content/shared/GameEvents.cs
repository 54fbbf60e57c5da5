namespace KVR.Content;

public static class GameEvents
{
    static GEvent _onLandUnloaded;

    /// <summary>Raised after a land scene has been removed. By reference, or a listener would join a copy.</summary>
    public static ref GEvent OnLandUnloaded => ref _onLandUnloaded;
}
