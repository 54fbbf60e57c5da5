using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A stock and what the next turn will add to it.</summary>
public sealed class ResourceDetailsWidget : Component
{
    public required Label amountLabel;
    public required Label changePerTurnLabel;
    public required Box frame;

    Color? _defaultAmountColor;

    /// <summary>The resource's icon, the amount and the change, in a row.</summary>
    public static ResourceDetailsWidget Build(ResourceType type) => Build(GameUtils.GetResourceIcon(type)!.Key);

    public static ResourceDetailsWidget Build(string icon)
    {
        Label amount = Strong().FontSize(18), change = Strong().FontSize(14);
        var frame = Row(Icon(icon, 26), amount, change).Gap(6).Justify(0);
        return frame.Object.Add(new ResourceDetailsWidget { amountLabel = amount, changePerTurnLabel = change, frame = frame });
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

    /// <summary>So many turns ahead, a stock that will run out is framed.</summary>
    public const int TurnsOfWarning = 3;

    /// <summary>Frames the figure in red while the stock is spent, or will be within <see cref="TurnsOfWarning"/> turns.</summary>
    public void ShowShortage(int amount, float change)
    {
        var running = amount < 0 || amount + TurnsOfWarning * change < 0;
        frame.Skin = running ? Skin.Frame : Skin.None;
        frame.Color = running ? Theme.Danger : Color.White;
    }

    void ShowAmount(string text, bool alarming)
    {
        _defaultAmountColor ??= amountLabel.Color;
        amountLabel.Text = text;
        amountLabel.Color = alarming ? Color.Red : _defaultAmountColor.Value;
    }
}
