/*
 * Chains tasks through a runner: each finished task found in the list leads to the next one, and
 * the last raises the final event.
 */
namespace KVR.MapScenes;

/// <summary>Feeds a runner its tasks in order.</summary>
public sealed class GameTaskSequence
{
    readonly GameTaskRunner _taskRunner;

    public GameTaskSequence(GameTaskRunner taskRunner)
    {
        _taskRunner = taskRunner;
        taskRunner.OnTaskCompleted += Advance;
    }

    public event Action? OnAllTasksCompleted;

    public List<GameTask> Tasks { get; set; } = [];

    public void AddTask(GameTask task) => Tasks.Add(task);

    public void StartRunning()
    {
        // An empty list starts nothing, and so raises no final event.
        if (Tasks.Count > 0)
            _taskRunner.SetTask(Tasks[0]);
    }

    void Advance(GameTask finished)
    {
        // Gives -1 for a task of another sequence on the same runner, which is then ignored.
        var index = Tasks.IndexOf(finished);
        if (index < 0)
            return;
        if (index == Tasks.Count - 1)
            OnAllTasksCompleted?.Invoke();
        else
            _taskRunner.SetTask(Tasks[index + 1]);
    }
}
