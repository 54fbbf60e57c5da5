/*
 * Lets the player leaf through the visible campaigns and choose one for the next step. OnStart
 * fills and sorts the list and then draws it; from there the arrows and the side posters go
 * through OnIndexChanged, which moves _currentCampaignIndex and redraws all three boxes. Choose
 * stores the result in the static SelectedCampaign, where the character selection reads it.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The first step of a new game: a carousel of the campaigns, by date.</summary>
public sealed class CampaignSelectionUI : Component
{
    const float SideWidth = 200;

    public Button nextButton = null!, backButton = null!, leftButton = null!, rightButton = null!;
    public readonly CampaignSelectionBoxUI leftSelectionBox = CampaignSelectionBoxUI.Build(SideWidth);
    public readonly CampaignSelectionBoxUI centerSelectionBox = CampaignSelectionBoxUI.Build(520);
    public readonly CampaignSelectionBoxUI rightSelectionBox = CampaignSelectionBoxUI.Build(SideWidth);
    public Label campaignNameLabel = null!, campaignInfoLabel = null!;

    List<CampaignData> _allCampaigns = [];
    /// <summary>
    /// Index into _allCampaigns of the poster in the middle; its neighbours are one below and one
    /// above.
    /// </summary>
    int _currentCampaignIndex;

    /// <summary>The campaign chosen last.</summary>
    public static CampaignData? SelectedCampaign { get; set; }

    public static Canvas Build()
    {
        var screen = new CampaignSelectionUI();
        return Window("select-campaign", 1140, 620,
            Row(
                screen.leftButton = IconButton(Sign.Left).Size(44, 72),
                Side(screen.leftSelectionBox, () => screen.OnIndexChanged(-1)),
                screen.centerSelectionBox,
                Side(screen.rightSelectionBox, () => screen.OnIndexChanged(1)),
                screen.rightButton = IconButton(Sign.Right).Size(44, 72)).Centred().Gap(12).Grow(),
            screen.campaignNameLabel = Title().Tinted(Theme.Brass).Centred(),
            Row(screen.campaignInfoLabel = Text().FontSize(17).Centred().Width(760)).Justify(0.5f).Aligned(Align.Start).Height(80),
            Row(screen.backButton = Button("select-back").Width(160), Spacer(), screen.nextButton = PrimaryButton("select-next").Width(220)))
        .OnClose(GameUtils.LoadMainMenuAndReset).Carrying(screen);
    }

    /// <summary>
    /// A step of zero moves nothing but draws everything, which serves for the first display.
    /// </summary>
    public void InitializeCampaignBoxes() => OnIndexChanged(0);

    public void OnIndexChanged(int increment)
    {
        // Clamped, so the carousel stops at its ends and doesn't wrap. With three campaigns, a
        // step of 1 from index 2 stays at 2; the right box then asks for index 3, gets nothing and
        // hides, and the right arrow is disabled.
        _currentCampaignIndex = Math.Clamp(_currentCampaignIndex + increment, 0, _allCampaigns.Count - 1);
        leftButton.Interactable = Show(leftSelectionBox, _currentCampaignIndex - 1);
        rightButton.Interactable = Show(rightSelectionBox, _currentCampaignIndex + 1);
        Show(centerSelectionBox, _currentCampaignIndex);
        campaignNameLabel.Text = _allCampaigns[_currentCampaignIndex].campaignName;
        campaignInfoLabel.Text = _allCampaigns[_currentCampaignIndex].campaignDescription;
    }

    protected override void OnStart()
    {
        // Hidden campaigns are left out before the sorting, so indices count only what the player
        // can see. The list must be filled before InitializeCampaignBoxes reads it.
        _allCampaigns = [.. AssetBank.GetAllCampaignData().Where(campaign => !campaign.isHidden).OrderBy(campaign => campaign.startingDate)];
        leftButton.Clicked += () => OnIndexChanged(-1);
        rightButton.Clicked += () => OnIndexChanged(1);
        nextButton.Clicked += Choose;
        backButton.Clicked += GameUtils.LoadMainMenuAndReset;
        InitializeCampaignBoxes();
    }

    // Keeps its room when the box is hidden, so that the middle stays in the middle. A click on it brings it there.
    static Box Side(CampaignSelectionBoxUI box, Action bring) =>
        Column(BareButton(box).OnClick(bring).Named("Campaign beside")).Centred().Width(SideWidth + 12).With(side => side.Alpha = 0.75f);

    bool Show(CampaignSelectionBoxUI box, int index)
    {
        // An index of -1 or one past the end yields null and not an exception, which is how a box
        // learns that it has no campaign. The result also tells the caller whether its arrow may
        // be used.
        var campaign = _allCampaigns.ElementAtOrDefault(index);
        box.Object.SetActive(campaign is not null);
        if (campaign is not null)
            box.Initialize(campaign);
        return campaign is not null;
    }

    void Choose()
    {
        // Stored before the next screen opens, because CharacterSelectionUI reads it in its
        // OnStart and stops there when it is null.
        SelectedCampaign = _allCampaigns[_currentCampaignIndex];
        Object.Get<UISceneElement>()?.CloseScene();
        GameUI.OpenCharacterSelectionUI();
    }
}
