namespace KVR.MapScenes;

/// <summary>The outline of a driving lesson, which no training offers yet: its one task is to press a key.</summary>
public sealed class TankTrainingTasksController(GameTaskRunner runner)
{
    public ItemData? tankData;
    public Vector3 tankSpawnPosition;
    public Vector3 playerSpawnPosition;

    public void Setup(Training training, Action onSuccess)
    {
        var sequence = new GameTaskSequence(runner);
        sequence.OnAllTasksCompleted += onSuccess;
        sequence.AddTask(new PressJGameTask());
        sequence.StartRunning();
    }
}
