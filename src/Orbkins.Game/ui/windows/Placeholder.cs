using static KVR.Engine.Ui;

namespace KVR.UI;

public static class Placeholder
{
    /// <summary>A well with a faded icon and a hint, for the place of details while nothing is chosen.</summary>
    public static Box Build(string icon, string hint) =>
        Well(Row(Icon(icon, 64).With(image => image.Alpha = 0.35f)).Centred(), Caption(hint).FontSize(15).Centred()).Justify(0.5f).Pad(24, 12).Grow();
}
