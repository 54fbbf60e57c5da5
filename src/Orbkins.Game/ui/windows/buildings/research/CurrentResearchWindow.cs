/*
 * Shows the research that a centre is running, or a hint when there is none, and lets the player
 * cancel it. OnTabEnabled reads the state anew from the controller, so it has to be called again
 * after a change.
 */
namespace KVR.UI;

/// <summary>The research that the centre is running.</summary>
public sealed class CurrentResearchWindow : Component
{
    public required UI_ResearchCenterControl controller;
    public Widget panelObject = null!, hint = null!;
    public Label researchName = null!, researchDescription = null!, researchTotalTurn = null!;
    public Image researchIconImage = null!;
    public Button cancelResearchButton = null!;

    public void Setup()
    {
        // Setup is public and also runs from OnStart; clearing first leaves one handler, so a
        // click asks once.
        cancelResearchButton.ClearListeners();
        cancelResearchButton.Clicked += AskToCancel;
        OnTabEnabled();
    }

    public void OnTabEnabled()
    {
        var research = controller.ResearchCenter?.CurrentResearch;
        panelObject.Cover(hint, research is null);
        // The var pattern matches null too, so this returns only when no research is running.
        if (research is not { data: var data })
            return;

        researchName.Text = data.GetName() ?? "";
        researchDescription.Text = data.GetDescription() ?? "";
        researchTotalTurn.Text = $"{research.turnsLeft}/{data.turnsToComplete}";
        researchIconImage.Sprite = data.GetIcon();
    }

    protected override void OnStart() => Setup();

    void AskToCancel() => Modals.Ask(ModalMsg.RESEARCH_DO_YOU_WANT_TO_CANCEL, Modals.YN.ApplyCancel, () =>
    {
        controller.ResearchCenter?.CancelResearch();
        OnTabEnabled();
        controller.RefreshAllResearchBoxes();
    });
}
