namespace KVR.Desktop;

/// <summary>A way to get frames into the window.</summary>
interface IPresenter : IDisposable
{
    /// <summary>Draws the game at the <see cref="Screen"/>'s size and shows it.</summary>
    void Present();

    /// <summary>Frees the pictures that the graphics device keeps for reuse but has not drawn for so long.</summary>
    void LetGo(TimeSpan unused);
}
