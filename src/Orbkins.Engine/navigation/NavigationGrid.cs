namespace KVR.Engine;

/// <summary>Knows which cells of an area are free of solid shapes, and finds ways through them. Scan it again when walls change.</summary>
public sealed class NavigationGrid : Component
{
    static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    bool[,] free = new bool[0, 0];

    public Rect Area { get; set; }

    public float CellSize { get; set; } = 1;

    /// <summary>A shape that moves with a body is no wall.</summary>
    public void Scan()
    {
        free = new bool[Maths.CeilToInt(Area.Width / CellSize), Maths.CeilToInt(Area.Height / CellSize)];
        for (var x = 0; x < free.GetLength(0); x++)
        {
            for (var y = 0; y < free.GetLength(1); y++)
            {
                var cell = Rect.Around(CentreOf((x, y)), new Vector2(CellSize * 0.98f));
                free[x, y] = !Physics.InBox(cell).Exists(shape => !shape.IsTrigger && shape.Body is null);
            }
        }
    }

    /// <summary>The points of a shortest way from cell to cell, ending at <paramref name="to"/>; null when there is none.</summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 to)
    {
        var (start, goal) = (CellAt(from), CellAt(to));
        var cameFrom = new Dictionary<(int, int), (int, int)> { [start] = start };
        var frontier = new Queue<(int X, int Y)>([start]);
        while (!cameFrom.ContainsKey(goal) && frontier.TryDequeue(out var cell))
        {
            foreach (var step in Steps)
            {
                var next = (cell.X + step.X, cell.Y + step.Y);
                if (IsFree(next) && cameFrom.TryAdd(next, cell))
                    frontier.Enqueue(next);
            }
        }
        if (!cameFrom.TryGetValue(goal, out var previous))
            return null;

        List<Vector2> path = [to];
        for (; previous != start; previous = cameFrom[previous])
            path.Add(CentreOf(previous));
        path.Reverse();
        return path;
    }

    bool IsFree((int X, int Y) cell) => (uint)cell.X < free.GetLength(0) && (uint)cell.Y < free.GetLength(1) && free[cell.X, cell.Y];

    (int, int) CellAt(Vector2 point) => (Maths.FloorToInt((point.X - Area.X) / CellSize), Maths.FloorToInt((point.Y - Area.Y) / CellSize));

    Vector2 CentreOf((int X, int Y) cell) => Area.Min + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * CellSize;
}
