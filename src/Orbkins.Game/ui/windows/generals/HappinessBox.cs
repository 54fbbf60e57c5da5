/*
 * Pairs a happiness number with a tinted face. Build returns a box that Set can update as often as
 * needed, while Figure gives a plain label whose face Paint tints once with the happy colour.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A happiness value behind a face of that mood.</summary>
public sealed class HappinessBox : Component
{
    public Image happinessIconImage = null!;
    public Label valueLabel = null!;

    public static HappinessBox Build(float iconSize = 22)
    {
        var box = new HappinessBox();
        return Row(box.happinessIconImage = Picture(iconSize), box.valueLabel = Strong()).Gap(5).Named("Happiness").Object.Add(box);
    }

    /// <summary>A number behind a contented face that never changes.</summary>
    public static Label Figure(float iconSize = 22) => Amount("happiness-happy", iconSize).With(label => Paint(label.Whole.Object));

    /// <summary>The faces are drawn white, to be tinted.</summary>
    public static void Paint(SceneObject figure) => figure.GetInChildren<Image>(true)!.Color = Get.Assets.happyColor;

    /// <summary>
    /// Five moods share three faces, so the tint tells neighbours apart: Angry and VeryAngry both
    /// use the angry icon, in different colours. The last arm takes whatever state is not named
    /// above it, and shows it as very happy.
    /// </summary>
    public void Set(Happiness happiness)
    {
        var assets = Get.Assets;
        valueLabel.Text = $"{happiness.Value}";
        (happinessIconImage.Color, happinessIconImage.Sprite) = happiness.MyState switch
        {
            Happiness.State.VeryAngry => (assets.veryAngryColor, assets.happinessAngryIcon),
            Happiness.State.Angry => (assets.angryColor, assets.happinessAngryIcon),
            Happiness.State.Neutral => (assets.neutralColor, assets.happinessNeutralIcon),
            Happiness.State.Happy => (assets.happyColor, assets.happinessHappyIcon),
            _ => (assets.veryHappyColor, assets.happinessHappyIcon),
        };
    }
}
