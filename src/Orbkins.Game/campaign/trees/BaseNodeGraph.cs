namespace KVR.Nodes;

/// <summary>A tree that is entered through a start node.</summary>
public abstract class BaseNodeGraph : NodeGraph
{
    public M? GetFirstNode<M>() where M : GraphNode => GetFirstNodes<M>().FirstOrDefault();

    public IEnumerable<M?> GetFirstNodes<M>() where M : GraphNode =>
        Nodes.OfType<InitialNode<M>>().Select(start => start.NextNode);

    /// <summary>
    /// Builds a tree from its paths, each a run of subjects that lead to one another. The first path begins at
    /// the root; a later one branches off at its first subject: <c>[[A, B, D], [A, C]]</c>.
    /// </summary>
    protected void BuildTree<TSubject, TNode>(
        List<List<TSubject>> paths, InitialNode<TNode> start, Func<TSubject, TNode> makeNode, string nextPort)
        where TSubject : notnull
        where TNode : BaseNode<TNode>
    {
        AddNode(start);
        var nodes = new Dictionary<TSubject, TNode>();
        foreach (var path in paths)
        {
            var previous = nodes.Count == 0 ? start.initialNode : null;
            foreach (var subject in path)
            {
                if (!nodes.TryGetValue(subject, out var node))
                    nodes[subject] = node = AddNode(makeNode(subject));
                previous?.Connect(node.Entry);
                previous = node.GetOutputPort(nextPort);
            }
        }
    }
}
