using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One cost: the resource's icon and the amount.</summary>
public sealed class CostBox : Component
{
    public static readonly Template<CostBox> Template = new("CostBox", Build);

    public required Image iconImage;
    public required Label costLabel;

    public static CostBox Build()
    {
        var box = new CostBox { iconImage = Picture(20), costLabel = Strong() };
        Row(box.iconImage, box.costLabel).Gap(4).Justify(0).Carrying(box);
        return box;
    }

    /// <param name="country">Who would pay; without one only the amount is written.</param>
    /// <param name="colorizeRed">Whether an amount beyond the country's stock turns red.</param>
    public void Setup(Country? country, Cost cost, bool colorizeRed)
    {
        costLabel.Text = $"{cost.amount}";
        if (country is null)
            return;
        var stock = 0;
        if (GameUtils.GetResourceIcon(cost.type) is { } icon)
            (iconImage.Sprite, stock) = (icon, country.GetReserve(cost.type).Value);
        else
            Log.Error($"Unknown resource type: {cost.type}");
        if (colorizeRed && stock < cost.amount)
            costLabel.Color = Color.Red;
    }
}
