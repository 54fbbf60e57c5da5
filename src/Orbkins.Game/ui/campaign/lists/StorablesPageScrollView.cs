namespace KVR.UI;

public sealed class StorablesPageScrollView : PageScrollView<IStorable>
{
    /// <summary>Removes the page buttons and the rows.</summary>
    public void Dispose()
    {
        pageJumpButtonContainer?.Clear();
        spawnElementContainer.Clear();
    }
}
