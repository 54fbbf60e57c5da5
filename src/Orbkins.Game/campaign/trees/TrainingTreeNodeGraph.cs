/*
 * Turns the training paths into a linked tree with one node per distinct TrainingData, entered
 * through a TrainingInitialNode. Build needs paths to be filled beforehand; the nodes then find
 * their neighbours through their ports.
 */
namespace KVR.Campaign;

public class TrainingTreeNodeGraph : BaseNodeGraph
{
    /// <summary>Runs of trainings that lead to one another; the very first is the root.</summary>
    public List<List<TrainingData>> paths = [];

    public IEnumerable<TrainingNode> GetAllTrainings() => Nodes.OfType<TrainingNode>();

    /// <summary>
    /// BuildTree looks the output port up by this name, so it has to match the one that the
    /// TrainingNode constructor registers.
    /// </summary>
    protected override void Build() =>
        BuildTree(paths, new TrainingInitialNode(), data => new TrainingNode(data), nameof(TrainingNode.nextTrainingNode));
}

public class TrainingInitialNode : InitialNode<TrainingNode>;

public class TrainingNode : BaseNode<TrainingNode>
{
    public readonly NodePort nextTrainingNode;
    public readonly TrainingData trainingData;

    public TrainingNode(TrainingData data)
    {
        nextTrainingNode = Output(nameof(nextTrainingNode));
        trainingData = data;
    }

    public override object? GetValue(NodePort port) => trainingData;

    public IEnumerable<TrainingNode> GetAllChild() => GetAllOnPort(nameof(nextTrainingNode)).OfType<TrainingNode>();

    public TrainingNode? GetParent() => GetParent(nameof(Entry));

    public TrainingNode? GetFirst() => GetFirst(nameof(nextTrainingNode));

    public bool HasChild() => GetFirst() != null;
}
