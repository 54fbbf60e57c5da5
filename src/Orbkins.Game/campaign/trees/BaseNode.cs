namespace KVR.Nodes;

/// <summary>A tree node whose neighbours are of type <typeparamref name="T"/>.</summary>
public abstract class BaseNode<T> : GraphNode where T : GraphNode
{
    protected BaseNode() => Entry = Input(nameof(Entry));

    public NodePort Entry { get; }

    public IEnumerable<T?> GetAllOnPort(string fieldName) =>
        (GetOutputPort(fieldName)?.Connections ?? []).Select(port => port.Node as T);

    public T? GetParent(string fieldName) => GetInputPort(fieldName)?.FirstConnected as T;

    public T? GetFirst(string fieldName) => GetOutputPort(fieldName)?.FirstConnected as T;
}

/// <summary>The start of a tree: its one output leads to the root.</summary>
public abstract class InitialNode<T> : GraphNode where T : GraphNode
{
    public readonly NodePort initialNode;

    protected InitialNode() => initialNode = Output(nameof(initialNode));

    public T? NextNode => initialNode.FirstConnected as T;
}
