/*
 * Shows a gold mine's production: Layout hands the window's label and picture back to Build, and
 * Show sets them when the base class finds the mine.
 */
namespace KVR.UI;

public sealed class GoldMineUIControl : YieldWindow<GoldMineProp>
{
    public Label goldGenerationLabel = null!;
    public Image goldIconImage = null!;

    public static Canvas Build()
    {
        var mine = new GoldMineUIControl();
        return mine.Layout("gold-mine", out mine.goldGenerationLabel, out mine.goldIconImage);
    }

    protected override void Show(GoldMineProp building) =>
        (goldGenerationLabel.Text, goldIconImage.Sprite) = ($"{building.GetProductionAmount()}", GameUtils.GetResourceIcon(ResourceType.Gold));
}
