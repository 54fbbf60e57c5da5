namespace KVR.MapScenes;

/// <summary>One dance to repeat from memory. It forgives one wrong move.</summary>
public sealed class DanceChapterGameTask : GameTask
{
    public enum Move
    {
        Left,
        Right,
        Up,
    }

    public DanceChapterGameTask(int index, int count)
    {
        (Index, Count) = (index, count);
        for (var number = 1; number <= count; number++)
            (DanceMoves[number], RandomMoves[number]) = (false, (Move)Dice.Range(0, 3));
    }

    public int Index { get; }
    public int Count { get; }
    public int PlayedCount { get; private set; }

    /// <summary>By move number, from 1: whether the player got it right.</summary>
    public Dictionary<int, bool> DanceMoves { get; } = [];

    /// <summary>By move number, from 1: the move to repeat.</summary>
    public Dictionary<int, Move> RandomMoves { get; } = [];

    public override string Name => "Match the dance moves";
    public override string Description => Name;

    public void SetDanceMove(Move move)
    {
        if (PlayedCount == Count)
            return;
        PlayedCount++;
        DanceMoves[PlayedCount] = move == RandomMoves[PlayedCount];
    }

    public bool IsPassed() => DanceMoves.Values.Count(right => right) >= Count - 1;

    /// <summary>The mark of the move that comes next.</summary>
    public bool IsCorrectRightNow() => DanceMoves.GetValueOrDefault(PlayedCount + 1);

    public override void Tick()
    {
        if (PlayedCount != Count)
            return;
        IsCompleted = true;
        AnnounceCompleted(IsPassed());
        Log.Info($"[{Count}] Dance moves completed: {IsPassed()}");
    }
}
