namespace KVR.Campaign;

/// <summary>One kind of training: the minigame that plays it and the gains it may give.</summary>
public class TrainingData : DataAsset
{
    public class TrainingSceneLoadedEventArgs(Training training, MapActor target, MinigameController controller) : EventArgs
    {
        public readonly Training training = training;
        public readonly MapActor target = target;
        public readonly MinigameController controller = controller;
    }

    public static event EventHandler<TrainingSceneLoadedEventArgs>? OnTrainingSceneLoaded;

    public uuid myUuid = "";
    public string myName = "";
    public string description = "";
    public string howToPlayDescription = "";
    public Sprite? icon;
    public bool hasJoystickMovement;
    public string activeTrainingScene = "";
    public List<TrainingEffect> effectsReadonly = [];

    /// <summary>Replaces every loaded scene by the minigame; winning it gives the actor the offer's gains.</summary>
    public void LoadScene(MapActor actor, BarracksProp? barracks, Training training)
    {
        if (!activeTrainingScene.StartsWith("Minigame", StringComparison.Ordinal))
        {
            Log.Error($"Invalid training scene: {activeTrainingScene}");
            return;
        }
        SceneLoader.LoadAsync(activeTrainingScene, () =>
        {
            var controller = Scenes.Find<MinigameController>()
                ?? throw new InvalidOperationException($"{activeTrainingScene} has no minigame controller.");
            controller.SetInitials(actor, barracks, training, () => training.GiveEffect(actor));
            OnTrainingSceneLoaded?.Invoke(this, new TrainingSceneLoadedEventArgs(training, actor, controller));
        });
    }

    /// <summary>For developers: plays this training as France, outside any campaign.</summary>
    public void Init()
    {
        SceneLoader.Init();
        var france = new Country(null, CountryDataHandler.GetOrbkinByName("France"), -1);
        LoadScene(france, null, new Training(this));
    }
}
