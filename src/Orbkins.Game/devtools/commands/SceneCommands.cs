namespace KVR.DevTools;

public static class SceneCommands
{
    [Command]
    public static void AppendScene([SceneName] string sceneName)
    {
        if (SceneLoader.CanAppend(sceneName))
            SceneLoader.AppendDirect(sceneName, null);
    }
}
