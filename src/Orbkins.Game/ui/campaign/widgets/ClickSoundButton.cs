namespace KVR.UI;

/// <summary>Gives the button on its object the click sound, once, even where its layout made it silent.</summary>
public sealed class ClickSoundButton : Component
{
    protected override void OnCreate()
    {
        if (!Object.TryGet<Button>(out var button))
            return;
        button.Silent = true;
        button.Clicked += () => AudioManager.Play("clicks", "button");
    }
}
