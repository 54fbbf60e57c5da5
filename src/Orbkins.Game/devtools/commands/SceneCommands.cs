namespace KVR.DevTools;

public static class SceneCommands
{
    /// <summary>The windows that nothing in the game opens, or seldom, and that stay empty unless they are given a subject.</summary>
    static readonly Dictionary<string, Action> Openers = new()
    {
        ["PlayerMessagesUI"] = () => GameUI.OpenPlayerMessagesUI(CommandUtils.Player, Get.PlaSp.Messages),
        ["CitizenConversationsUI"] = () => GameUI.OpenCitizenConversationsUI(Get.CM.Countries.Find(country => country != Get.Player) ?? CommandUtils.Player),
        ["OrbkinRevealUI"] = () => GameUI.OpenOrbkinRevealUI(CoreUtils.GetRandomElement(CountryDataHandler.GetAll)!),
    };

    [Command]
    public static void AppendScene([SceneName] string sceneName)
    {
        if (Openers.TryGetValue(sceneName, out var open))
            open();
        else if (SceneLoader.CanAppend(sceneName))
            SceneLoader.AppendDirect(sceneName, null);
    }
}
