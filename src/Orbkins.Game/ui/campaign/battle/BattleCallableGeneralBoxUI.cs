/*
 * Shows a general's portrait and name, then leaves the power label and the call button to the
 * inherited Bind.
 */
namespace KVR.UI;

public sealed class BattleCallableGeneralBoxUI : BattleCallableBox
{
    public Image generalPortraitImage = null!;
    public Label generalNameLabel = null!;

    public void Setup(General general, Battle battle, Action onSuccess)
    {
        generalPortraitImage.Sprite = general.GetPortrait();
        generalNameLabel.Text = general.Name;
        Bind(general, battle, "Calling general: ", onSuccess);
    }
}
