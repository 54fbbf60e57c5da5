/*
 * Plays three dances of 3, 4 and 5 moves as tasks of one sequence, and wins only if each is
 * passed. OnCreate makes the chapters and OnStartMinigame queues them in order. The first two end
 * through their own OnCompleted, the third through Judge once the sequence is done. EndChapter
 * then moves CurrentChapter on and tells the listeners.
 */
namespace KVR.MapScenes;

/// <summary>Three ever longer dances, all of which must be passed.</summary>
public sealed class DanceMaster_MinigameController : MinigameController
{
    public required Unit playerUnit;

    DanceChapterGameTask _chapter1 = null!, _chapter2 = null!, _chapter3 = null!;

    /// <summary>Raised when <see cref="CurrentChapter"/> has already moved on.</summary>
    public event Action<DanceChapterGameTask>? OnChapterCompleted;

    /// <summary>Null after the last one.</summary>
    public DanceChapterGameTask? CurrentChapter { get; private set; }

    public CharacterVisual Visual { get; set; } = null!;

    public override void OnStartMinigame()
    {
        playerUnit.Setup(theActor.MyCountry!);
        Visual.SetEye(EyeData.Type.Happy);
        CurrentChapter = _chapter1;
        TaskSequence.AddTask(_chapter1);
        TaskSequence.AddTask(_chapter2);
        TaskSequence.AddTask(_chapter3);
        TaskSequence.StartRunning();
        TaskSequence.OnAllTasksCompleted += Judge;
        base.OnStartMinigame();
    }

    protected override void OnCreate()
    {
        Visual = playerUnit.Object.GetInChildren<CharacterVisual>(includeInactive: true)!;
        (_chapter1, _chapter2, _chapter3) = (new(0, 3), new(1, 4), new(2, 5));
        // Chapter 3 gets no handler here because Judge ends it; with one, OnChapterCompleted would
        // be raised twice for it.
        _chapter1.OnCompleted += _ => EndChapter(_chapter1, next: _chapter2);
        _chapter2.OnCompleted += _ => EndChapter(_chapter2, next: _chapter3);
        CurrentChapter = _chapter1;
    }

    void Judge()
    {
        // A lost first or second dance has already called Fail in EndChapter, so Judge itself
        // needs no call for them.
        var isWon = _chapter1.IsPassed() && _chapter2.IsPassed() && _chapter3.IsPassed();
        if (isWon)
            Complete();
        Log.Info(isWon ? "Win!" : "Fail!");
        EndChapter(_chapter3, next: null);
    }

    void EndChapter(DanceChapterGameTask chapter, DanceChapterGameTask? next)
    {
        if (!chapter.IsPassed())
            Fail();
        CurrentChapter = next;
        OnChapterCompleted?.Invoke(chapter);
    }
}
