/*
 * Defines the windows of the farm, the mines and the refinery, which differ only in building,
 * resource and captions. Each Build creates its control and passes two of its fields to Layout,
 * which makes the canvas and fills them. When the window is filled, YieldWindow looks for a
 * building of the class's type and calls Show with it; without one, Show is not called. Build has
 * to come before Show, because the fields start as null.
 */
namespace KVR.UI;

public sealed class AppleFarmUIControl : YieldWindow<AppleFarmProp>
{
    public Label foodGenerationLabel = null!;
    public Image foodIconImage = null!;

    public static Canvas Build()
    {
        // The control has to exist first, because Layout is called on it and attaches it to the
        // window.
        var farm = new AppleFarmUIControl();
        return farm.Layout("apple-farm", out farm.foodGenerationLabel, out farm.foodIconImage);
    }

    /// <summary>
    /// Sets the text and the sprite in one assignment from the amount and the food icon.
    /// </summary>
    protected override void Show(AppleFarmProp building) =>
        (foodGenerationLabel.Text, foodIconImage.Sprite) = ($"{building.GetProductionAmount()}", GameUtils.GetResourceIcon(ResourceType.Food));
}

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

public sealed class IronMineUIControl : YieldWindow<IronMineProp>
{
    public Label ironGenerationLabel = null!;
    public Image ironIconImage = null!;

    public static Canvas Build()
    {
        var mine = new IronMineUIControl();
        return mine.Layout("iron-mine", out mine.ironGenerationLabel, out mine.ironIconImage);
    }

    /// <summary>
    /// Puts a plus sign before the amount, so a production of 5 reads "+5".
    /// </summary>
    protected override void Show(IronMineProp building) =>
        (ironGenerationLabel.Text, ironIconImage.Sprite) = ($"+{building.GetProductionAmount()}", GameUtils.GetResourceIcon(ResourceType.Iron));
}

public sealed class OilRefineryUIControl : YieldWindow<OilRefineryProp>
{
    public Label oilGenerationLabel = null!;
    public Image oilGenerationIconImage = null!;

    public static Canvas Build()
    {
        var refinery = new OilRefineryUIControl();
        return refinery.Layout("oil-refinery", out refinery.oilGenerationLabel, out refinery.oilGenerationIconImage);
    }

    /// <summary>
    /// The refinery's amount comes from its OilGenerationPerTurn, not from GetProductionAmount.
    /// </summary>
    protected override void Show(OilRefineryProp building) =>
        (oilGenerationLabel.Text, oilGenerationIconImage.Sprite) = ($"{building.OilGenerationPerTurn}", GameUtils.GetResourceIcon(ResourceType.Oil));
}
