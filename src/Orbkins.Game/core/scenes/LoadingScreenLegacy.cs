/*
 * Shows a canvas with a turning indicator until the scene loads and tasks handed to it have
 * finished. Callers add operations and listeners, then call Activate, which starts one routine for
 * the spinner and one that polls the operations. The static methods all work on the instance
 * created last, so one must exist before they are called.
 */
namespace KVR.Core.Scenes;

/// <summary>An overlay that watches the loads itself. The game's own overlay follows <see cref="LoadingScreen"/> instead.</summary>
public sealed class LoadingScreenLegacy : Component
{
    const float SpinnerDegreesPerSecond = -100;

    public required SceneObject progressCanvasObject;
    public required SceneObject loadingIndicatorTransform;

    readonly List<SceneLoad> _asyncOperations = [];
    readonly List<Task> _taskOperations = [];
    bool _isActive;

    public event Action? onLoadingCompleted;

    public static LoadingScreenLegacy Instance { get; private set; } = null!;

    public static void AddOperation(SceneLoad operation) => Instance._asyncOperations.Add(operation);
    public static void AddOperation(Task task) => Instance._taskOperations.Add(task);
    public static void AddOperation(List<SceneLoad> operations) => Instance._asyncOperations.AddRange(operations);
    public static void AddOperation(List<Task> tasks) => Instance._taskOperations.AddRange(tasks);
    public static void SetOnComplete(Action onComplete) => Instance.onLoadingCompleted += onComplete;
    public static void HideCanvas() => Instance.progressCanvasObject.SetActive(false);

    public static void Activate(bool hideCanvasOnComplete)
    {
        // A second call while active is ignored, including its hideCanvasOnComplete value, so only
        // one pair of routines runs.
        if (Instance._isActive)
            return;
        Instance._isActive = true;
        Instance.progressCanvasObject.SetActive(true);
        Instance.StartRoutine(Instance.Spin());
        Instance.StartRoutine(Instance.WatchProgress(hideCanvasOnComplete));
    }

    public static void Disable()
    {
        Refresh();
        HideCanvas();
    }

    /// <summary>Forgets the operations and the listeners.</summary>
    public static void Refresh()
    {
        Instance.onLoadingCompleted = null;
        Instance._asyncOperations.Clear();
        Instance._taskOperations.Clear();
        // Clearing the flag also ends the Spin loop.
        Instance._isActive = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Disable();
    }

    IEnumerator Spin()
    {
        while (_isActive)
        {
            // Scaled by frame time: a frame of 0.02 seconds turns it by -2 degrees.
            loadingIndicatorTransform.LocalAngles += Vector3.UnitZ * SpinnerDegreesPerSecond * Clock.Delta;
            yield return null;
        }
    }

    IEnumerator WatchProgress(bool hideCanvasOnComplete)
    {
        // Empty lists count as finished, so operations belong in before Activate. IsCompleted is
        // also true for failed and cancelled tasks.
        while (!_asyncOperations.TrueForAll(operation => operation.IsDone) || !_taskOperations.TrueForAll(task => task.IsCompleted))
            yield return null;
        // Listeners run before Disable, which clears them. Without hiding, the screen stays active
        // and spinning until Disable or Refresh is called.
        onLoadingCompleted?.Invoke();
        if (hideCanvasOnComplete)
            Disable();
    }
}
