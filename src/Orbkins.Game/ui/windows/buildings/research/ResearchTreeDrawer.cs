using static KVR.UI.ConnectableElement;

namespace KVR.UI;

/// <summary>
/// Draws a research tree from its root downwards. A research leads to at most three others, and branches are not
/// measured: it is up to the tree's data that neighbouring branches stay apart.
/// </summary>
public sealed class ResearchTreeDrawer(
    UI_ResearchCenterControl controller, ResearchTreeNodeGraph? graph, Template<ConnectableElement> boxTemplate,
    Template<ConnectableElement> rowTemplate, Template<ConnectableElement> columnTemplate, Widget spawnParent)
{
    static readonly Vector2 RootPosition = new(0, 1400), ColumnStretch = new(0, 20);

    readonly OrderedDictionary<ResearchBox, ResearchNode> _researchDictionary = [];
    readonly List<ConnectableElement> _elements = [];

    public OrderedDictionary<ResearchBox, ResearchNode> GetResearchDictionary() => _researchDictionary;

    public void Draw()
    {
        if (graph?.GetFirstNode() is not { } first)
            return;

        Fill(SpawnBox(RootPosition), first, isStartNode: true);
        FitParent();
    }

    public void DrawTreeRecursive(ConnectableElement box, List<ResearchNode>? nodes)
    {
        if (nodes is null or [])
            return;

        foreach (var (child, node) in DrawTreeOfDepth(box, nodes.Count).Zip(nodes))
            Fill(child, node, isStartNode: false);
    }

    /// <summary>Hangs so many boxes under one: left and right for two; middle, left and right for three.</summary>
    public ConnectableElement[] DrawTreeOfDepth(ConnectableElement connection, int depth)
    {
        if (depth is < 1 or > 3)
            return [];

        var stem = SpawnColumn(default).ConnectTo(connection, Conn.Down);
        ConnectableElement[] columns = depth switch
        {
            // As long as a fork, so that cousins stand level.
            1 => [SpawnColumn(default).ConnectTo(stem, Conn.Down)],
            2 => [Branch(stem, Conn.Left, rows: 1), Branch(stem, Conn.Right, rows: 1)],
            _ => [SpawnColumn(default).ConnectTo(stem, Conn.Down), Branch(stem, Conn.Left, rows: 2), Branch(stem, Conn.Right, rows: 2)],
        };
        return Array.ConvertAll(columns, column => SpawnBox(default).ConnectTo(column, Conn.Down));
    }

    public ConnectableElement SpawnBox(Vector2 anchoredPosition) => Spawn(boxTemplate, anchoredPosition);

    public ConnectableElement SpawnRow(Vector2 anchoredPosition) => Spawn(rowTemplate, anchoredPosition);

    public ConnectableElement SpawnColumn(Vector2 anchoredPosition)
    {
        var column = Spawn(columnTemplate, anchoredPosition);
        column.Size += ColumnStretch;
        return column;
    }

    ConnectableElement Spawn(Template<ConnectableElement> template, Vector2 anchoredPosition)
    {
        var element = template.Spawn(spawnParent);
        element.AnchoredPosition = anchoredPosition;
        _elements.Add(element);
        return element;
    }

    void Fill(ConnectableElement element, ResearchNode node, bool isStartNode)
    {
        var box = element.Object.Get<ResearchBox>()!;
        box.SetResearchData(controller, node.researchData, isStartNode);
        _researchDictionary[box] = node;
        DrawTreeRecursive(element, [.. node.GetAllChild()]);
    }

    /// <summary>Rows out to one side of a stem. Returns the column that hangs from their end.</summary>
    ConnectableElement Branch(ConnectableElement stem, Conn side, int rows)
    {
        var toRight = side == Conn.Right;
        var row = SpawnRow(default).ConnectTo(stem, Conn.Down, invertDirection: toRight);
        for (var more = 1; more < rows; more++)
            row = SpawnRow(default).ConnectTo(row, side);
        return SpawnColumn(default).ConnectTo(row, side, invertDirection: toRight);
    }

    /// <summary>Makes the parent just as large as the tree, so that it can be centred and scrolled.</summary>
    void FitParent()
    {
        var least = _elements.Select(each => each.AnchoredPosition - each.Size / 2).Aggregate(Vector2.Min);
        var most = _elements.Select(each => each.AnchoredPosition + each.Size / 2).Aggregate(Vector2.Max);
        spawnParent.Size(most.X - least.X, most.Y - least.Y);
        foreach (var each in _elements)
            each.Widget.At(Anchor.TopLeft, each.AnchoredPosition.X - each.Size.X / 2 - least.X, most.Y - each.AnchoredPosition.Y - each.Size.Y / 2);
    }
}
