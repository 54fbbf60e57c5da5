/*
 * Shows what a clicked research costs and starts it once the player agrees. The panel begins on
 * its placeholder; Show fills it from a box and uncovers it, and Hide covers it again and forgets
 * the box. The start button checks the box first, then asks, and only the confirmed answer starts
 * the research.
 */
namespace KVR.UI;

/// <summary>The price of the research that was clicked, and the button that starts it.</summary>
public sealed class ResearchPromptPanel : Component
{
    public required UI_ResearchCenterControl controller;
    public Widget panelObject = null!, hint = null!, lockedNote = null!;
    public Image researchIconImage = null!;
    public Label researchNameLabel = null!, descriptionLabel = null!, turnToCompleteLabel = null!;
    public CostBox goldCost = null!;
    public Button doResearchButton = null!, closeButton = null!;

    ResearchBox? _box;

    /// <summary>
    /// A null box, or one without research, changes nothing, so an earlier prompt stays up.
    /// </summary>
    public void Show(ResearchBox? box)
    {
        if (box?.Research is not { } research)
            return;

        _box = box;
        researchIconImage.Sprite = research.GetIcon();
        researchNameLabel.Text = research.GetName() ?? "";
        descriptionLabel.Text = research.GetDescription() ?? "";
        goldCost.costLabel.Color = Color.White;
        goldCost.Setup(Get.Player, new Cost(research.researchGoldCost, ResourceType.Gold), colorizeRed: true);
        turnToCompleteLabel.Text = $"{research.turnsToComplete}";
        // A research that is neither unlockable nor locked, such as one already running, shows
        // neither the button nor the note.
        doResearchButton.Visible = box.BoxState == ResearchBox.State.Unlockable;
        lockedNote.Visible = box.BoxState == ResearchBox.State.Locked;
        panelObject.Cover(hint, false);
    }

    protected override void OnCreate()
    {
        Hide();
        closeButton.Clicked += Hide;
        doResearchButton.Clicked += AskToResearch;
    }

    void Hide()
    {
        _box = null;
        panelObject.Cover(hint, true);
    }

    void AskToResearch()
    {
        // The local copy keeps the box for the confirmation, even after Hide has cleared the
        // field.
        if (_box is not { } box || Get.Player is null)
            return;

        if (!box.CanResearch(out var refusal))
        {
            Errors.Show(EIShow.TOPTEXT, refusal);
            return;
        }

        Modals.Ask(ModalMsg.RESEARCH_DO_YOU_WANT_TO_RESEARCH, Modals.YN.ApplyCancel, () =>
        {
            // The research starts before the current research window is enabled again, so that the
            // window meets the new state.
            box.DoResearch();
            Hide();
            controller.currentResearchWindow.OnTabEnabled();
            AudioManager.Play("feedback", "purchase");
            Infos.Show(EIShow.POPUP, InfoCode.RESEARCH_ADDED_TO_QUEUE);
        });
    }
}
