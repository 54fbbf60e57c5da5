/*
 * Builds the research centre's window and the pieces its trees are drawn from. Build makes the
 * control, hands it the three templates and lays out four tabs beside a column with the current
 * research above the prompt. The tree areas are empty stacks here; the control fills them later
 * through ResearchTreeDrawer, which spawns boxes and connectors from the templates. Each helper
 * assigns the widgets it creates to fields of the control or panel it serves, so those fields are
 * set by the time that component is attached with Carrying.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

static class ResearchLayout
{
    // Cousins come within one row's length of each other, so a box is narrower than a row.
    const float BoxWidth = 134, BoxHeight = 98, RowLength = 144, Line = 3;

    /// <summary>
    /// BuildBox puts a ResearchBox and a ConnectableElement on one object, and the drawer needs
    /// both: one to link, one to fill.
    /// </summary>
    static readonly Template<ConnectableElement> BoxTemplate = new("ResearchBox", BuildBox);
    static readonly Template<ConnectableElement> RowTemplate = new("Row", () => Connector(RowLength, isHorizontal: true));
    /// <summary>
    /// Built 3 by 3. The drawer's SpawnColumn then adds 20 to the height, so a column in the tree
    /// is 3 wide and 23 long.
    /// </summary>
    static readonly Template<ConnectableElement> ColumnTemplate = new("Column", () => Connector(Line, isHorizontal: false));

    public static Canvas Build()
    {
        var centre = new UI_ResearchCenterControl { researchBoxTemplate = BoxTemplate, rowTemplate = RowTemplate, columnTemplate = ColumnTemplate };
        return Window("research-center-title", width: 1250, height: 690,
            Row(
                Tabs.Of(
                    Tree("research-weapons", "attack", centre.weaponResearchParent = Stack()),
                    Tree("research-tanks", "training-tank", centre.tankResearchParent = Stack()),
                    Tree("research-planes", "doctrine-air-support", centre.planeResearchParent = Stack()),
                    Tree("research-doctrines", "doctrine-drill", centre.militaryDoctrineResearchParent = Stack())),
                Column(
                    Current(centre.currentResearchWindow = new() { controller = centre }),
                    Prompt(centre.researchPromptPanel = new() { controller = centre }).Grow()).Width(290)).Gap(12).Grow())
            .InHeader(BuildingWidgets.Stocks(ResourceType.Gold))
            .Carrying(centre);
    }

    /// <summary>
    /// The caption also gives the key of the explanation: "research-weapons" leads to
    /// "research-weapons-about".
    /// </summary>
    static TabPage Tree(string caption, string icon, Widget tree)
    {
        var view = ScrollArea(tree).Centred();
        // As wide as the room left of the root box, so that a sentence does not leave a word alone on its last line.
        var purpose = Caption($"{caption}-about").Width(330).At(Anchor.TopLeft, 14, 12);
        return new(caption, icon, Column(view.Grow(), purpose), OnShown: () =>
        {
            // The drawer spawns the root box before the others, so the box found here is taken as
            // the root and scrolled into view. A tree with no boxes leaves the view alone.
            if (tree.Object.GetInChildren<ResearchBox>() is { } root)
                view.Reveal(root.button);
        });
    }

    /// <summary>
    /// Starts on the idle caption, with the details hidden.
    /// </summary>
    static Box Current(CurrentResearchWindow current) =>
        Well(
            Strong("research-current").Tinted(Theme.Brass),
            current.hint = Caption("research-idle"),
            current.panelObject = Column(
                Row(current.researchIconImage = Picture(72, 44), current.researchName = Heading().Grow()),
                current.researchDescription = Caption(),
                current.researchTotalTurn = Stat("turns-left", "turn"),
                current.cancelResearchButton = DangerButton("research-cancel").Small()).Gap(6).Hidden())
        .Gap(6).Carrying(current);

    /// <summary>
    /// Nothing is hidden here: ResearchPromptPanel covers the details with the placeholder when it
    /// is created, and Show decides between the start button and the locked note.
    /// </summary>
    static Box Prompt(ResearchPromptPanel prompt) =>
        Column(
            prompt.hint = Placeholder.Build("research", "research-choose"),
            prompt.panelObject = Well(
                prompt.researchIconImage = Picture(null, height: 76),
                prompt.researchNameLabel = Heading().Centred(),
                prompt.descriptionLabel = Text().FontSize(15).Centred(),
                Spacer(),
                Rule(),
                prompt.turnToCompleteLabel = Stat("orders-turns", "turn"),
                Row(Strong("item-worth").Grow(), prompt.goldCost = CostBox.Build()),
                prompt.lockedNote = Caption("research-locked").Centred().Tinted(Color.Red),
                prompt.doResearchButton = PrimaryButton("research-start", icon: "research"),
                prompt.closeButton = IconButton(Sign.Close).Size(30).At(Anchor.TopRight, 4, 4).Named("Close prompt")).Gap(6).Grow())
        .Carrying(prompt);

    static ConnectableElement BuildBox()
    {
        var box = new ResearchBox();
        // turnObj and turnLabel are one and the same widget, so hiding the first also hides the
        // number. The marks for running, root, unlocked and locked all start hidden.
        box.button = TileButton(
            box.iconImage = Picture(104, 46),
            box.researchNameLabel = Strong().FontSize(14).Centred(),
            box.turnObj = box.turnLabel = Amount("turn", 16).FontSize(14),
            box.researchingPlaceholderText = Pill(Strong("research-running").FontSize(Theme.SmallestText)).Pad(9, 0).Tinted(Theme.Sea).Hidden(),
            box.startNodeObj = Heading("research-root").Hidden(),
            box.unlockedSign = Icon("check", 18).Hidden(),
            box.lockedSign = Icon("lock", 18).At(Anchor.BottomRight, 5, 5).Hidden());
        return box.button.Pad(4).Gap(1).Size(BoxWidth, BoxHeight).Carrying(box).Object.Add(new ConnectableElement(box.button));
    }

    /// <summary>
    /// The height is always Line; only the width differs, 144 for a row and 3 for a column.
    /// </summary>
    static ConnectableElement Connector(float width, bool isHorizontal)
    {
        var line = Swatch(Theme.Muted).Size(width, Line);
        return line.Object.Add(new ConnectableElement(line) { isHorizontal = isHorizontal });
    }
}
