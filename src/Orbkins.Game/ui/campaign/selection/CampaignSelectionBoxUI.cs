/*
 * Draws a campaign as a poster with its starting date lettered in the corner. Build makes the box
 * at a given width, and Initialize fills it, again and again as the carousel turns.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A campaign's poster with its year.</summary>
public sealed class CampaignSelectionBoxUI : Component
{
    public Label campaignDateLabel = null!;
    public Image campaignSplashImage = null!;

    public static CampaignSelectionBoxUI Build(float width)
    {
        var box = new CampaignSelectionBoxUI();
        // Everything scales with the width: 520 gives a 520 by 292.5 poster with lettering of size
        // 52.
        Tile(
            box.campaignSplashImage = Picture(width, width * 9 / 16).With(poster => poster.CornerRadius = 5),
            box.campaignDateLabel = Lettering(size: width / 10).At(Anchor.TopLeft, 16, 8)).Pad(6).Carrying(box);
        return box;
    }

    public void Initialize(CampaignData? campaignData)
    {
        if (campaignData is null)
        {
            Log.Error("Campaign data is null.");
            return;
        }
        campaignDateLabel.Text = $"{campaignData.startingDate}";
        campaignSplashImage.Sprite = campaignData.sprite;
    }
}
