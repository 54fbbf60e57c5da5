/*
 * Takes a training's minigame from its start panel through play to its result, and back to the
 * campaign. Fill answers the load event, keeps the controller that the other steps rely on, and
 * shows the start panel. The controller's start event then leads to ShowControls, and its
 * completion event to ShowResult. ExitMinigame serves both the end panel and the confirmed leave
 * button of the pause panel. Pausing works through the global clock scale, which OnDestroy resets.
 */
namespace KVR.UI;

/// <summary>The frame around a training's minigame: it starts, pauses and judges it, and leads back to the campaign.</summary>
public sealed class MinigameUI : UIBaseController
{
    public Label tasksLabel = null!;
    public SceneObject smallSettingsPanelObject = null!;
    public PlayerJoystickUI joystick = null!;
    public Button interactButton = null!;

    public SceneObject startPanelObject = null!;
    public Button startButton = null!;
    public Image iconImage = null!;
    public Label headerLabel = null!;
    public Label howToPlayLabel = null!;
    public Box promisedGains = null!;

    public SceneObject endPanelObject = null!;
    public Image endImage = null!;
    public Label endHeaderLabel = null!;
    public Label endDescriptionLabel = null!;
    public Box earnedGains = null!;
    public Button exitButton = null!;

    /// <summary>
    /// Set by Fill and null before that, which is why OnUpdate checks IsLoaded first.
    /// </summary>
    MinigameController _controller = null!;

    /// <summary>The training, and whether it was won. Raised once the campaign is back.</summary>
    public static event Action<Training, bool>? OnExitMinigameToCampaign;

    /// <summary>Leaves at once. A game that has not ended counts as not won, and uses nothing up.</summary>
    public void ExitMinigame()
    {
        endPanelObject.SetActive(false);
        // ShowResult unlocks the zoom too, but leaving from the pause panel skips it.
        CameraController.ZoomLocked = false;
        Log.Info("Returning back to the campaign...");
        // Both values are read before the load begins, so the callback need not reach back into
        // the minigame's controller when the campaign is up.
        var (training, isSuccess) = (_controller.Training, _controller.IsSuccess);
        CampaignStarter.LoadCampaignCached(() => OnExitMinigameToCampaign?.Invoke(training, isSuccess));
    }

    /// <summary>
    /// Only asks; ExitMinigame is handed over as the action for the answer.
    /// </summary>
    public void ExitMinigameClicked() => Modals.Ask(ModalMsg.MINIGAME_DO_YOU_WANT_TO_EXIT, Modals.YN.YesNo, ExitMinigame);

    public void ShowSettings() => SetPaused(true);

    public void HideSettings() => SetPaused(false);

    public void OpenGameSettings() => GameUI.OpenSettingsUI();

    /// <summary>A hook for debugging; it does nothing.</summary>
    public void SetDebugText()
    {
    }

    protected override void OnCreate()
    {
        // The controller is read at the click, not here, since Fill has not set it yet.
        startButton.Clicked += () =>
        {
            startPanelObject.SetActive(false);
            _controller.OnStartMinigame();
        };
        exitButton.Clicked += ExitMinigame;
        startPanelObject.SetActive(false);
        endPanelObject.SetActive(false);
        tasksLabel.Text = headerLabel.Text = howToPlayLabel.Text = "";
    }

    /// <summary>
    /// The event is static and would outlive this window, so OnDisable has to remove the handler
    /// again.
    /// </summary>
    protected override void OnEnable() => GameUI.OnAnyMinigameUILoaded += Fill;

    protected override void OnDisable() => GameUI.OnAnyMinigameUILoaded -= Fill;

    protected override void OnUpdate()
    {
        // Acts when the key is let go, and raises the same interaction as the action button.
        if (IsLoaded && Input.KeyReleased(Key.Space))
            _controller.Training.InvokeOnInteract();
    }

    /// <summary>
    /// Leaving from the pause panel happens at scale 0, and without this the campaign would come
    /// back with its clock stopped.
    /// </summary>
    protected override void OnDestroy() => Clock.Scale = 1;

    void Fill(object? sender, GameUI.ActiveTrainingUILoadEventArgs e)
    {
        // A second load event would subscribe the handlers twice and add the reward tags again.
        if (IsLoaded)
            return;
        _controller = e.controller;
        _controller.TaskRunner.OnTaskCompleted += _ => SetDebugText();
        _controller.OnStarted += ShowControls;
        _controller.OnCompleted += ShowResult;
        iconImage.Sprite = e.training.Data.icon;
        headerLabel.Text = e.training.Data.myName;
        howToPlayLabel.Text = e.training.Data.howToPlayDescription;
        promisedGains.Add(MinigameLayout.Gains(e.training));
        startPanelObject.SetActive(true);
        IsLoaded = true;
    }

    void ShowControls()
    {
        var training = _controller.Training;
        // Switches the whole stack of controls, the action button included.
        joystick.Object.SetActive(training.Data.hasJoystickMovement);
        if (training.Data.hasJoystickMovement)
        {
            joystick.Bind(_controller.TheUnit);
            CameraController.ZoomLocked = true;
        }
        interactButton.Visible = _controller.HasActionButton;
        // Added at the start of play, so that clicks reach the training only between here and
        // ShowResult.
        interactButton.Clicked += training.InvokeOnInteract;
    }

    void ShowResult(bool success)
    {
        CameraController.ZoomLocked = false;
        joystick.Object.SetActive(false);
        // Drops the listener that ShowControls added, so that a late click does nothing once the
        // game is judged.
        interactButton.ClearListeners();
        endHeaderLabel.Text = success ? "Success!" : "Failed!";
        endDescriptionLabel.Text = success ? "You have completed the training!" : "You have failed the training!";
        endImage.Show(_controller.Actor, success ? EyeData.Type.Happy : EyeData.Type.Sad);
        // The tags are added after a defeat too, but the next line keeps their row hidden then.
        earnedGains.Add(MinigameLayout.Gains(_controller.Training));
        earnedGains.Visible = success;
        AudioManager.Play("feedback", success ? "correct" : "wrong");
        endPanelObject.SetActive(true);
        // Unscaled, so the panel's bounce does not depend on the clock scale.
        Tween.PunchScale(endPanelObject, new Vector3(0.08f), 0.35f, vibrations: 4).Unscaled();
    }

    void SetPaused(bool paused)
    {
        // Scale 0 halts whatever runs on scaled time; DanceMinigameUI also checks it before
        // reading keys.
        Clock.Scale = paused ? 0 : 1;
        smallSettingsPanelObject.SetActive(paused);
    }
}
