namespace KVR.UI;

/// <summary>A gain in green, a loss in red, or a grey zero.</summary>
public sealed class ResourceReportUI : Component
{
    public required Label resourceGainLabel;

    /// <param name="label">Such as a <c>BigStat</c>; the widget stands for all of it in a layout.</param>
    public static ResourceReportUI Build(Label label) => label.Object.Add(new ResourceReportUI { resourceGainLabel = label });

    public void Setup(int value) => (resourceGainLabel.Text, resourceGainLabel.Color) = value switch
    {
        > 0 => ($"+{value}", Color.Green),
        < 0 => ($"{value}", Color.Red),
        _ => ("0", new Color(0.5f, 0.5f, 0.5f, 1)),
    };
}
