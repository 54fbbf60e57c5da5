namespace KVR.UI;

/// <summary>The buttons for dealing with what a walking player meets. No screen offers them yet, and they stay disabled.</summary>
public sealed class PlayerCitizenInteractorUI : Component
{
    public required Button enterablesInteractButton;
    public required Button citizensInteractButton;
    public required Button battlesInteractButton;

    MapActor? _player;

    protected override void OnCreate()
    {
        enterablesInteractButton.Interactable = citizensInteractButton.Interactable = battlesInteractButton.Interactable = false;
        enterablesInteractButton.Clicked += () =>
        {
            if (_player?.InBattle != null)
                Log.Info("Player is in battle");
        };
    }

    protected override void OnEnable() => _player = Get.Player;
}
