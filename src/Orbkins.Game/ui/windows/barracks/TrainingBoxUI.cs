/*
 * Displays one training and starts it from its button. Setup fills the labels and gives the button
 * a handler bound to this barracks and training. Train asks the barracks first and shows the
 * reason if it refuses; otherwise it saves the campaign and lets the training load its scene.
 */
namespace KVR.UI;

/// <summary>One training on offer.</summary>
public sealed class TrainingBoxUI : Component
{
    public readonly Sprite attackIcon = Sprite.Load("icons/attack");
    public readonly Sprite defenseIcon = Sprite.Load("icons/defense");
    public readonly Sprite hpIcon = Sprite.Load("icons/health");
    public readonly Sprite itemIcon = Sprite.Load("icons/inventory");

    public Label trainingNameLabel = null!;
    public Label trainingDescriptionLabel = null!;
    public Label trainingHereUntilTurnsLabel = null!;
    public Label trainingEffectValueLabel = null!;
    public Image trainingIconImage = null!;
    public Image trainingEffectIconImage = null!;
    public Button trainButton = null!;

    /// <summary>Of several effects, the last is the one that shows.</summary>
    public void Setup(BarracksProp prop, Training training)
    {
        trainingNameLabel.Text = training.Data.myName;
        trainingDescriptionLabel.Text = training.Data.description;
        trainingHereUntilTurnsLabel.Text = $"{training.HereUntilTurn}";
        trainingIconImage.Sprite = training.Data.icon;
        foreach (var effect in training.Effects)
        {
            trainingEffectIconImage.Sprite = IconOf(effect.type);
            trainingEffectValueLabel.Text = $"+{effect.GainValue}";
        }
        // The handler is added without clearing earlier ones, so Setup is to run once per spawned
        // box; a second run would make one click start both trainings.
        trainButton.Clicked += () => Train(prop, training);
    }

    static void Train(BarracksProp prop, Training training)
    {
        if (!prop.CanTrain(training, out var err))
        {
            Errors.Show(EIShow.TOPTEXT, err);
            return;
        }
        Get.CM.SaveCampaignCached();
        // Read after SaveCampaignCached and before LoadScene, so that the camera position goes
        // into the snapshot in place when the scene changes. With no snapshot or no land, the
        // position is left out and the training still starts.
        if (Get.CM.SaveDataCached is { } snapshot && Get.LM.OrNull() is { } land)
            snapshot.cameraPosition = land.LastSavedCameraPosition;
        training.Data.LoadScene(Get.Player, prop, training);
    }

    /// <summary>
    /// None keeps the icon already showing, charisma shares the health icon, and a type not listed
    /// gets the attack icon.
    /// </summary>
    Sprite? IconOf(TrainingEffect.EffectType type) => type switch
    {
        TrainingEffect.EffectType.None => trainingEffectIconImage.Sprite,
        TrainingEffect.EffectType.GivesDefense => defenseIcon,
        TrainingEffect.EffectType.GivesMaxHealth or TrainingEffect.EffectType.GivesCharisma => hpIcon,
        TrainingEffect.EffectType.Item => itemIcon,
        _ => attackIcon,
    };
}
