using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A stock and what the next turn will add to it.</summary>
public sealed class ResourceDetailsWidget : Component
{
    public required Label amountLabel;
    public required Label changePerTurnLabel;

    Color? _defaultAmountColor;

    /// <summary>The resource's icon, the amount and the change, in a row.</summary>
    public static ResourceDetailsWidget Build(ResourceType type) => Build(GameUtils.GetResourceIcon(type)!.Key);

    public static ResourceDetailsWidget Build(string icon)
    {
        var widget = new ResourceDetailsWidget { amountLabel = Strong().FontSize(18), changePerTurnLabel = Strong().FontSize(14) };
        Row(Icon(icon, 26), widget.amountLabel, widget.changePerTurnLabel).Gap(6).Justify(0).Carrying(widget);
        return widget;
    }

    public void Setup(int amount, float change)
    {
        SetAmount(amount);
        SetChange(change);
    }

    public void SetAmount(int amount) => ShowAmount(amount.KFormat(), alarming: amount < 0);

    public void SetAmount(int amount, int amountMax) => ShowAmount($"{amount.KFormat()} / {amountMax.KFormat()}", alarming: amount >= amountMax);

    public void SetChange(float change)
    {
        changePerTurnLabel.Text = GameUtils.FormatResourceReportValue(change, out var color);
        changePerTurnLabel.Color = color;
    }

    void ShowAmount(string text, bool alarming)
    {
        _defaultAmountColor ??= amountLabel.Color;
        amountLabel.Text = text;
        amountLabel.Color = alarming ? Color.Red : _defaultAmountColor.Value;
    }
}
