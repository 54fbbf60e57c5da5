/*
 * Draws one node of a research tree and passes its clicks to the controller. SetResearchData has
 * to come first, as it stores the controller and the research that the other methods use. The four
 * SetAs methods then go through SetState, which changes colour, signs and turn count together so
 * that they agree.
 */
namespace KVR.UI;

/// <summary>One research in a tree. Without one it is the tree's start, or a junction.</summary>
public sealed class ResearchBox : Component
{
    public enum State
    {
        Unlocked,
        Locked,
        Unlockable,
        CurrentResearch,
    }

    public Button button = null!;
    public Label researchNameLabel = null!, turnLabel = null!, startNodeObj = null!;
    public Image iconImage = null!;
    public Widget turnObj = null!, researchingPlaceholderText = null!, lockedSign = null!, unlockedSign = null!;

    UI_ResearchCenterControl _controller = null!;

    /// <summary>
    /// Reads Unlocked, the enum's first value, until SetState changes it, and so also in a box
    /// without research.
    /// </summary>
    public State BoxState { get; private set; }
    public ResearchData? Research { get; private set; }

    public void SetResearchData(UI_ResearchCenterControl controller, ResearchData? researchData, bool isStartNode)
    {
        (_controller, Research) = (controller, researchData);
        researchNameLabel.Text = researchData?.GetName() ?? "";
        if (researchData is not null)
        {
            turnLabel.Text = $"{researchData.turnsToComplete}";
            iconImage.Sprite = researchData.GetIcon();
            return;
        }

        iconImage.Visible = turnObj.Visible = button.Interactable = false;
        startNodeObj.Visible = true;
        if (isStartNode)
            return;

        startNodeObj.Text = "";
        // Halves a junction's width and divides its height by 1.3, so 200 by 130 becomes 100 by
        // 100. It works on the current size, so a second call would shrink the box again.
        Object.Get<ConnectableElement>()!.Size /= new Vector2(2, 1.3f);
    }

    public void SetAsUnlocked() => SetState(State.Unlocked, new Color(0.3f, 0.3f, 0.3f, 0.5f));

    public void SetAsLocked() => SetState(State.Locked, new Color(1, 0, 0, 0.5f));

    public void SetAsUnlockable() => SetState(State.Unlockable, Color.Yellow);

    public void SetAsCurrentResearch() => SetState(State.CurrentResearch, new Color(0, 0.1f, 0.5f, 1));

    public bool CanResearch(out ErrCode err) => _controller.ResearchCenter!.CanResearch(Research, out err);

    public void DoResearch()
    {
        if (Research is null)
            return;

        _controller.ResearchCenter!.DoResearch(Research);
        _controller.RefreshAllResearchBoxes();
    }

    /// <summary>
    /// _controller is read at the click and not here, so SetResearchData may run after OnCreate.
    /// </summary>
    protected override void OnCreate() => button.Clicked += () => _controller.OpenResearchPromptPanel(this);

    void SetState(State state, Color color)
    {
        // A start or junction has no state to show, and going on could bring back the turn count
        // that SetResearchData hid.
        if (Research is null)
            return;

        (BoxState, button.Color) = (state, color);

        // What is achieved takes no click, but keeps its colours.
        button.PassesPointer = state == State.Unlocked;
        researchingPlaceholderText.Visible = state == State.CurrentResearch;
        lockedSign.Visible = state == State.Locked;
        unlockedSign.Visible = state == State.Unlocked;
        // The build time is shown only before the research starts; while it runs,
        // researchingPlaceholderText is shown instead.
        turnObj.Visible = state is State.Locked or State.Unlockable;
    }
}
