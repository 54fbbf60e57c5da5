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
