namespace KVR.UI;

/// <summary>Shows "12/40" in a label, red once the maximum is reached.</summary>
public sealed class CurrentAndMaxValuesWidget(Label label) : Component
{
    public readonly Label valueLabel = label;

    readonly Color _defaultAmountColor = label.Color;

    /// <param name="label">Such as <c>Amount("population")</c> or a <c>Stat</c>; the widget stands for all of it in a layout.</param>
    public static CurrentAndMaxValuesWidget Build(Label label) => label.Object.Add(new CurrentAndMaxValuesWidget(label));

    public void Set(int current, int max)
    {
        valueLabel.Text = $"{current}/{max}";
        valueLabel.Color = current < max ? _defaultAmountColor : Color.Red;
    }
}
