/*
 * Fills the research window for one building and keeps its boxes' states up to date. Fill takes
 * the owner and the research centre from the event, draws the four trees, each with its own
 * ResearchTreeDrawer, and then marks their boxes. The drawers are kept, so RefreshAllResearchBoxes
 * can mark the boxes again without redrawing.
 */
namespace KVR.UI;

/// <summary>The window of a research centre: its owner's four trees, each box coloured by how far its research is.</summary>
public sealed class UI_ResearchCenterControl : BuildingWindow
{
    public ResearchPromptPanel researchPromptPanel = null!;
    public CurrentResearchWindow currentResearchWindow = null!;
    public required Template<ConnectableElement> researchBoxTemplate, rowTemplate, columnTemplate;
    public Widget weaponResearchParent = null!, tankResearchParent = null!, planeResearchParent = null!, militaryDoctrineResearchParent = null!;

    readonly List<ResearchTreeDrawer> _drawers = [];

    public ResearchCenterProp? ResearchCenter { get; private set; }
    public Country Country { get; private set; } = null!;

    /// <summary>
    /// The first match wins: running, then unlocked, then reachable, and locked for the rest. Needs
    /// ResearchCenter and Country, which Fill sets before the first refresh.
    /// </summary>
    public void SetupResearchBoxes(ResearchTreeDrawer drawer)
    {
        foreach (var (box, node) in drawer.GetResearchDictionary())
        {
            if (box.Research is not null && ResearchCenter!.IsCurrentlyResearching(box.Research))
                box.SetAsCurrentResearch();
            else if (Country.ResearchUnlockStatus.IsUnlocked(box.Research))
                box.SetAsUnlocked();
            else if (ResearchCenter!.CanReachNodeForUnlock(node, out _))
                box.SetAsUnlockable();
            else
                box.SetAsLocked();
        }
    }

    public void RefreshAllResearchBoxes() => _drawers.ForEach(SetupResearchBoxes);

    public void OpenResearchPromptPanel(ResearchBox box) => researchPromptPanel.Show(box);

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        Log.Info("Loaded");
        (Country, ResearchCenter) = (e.propertyOwner, e.property?.As<ResearchCenterProp>());
        // Without a research centre no tree is drawn and IsLoaded is not set here.
        if (ResearchCenter is null)
            return;

        Log.Info($"ResearchCenter is {ResearchCenter}");
        Draw(Country.Data?.weaponsResearchTree, weaponResearchParent);
        Draw(Country.Data?.vehiclesResearchTree, tankResearchParent);
        Draw(Country.Data?.planesResearchTree, planeResearchParent);
        Draw(Country.Data?.militaryDoctrinesResearchTree, militaryDoctrineResearchParent);
        // Has to follow the four Draw calls, since it only reaches boxes of drawers already in the
        // list.
        RefreshAllResearchBoxes();
        IsLoaded = true;
    }

    /// <summary>
    /// A null tree still adds a drawer, but its dictionary is empty, so a refresh passes over it.
    /// </summary>
    void Draw(ResearchTreeNodeGraph? tree, Widget parent)
    {
        var drawer = new ResearchTreeDrawer(this, tree, researchBoxTemplate, rowTemplate, columnTemplate, parent);
        drawer.Draw();
        _drawers.Add(drawer);
    }
}
