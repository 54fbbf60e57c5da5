namespace KVR.Core;

/// <summary>The way into the game, for the window, the driver and the tests alike.</summary>
public static class GameStart
{
    static bool _registered;
    static bool _started;

    /// <summary>Tells the engine of the game's scenes, templates and data files, without starting anything.</summary>
    public static void Register()
    {
        if (_registered)
            return;
        _registered = true;
        GameScenes.Register();
        Catalogue.AddReader(GameTemplates.Get);
        GameData.Register();
    }

    /// <summary>
    /// Starts the game on the open <see cref="DataFolder"/>, once for each process. Start-up goes on over the next
    /// frames and has ended when <see cref="GameManager.IsGameInitialized"/> is set.
    /// </summary>
    public static void Run()
    {
        GameLoop.Attach();
        if (_started)
            return;
        _started = true;
        Register();
        Interface.CloseWindow = CloseWindow;
        Interface.ButtonClicked += _ => PlayClick();
        LoadingScreenUI.Template.Spawn();
        Bootstrapper.Initialize().Forget();
        AdsManager.Template.Spawn();
        SceneLoader.LoadAsync(GameScenes.MainMenu);
    }

    // A window inside another window's scene only hides.
    static void CloseWindow(WindowFrame window)
    {
        if (window.Object.TryGet<UISceneElement>(out var scene))
            scene.CloseScene();
        else
            window.Visible = false;
    }

    static void PlayClick()
    {
        if (AudioManager.initialized)
            AudioManager.Play("clicks", "button");
    }
}
