namespace KVR.Engine;

/// <summary>One node of a <see cref="NodeGraph"/>. A subclass declares its ports when it is constructed.</summary>
public abstract class GraphNode
{
    readonly List<NodePort> _inputs = [];
    readonly List<NodePort> _outputs = [];

    public NodePort? GetInputPort(string name) => _inputs.Find(port => port.Name == name);

    public NodePort? GetOutputPort(string name) => _outputs.Find(port => port.Name == name);

    /// <summary>What the node offers on one of its outputs.</summary>
    public virtual object? GetValue(NodePort port) => null;

    protected NodePort Input(string name) => Declare(_inputs, name);

    protected NodePort Output(string name) => Declare(_outputs, name);

    NodePort Declare(List<NodePort> ports, string name)
    {
        var port = new NodePort(this, name);
        ports.Add(port);
        return port;
    }
}

/// <summary>A named socket of a node. Connections keep the order in which they were made.</summary>
public sealed class NodePort(GraphNode node, string name)
{
    readonly List<NodePort> _connections = [];

    public GraphNode Node => node;
    public string Name => name;
    public IReadOnlyList<NodePort> Connections => _connections;

    /// <summary>The node at the other end of the first connection.</summary>
    public GraphNode? FirstConnected => _connections.FirstOrDefault()?.Node;

    public void Connect(NodePort other)
    {
        if (_connections.Contains(other))
            return;
        _connections.Add(other);
        other._connections.Add(this);
    }
}
