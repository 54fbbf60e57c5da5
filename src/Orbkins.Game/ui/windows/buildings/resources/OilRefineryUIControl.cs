/*
 * Shows an oil refinery's yield in the shared window, reading OilGenerationPerTurn from the
 * building into the label and picture that Build received from Layout.
 */
namespace KVR.UI;

public sealed class OilRefineryUIControl : YieldWindow<OilRefineryProp>
{
    public Label oilGenerationLabel = null!;
    public Image oilGenerationIconImage = null!;

    public static Canvas Build()
    {
        var refinery = new OilRefineryUIControl();
        return refinery.Layout("oil-refinery", out refinery.oilGenerationLabel, out refinery.oilGenerationIconImage);
    }

    protected override void Show(OilRefineryProp building) =>
        (oilGenerationLabel.Text, oilGenerationIconImage.Sprite) = ($"{building.OilGenerationPerTurn}", GameUtils.GetResourceIcon(ResourceType.Oil));
}
