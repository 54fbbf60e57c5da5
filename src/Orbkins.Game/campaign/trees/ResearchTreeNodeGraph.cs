/*
 * Turns the research paths into a linked tree: Build makes one node per distinct ResearchData and
 * connects it to the Entry of the next in its path, behind a start node. Callers come in through
 * GetFirstNode and walk on with GetAllChild or GetParent.
 */
namespace KVR.Campaign;

public class ResearchTreeNodeGraph : BaseNodeGraph
{
    /// <summary>Runs of research that lead to one another; the very first is the root, known from the start.</summary>
    public List<List<ResearchData>> paths = [];

    public ResearchNode? GetFirstNode() => GetFirstNode<ResearchNode>();

    public IEnumerable<ResearchNode> GetAllResearch() => Nodes.OfType<ResearchNode>();

    protected override void Build() =>
        BuildTree(paths, new ResearchInitialNode(), data => new ResearchNode(data), nameof(ResearchNode.nextResearchNode));
}

public class ResearchInitialNode : InitialNode<ResearchNode>;

public class ResearchNode : BaseNode<ResearchNode>
{
    public readonly NodePort nextResearchNode;
    public readonly ResearchData researchData;

    public ResearchNode(ResearchData data)
    {
        nextResearchNode = Output(nameof(nextResearchNode));
        researchData = data;
    }

    public override object? GetValue(NodePort port) => researchData;

    public IEnumerable<ResearchNode> GetAllChild() => GetAllOnPort(nameof(nextResearchNode)).OfType<ResearchNode>();

    /// <summary>
    /// Null for the root: its Entry is connected to the ResearchInitialNode, which the cast to
    /// ResearchNode turns into null.
    /// </summary>
    public ResearchNode? GetParent() => GetParent(nameof(Entry));

    public ResearchNode? GetFirst() => GetFirst(nameof(nextResearchNode));

    public bool HasChild() => GetFirst() != null;

    public override string ToString() => researchData.AssetName;
}
