/*
 * Appends MainMenuUI through SceneLoader on start and ignores the out value.
 */
namespace KVR.UI;

public sealed class MainMenuUILoader : Component
{
    protected override void OnStart() => SceneLoader.TryAppend("MainMenuUI", out _);
}
