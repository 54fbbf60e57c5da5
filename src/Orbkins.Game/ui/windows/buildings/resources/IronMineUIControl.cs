/*
 * Shows an iron mine's production in the shared yield window, with a plus sign before the amount,
 * in the label and picture that Build stored.
 */
namespace KVR.UI;

public sealed class IronMineUIControl : YieldWindow<IronMineProp>
{
    public Label ironGenerationLabel = null!;
    public Image ironIconImage = null!;

    public static Canvas Build()
    {
        var mine = new IronMineUIControl();
        return mine.Layout("iron-mine", out mine.ironGenerationLabel, out mine.ironIconImage);
    }

    protected override void Show(IronMineProp building) =>
        (ironGenerationLabel.Text, ironIconImage.Sprite) = ($"+{building.GetProductionAmount()}", GameUtils.GetResourceIcon(ResourceType.Iron));
}
