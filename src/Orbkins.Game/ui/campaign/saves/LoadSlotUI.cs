/*
 * Draws one save as a clickable row with its own delete button. The template builds the widgets,
 * Setup fills them from the save, and the owner of the list assigns onClick and onDeleteSave. The
 * row decides nothing itself: it passes clicks on and takes its tint from OnSelect and OnDeselect.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One saved campaign: whose it is, and its year and turn.</summary>
public sealed class LoadSlotUI : Component
{
    public static readonly Template<LoadSlotUI> Template = new("SaveSlot", () =>
    {
        var slot = new LoadSlotUI();
        // The same RowButton is stored as slotImage and slotButton, so the tint colours the whole
        // clickable row.
        slot.slotImage = slot.slotButton = RowButton(
            slot.flagImage = Picture(66, 44).With(flag => flag.CornerRadius = 4),
            Column(slot.nationLabel = Heading().Verbatim(), slot.campaignLabel = Caption()).Gap(0).Grow(),
            Column(slot.dateLabel = Heading().RightAligned(), Caption("load-date").RightAligned()).Gap(0),
            slot.deleteSaveButton = IconButton("trash").Styled(ButtonStyle.Danger)).Gap(14).Pad(12, 8).Carrying(slot);
        return slot;
    });

    public Image flagImage = null!;
    public Label nationLabel = null!, campaignLabel = null!, dateLabel = null!;

    /// <summary>The frame, whose tint marks the selection.</summary>
    public Widget slotImage = null!;

    public Button slotButton = null!, deleteSaveButton = null!;
    public Action? onClick, onDeleteSave;

    public CampaignSaveData? Data { get; private set; }

    public void Setup(CampaignSaveData saveData)
    {
        Data = saveData;
        // A country that isn't found hides the flag and leaves the name blank; the row still
        // appears and keeps its Data.
        flagImage.Visible = AssetBank.TryFindCountryData(saveData.playerCountryUuid, out var nation);
        flagImage.Sprite = nation?.flag.flagSprite;
        nationLabel.Text = nation?.countryName ?? "";
        campaignLabel.Text = AssetBank.TryFindCampaignData(saveData.campaignUuid, out var campaign) ? campaign.campaignName : "";
        dateLabel.Text = $"{saveData.campaignDate}/{saveData.campaignTurn}";
    }

    public void OnSelect() => slotImage.Color = Color.Green;

    public void OnDeselect() => slotImage.Color = Color.White;

    protected override void OnCreate()
    {
        // The callbacks are looked up at the click, so they may be assigned after OnCreate; while
        // one is null, its click does nothing.
        slotButton.Clicked += () => onClick?.Invoke();
        deleteSaveButton.Clicked += () => onDeleteSave?.Invoke();
    }
}
