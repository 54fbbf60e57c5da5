namespace KVR.Engine;

/// <summary>A data asset made of nodes that are joined through their ports.</summary>
public abstract class NodeGraph : DataAsset
{
    List<GraphNode>? _nodes;

    /// <summary>The nodes, in the order they were added.</summary>
    public IReadOnlyList<GraphNode> Nodes => BuiltNodes();

    public T AddNode<T>(T node) where T : GraphNode
    {
        BuiltNodes().Add(node);
        return node;
    }

    /// <summary>Makes the nodes from the asset's fields. Runs on first use, when all of them have been read.</summary>
    protected abstract void Build();

    List<GraphNode> BuiltNodes()
    {
        if (_nodes == null)
        {
            _nodes = [];
            Build();
        }
        return _nodes;
    }
}
