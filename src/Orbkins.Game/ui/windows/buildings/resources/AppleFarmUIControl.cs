/*
 * Shows how much food an apple farm yields: Build lays out the shared yield window and keeps its
 * label and picture, which Show fills from the building.
 */
namespace KVR.UI;

public sealed class AppleFarmUIControl : YieldWindow<AppleFarmProp>
{
    public Label foodGenerationLabel = null!;
    public Image foodIconImage = null!;

    public static Canvas Build()
    {
        var farm = new AppleFarmUIControl();
        return farm.Layout("apple-farm", out farm.foodGenerationLabel, out farm.foodIconImage);
    }

    protected override void Show(AppleFarmProp building) =>
        (foodGenerationLabel.Text, foodIconImage.Sprite) = ($"{building.GetProductionAmount()}", GameUtils.GetResourceIcon(ResourceType.Food));
}
