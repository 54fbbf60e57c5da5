/*
 * Shows a coal mine's production in the shared yield window, whose label and picture Build stores
 * in the fields that Show later writes to.
 */
namespace KVR.UI;

public sealed class CoalMineUIControl : YieldWindow<CoalMineProp>
{
    public Label coalGenerationLabel = null!;
    public Image coalIconImage = null!;

    public static Canvas Build()
    {
        var mine = new CoalMineUIControl();
        return mine.Layout("coal-mine", out mine.coalGenerationLabel, out mine.coalIconImage);
    }

    protected override void Show(CoalMineProp building) =>
        (coalGenerationLabel.Text, coalIconImage.Sprite) = ($"{building.GetProductionAmount()}", GameUtils.GetResourceIcon(ResourceType.Coal));
}
