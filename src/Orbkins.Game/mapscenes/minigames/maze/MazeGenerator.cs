namespace KVR.MapScenes;

/// <summary>Carves a maze, depth first, from a room of four cells in its middle, and opens one way out.</summary>
public sealed class MazeGenerator : Component
{
    public sealed class Cell
    {
        /// <summary>From (1, 1) at the bottom left.</summary>
        public required Vector2Int gridPos;

        public required SceneObject cellObject;
        public required CellScript cScript;

        /// <summary>The next cell on the way back to the room; null within the room.</summary>
        public Cell? cameFrom;
    }

    public const int LeftWall = 1, RightWall = 2, UpperWall = 3, LowerWall = 4;

    const int centreSize = 2;
    const int CoinChance = 40;

    /// <summary>In the order of the walls' numbers.</summary>
    static readonly Vector2Int[] neighbourPositions = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    public int mazeRows;
    public int mazeColumns;

    /// <summary>Its x scale is the size of a cell.</summary>
    public required Template<CellScript> cellTemplate;

    public bool disableCellSprite;
    public required Template coinTemplate;
    public NavigationGrid? scanner;

    public readonly OrderedDictionary<Vector2Int, Cell> allCells = [];

    readonly List<Cell> unvisited = [];
    readonly Stack<Cell> stack = [];
    Cell[] centreCells = [];
    Cell currentCell = null!;
    float cellSize;
    SceneObject? mazeParent;

    public event Action? OnGenerated;

    /// <summary>The cells from the room to the exit. There is only one such way.</summary>
    public List<Cell> Route { get; } = [];

    /// <summary>From the middle of the route's last cell to one cell outside the maze.</summary>
    public Vector2 ExitStep { get; private set; }

    public static bool IsOdd(int value) => value % 2 != 0;

    /// <summary>Hides one wall, by its number; other numbers do nothing.</summary>
    public static void RemoveWall(CellScript cell, int wall) => (wall switch
    {
        LeftWall => cell.wallL,
        RightWall => cell.wallR,
        UpperWall => cell.wallU,
        LowerWall => cell.wallD,
        _ => null,
    })?.SetActive(false);

    /// <summary>Opens the way between two cells that lie side by side.</summary>
    public static void CompareWalls(Cell current, Cell neighbour)
    {
        RemoveWall(current.cScript, WallTowards(neighbour.gridPos - current.gridPos));
        RemoveWall(neighbour.cScript, WallTowards(current.gridPos - neighbour.gridPos));
    }

    /// <summary>Each count is rounded down to an even number, and is at least 4.</summary>
    public void GenerateMaze(int rows, int columns)
    {
        DeleteMaze();
        (mazeRows, mazeColumns) = (rows, columns);
        CreateLayout();
        OnGenerated?.Invoke();
    }

    /// <summary>Leaves the coins lying.</summary>
    public void DeleteMaze()
    {
        mazeParent?.Destroy();
        allCells.Clear();
        stack.Clear();
        Route.Clear();
    }

    public void CreateLayout()
    {
        InitValues();
        var middle = new Vector2(mazeColumns + 1, mazeRows + 1) / 2;
        for (var x = 1; x <= mazeColumns; x++)
        {
            for (var y = 1; y <= mazeRows; y++)
                GenerateCell((new Vector2(x, y) - middle) * cellSize, new Vector2Int(x, y));
        }
        CreateCentre();
        RunAlgorithm();
        MakeExit();
    }

    public void InitValues()
    {
        (mazeRows, mazeColumns) = (Evened(mazeRows), Evened(mazeColumns));
        mazeParent = new SceneObject("Maze");

        // A template has no size until it is built.
        var sample = cellTemplate.Spawn().Object;
        cellSize = sample.LocalScale.X;
        sample.SetActive(false);
        sample.Destroy();

        static int Evened(int count) => Math.Max(4, IsOdd(count) ? count - 1 : count);
    }

    public void GenerateCell(Vector2 position, Vector2Int gridPos)
    {
        var walls = cellTemplate.Spawn(mazeParent, position.WithZ());
        walls.Object.Name = $"Cell - X:{gridPos.X} Y:{gridPos.Y}";
        if (disableCellSprite)
            walls.Object.GetInChildren<SpriteRenderer>()?.Enabled = false;
        if (Dice.Range(0, 100) < CoinChance)
            coinTemplate.Spawn(position: position.WithZ());
        unvisited.Add(allCells[gridPos] = new Cell { gridPos = gridPos, cellObject = walls.Object, cScript = walls });
    }

    /// <summary>The carving starts from one of the room's cells and never enters the others.</summary>
    public void CreateCentre()
    {
        var (left, bottom) = (mazeColumns / centreSize, mazeRows / centreSize);
        centreCells = [allCells[new(left, bottom + 1)], allCells[new(left + 1, bottom + 1)], allCells[new(left, bottom)], allCells[new(left + 1, bottom)]];
        foreach (var (first, second) in new[] { (0, 1), (2, 3), (0, 2), (1, 3) })
            CompareWalls(centreCells[first], centreCells[second]);
        currentCell = centreCells.GetRandomElement()!;
        unvisited.RemoveAll(cell => cell != currentCell && centreCells.Contains(cell));
    }

    public void RunAlgorithm()
    {
        unvisited.Remove(currentCell);
        while (unvisited.Count > 0)
        {
            if (GetUnvisitedNeighbours(currentCell).GetRandomElement() is not { } checkCell)
            {
                currentCell = stack.Pop();
                continue;
            }
            stack.Push(currentCell);
            CompareWalls(currentCell, checkCell);
            checkCell.cameFrom = currentCell;
            currentCell = checkCell;
            unvisited.Remove(checkCell);
        }
    }

    public List<Cell> GetUnvisitedNeighbours(Cell cell) =>
        [.. neighbourPositions.Select(step => allCells.GetValueOrDefault(cell.gridPos + step)).OfType<Cell>().Where(unvisited.Contains)];

    public void MakeExit()
    {
        var exit = allCells.Values.Where(cell => StepsOutside(cell).Any()).ToList().GetRandomElement()!;
        var step = StepsOutside(exit).First();
        RemoveWall(exit.cScript, WallTowards(step));
        ExitStep = (Vector2)step * cellSize;
        for (var cell = exit; cell != null; cell = cell.cameFrom)
            Route.Insert(0, cell);
        Log.Info("Maze generation finished.");

        IEnumerable<Vector2Int> StepsOutside(Cell cell) => neighbourPositions.Where(each => !allCells.ContainsKey(cell.gridPos + each));
    }

    protected override void OnStart()
    {
        GenerateMaze(mazeRows, mazeColumns);
        scanner?.Scan();
    }

    static int WallTowards(Vector2Int step) => Array.IndexOf(neighbourPositions, step) + 1;
}
