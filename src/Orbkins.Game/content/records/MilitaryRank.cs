namespace KVR.Content;

public class MilitaryRank(MapActor me)
{
    public MapActor Me { get; } = me;
    public int Score { get; private set; }

    public void AddScore(int score) => Score += score;

    /// <summary>The score on a scale of 0 to 100; a score of 1000 reaches the top.</summary>
    public int GetRank() => (int)MathLib.Remap(0, 1000, 0, 100, Score);
}
