using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A stock and what the next turn will add to it.</summary>
public sealed class ResourceDetailsWidget : Component
{
    public required Label amountLabel;
    public required Label changePerTurnLabel;
    public required Box frame;

    Color? _defaultAmountColor;
    bool _watched;
    float _change;

    /// <summary>The resource's icon, the amount and the change, in a row.</summary>
    public static ResourceDetailsWidget Build(ResourceType type) => Build(GameUtils.GetResourceIcon(type)!.Key);

    /// <summary>
    /// A stock that a turn can drain, as wages and rations do: framed in red while it is spent, or will be within
    /// <see cref="TurnsOfWarning"/> turns.
    /// </summary>
    public static Box BuildWatched(ResourceType type, out ResourceDetailsWidget widget)
    {
        widget = Build(type);
        widget._watched = true;
        return widget.frame.Pad(8, 3);
    }

    public static ResourceDetailsWidget Build(string icon)
    {
        Label amount = Strong().FontSize(18), change = Strong().FontSize(14);
        var frame = Row(Icon(icon, 26), amount, change).Gap(6).Justify(0);
        return frame.Object.Add(new ResourceDetailsWidget { amountLabel = amount, changePerTurnLabel = change, frame = frame });
    }

    public void Setup(int amount, float change)
    {
        SetChange(change);
        SetAmount(amount);
    }

    public void SetAmount(int amount)
    {
        ShowAmount(amount.KFormat(), alarming: amount < 0);
        if (_watched)
            ShowShortage(amount);
    }

    public void SetAmount(int amount, int amountMax) => ShowAmount($"{amount.KFormat()} / {amountMax.KFormat()}", alarming: amount >= amountMax);

    public void SetChange(float change)
    {
        _change = change;
        changePerTurnLabel.Text = GameUtils.FormatResourceReportValue(change, out var color);
        changePerTurnLabel.Color = color;
    }

    /// <summary>So many turns ahead, a watched stock that will run out is framed.</summary>
    public const int TurnsOfWarning = 3;

    void ShowShortage(int amount)
    {
        var running = amount < 0 || amount + TurnsOfWarning * _change < 0;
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
