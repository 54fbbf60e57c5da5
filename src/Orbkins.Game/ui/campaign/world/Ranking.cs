using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The columns that the rows of the world's rankings share.</summary>
static class Ranking
{
    const float FigureWidth = 84;

    public static Label Number() => Heading().Tinted(Theme.Brass).Centred().Width(32);

    public static Label Figure(string icon) => Amount(icon, 20).Width(FigureWidth);

    public static Label Mood() => HappinessBox.Figure(20).Width(FigureWidth);

    public static Box Weapon(WeaponInfoPresenter weapon) => Column(weapon).Justify(0.5f).Width(200);

    /// <summary>The captions over the figures of a list whose rows end <paramref name="trailing"/> after their last figure.</summary>
    public static Box Captions(float trailing, params string[] keys) => Row(
        Spacer(),
        Array.ConvertAll(keys, key => Strong(key).FontSize(Theme.SmallestText).Tinted(Theme.Muted).Width(FigureWidth)),
        Spacer(trailing + 8).Height(1)).Gap(10);
}
