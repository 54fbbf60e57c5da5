/*
 * Builds the lawn, the walker, the controller and a MazeGenerator that is given builders for cells
 * and coins. The generator carves the maze in its OnStart and then raises OnGenerated, on which
 * the monster and the exit are placed from its finished cells, Route and ExitStep. Both get a
 * round trigger through OnTouch: the monster's fails the game and the exit's completes it.
 */
namespace KVR.MapScenes;

/// <summary>A hedge maze, seen whole from above.</summary>
static class MazeScene
{
    /// <summary>
    /// Keep both even and at least 4, or the generator changes them and the navigation area below
    /// no longer fits. The maze is 10 * 7 = 70 wide and 6 * 7 = 42 high.
    /// </summary>
    const int Rows = 6, Columns = 10;
    const float CellSize = 7;
    const float HedgeWidth = 1.2f;

    public static void Build()
    {
        MinigameSet.View(27.5f);
        MinigameSet.Prop("lawn", Vector2.Zero, SortingLayer.Background).TiledSize = new(196, 140);
        MinigameSet.Prop("mosaic", Vector2.Zero, SortingLayer.Ground);

        var walker = MinigameSet.Orbkin(Vector2.Zero, scale: 0.9f);
        // Lanes between hedges are 7 - 1.2 = 5.8 wide, which leaves room for a circle 3.2 across.
        // Without friction it slides along them.
        var circle = MinigameSet.MakeSolid(walker, radius: 1.6f);
        (circle.Offset, circle.Friction) = (new(0, 1.2f), 0);
        walker.Object.Add<MazePlayer>();
        var controller = MinigameSet.Host(new Maze_MinigameController { unit = walker });
        walker.Object.Add(new Trainee(controller));

        var maze = new SceneObject("Generator").Add(new MazeGenerator
        {
            mazeRows = Rows,
            mazeColumns = Columns,
            cellTemplate = new("Cell", BuildCell),
            coinTemplate = new("Coin", BuildCoin),
            scanner = new SceneObject("Ways")
                .Add(new NavigationGrid { Area = Rect.Around(Vector2.Zero, new Vector2(Columns, Rows) * CellSize), CellSize = CellSize / 3 }),
        });
        maze.OnGenerated += () => PlaceMonster(maze, controller);
        maze.OnGenerated += () => MarkExit(maze, controller);
    }

    static CellScript BuildCell()
    {
        // MazeGenerator reads the size of a cell from this x scale. The child's scale of 1/7
        // cancels it, so the hedges can be measured in world units.
        var cell = new SceneObject("Cell") { Layer = Cts.ObstacleLayerInt, LocalScale = new Vector3(CellSize) };
        var inside = new SceneObject("Inside", cell) { LocalScale = new Vector3(1 / CellSize) };
        MinigameSet.Prop("gravel", Vector2.Zero, SortingLayer.Background, inside).Order = 1;
        return cell.Add(new CellScript { wallL = Hedge(-1, 0), wallR = Hedge(1, 0), wallU = Hedge(0, 1), wallD = Hedge(0, -1) });

        SceneObject Hedge(int x, int y)
        {
            // Stands 3.5 from the middle, on the border, where the neighbouring cell has a hedge
            // too, so opening a way means hiding both. The length of 8.2 lets hedges overlap at
            // the corners.
            var hedge = MinigameSet.Prop(x == 0 ? "hedge-across" : "hedge-along", new Vector2(x, y) * CellSize / 2, SortingLayer.Ground, inside);
            hedge.Object.Add(new BoxShape { Size = x == 0 ? new(CellSize + HedgeWidth, HedgeWidth) : new(HedgeWidth, CellSize + HedgeWidth) });
            return hedge.Object;
        }
    }

    /// <summary>
    /// MazePlayer picks up only objects named "Coin(Copy)", so a new name for the coin template
    /// must be matched there.
    /// </summary>
    static SceneObject BuildCoin()
    {
        var coin = MinigameSet.Prop("coin", Vector2.Zero, SortingLayer.Ground);
        coin.Order = 1;
        return coin.Object.Add(new CircleShape { Radius = 1.2f, IsTrigger = true }).Object;
    }

    /// <summary>It lurks in the last turning off the route, so that it never bars the way out.</summary>
    static void PlaceMonster(MazeGenerator maze, Maze_MinigameController controller)
    {
        // A cell off the route scores the route index of the cell it was carved from, or -1 if
        // that one is not on the route. Of two side cells that branch off at indexes 0 and 2, the
        // second wins.
        var lair = maze.allCells.Values.Except(maze.Route).MaxBy(cell => cell.cameFrom is { } mouth ? maze.Route.IndexOf(mouth) : -1)!;
        var monster = MinigameSet.Prop("monster", lair.cellObject.Position.XY() - Vector2.UnitY / 2, SortingLayer.Default);
        monster.SortsByHeight = true;
        monster.Object.Add(new MonsterFollowAI { unit = controller.unit });
        Tween.Scale(monster.Object, new Vector3(1.06f, 0.94f, 1), 0.6f).Eased(Ease.InOutSine).Loop(Tween.Forever, LoopStyle.Yoyo);
        OnTouch(monster.Object, radius: 2, controller, () =>
        {
            Camera.Main?.Shake(0.8f);
            AudioManager.Play("feedback", "growl");
            controller.OnPlayerDead();
        });
    }

    static void MarkExit(MazeGenerator maze, Maze_MinigameController controller)
    {
        var outside = maze.Route[^1].cellObject.Position.XY() + maze.ExitStep * 0.8f;
        var arrow = MinigameSet.Prop("exit-arrow", outside, SortingLayer.Ground).Object;
        arrow.LocalAngles = new Vector3(0, 0, maze.ExitStep.Angle());
        Tween.Move(arrow, (outside + maze.ExitStep / 8).WithZ(), 0.5f).Eased(Ease.InOutSine).Loop(Tween.Forever, LoopStyle.Yoyo);

        // Wide enough to close the gap in the hedge, so that nobody slips past it.
        var finish = outside + maze.ExitStep * 0.35f;
        // ExitStep is 7 long, so the centre lies 5.6 + 2.45 = 8.05 from the last cell's middle.
        // The circle thus begins at 4.05, close to the hedge's outer face at 4.1.
        OnTouch(new SceneObject("Exit").At(finish.X, finish.Y), radius: 4, controller, controller.Complete);
    }

    static void OnTouch(SceneObject thing, float radius, MinigameController controller, Action touched) =>
        thing.Add(new CircleShape { Radius = radius, IsTrigger = true, Touches = Cts.EntityLayer }).TriggerEntered += _ =>
        {
            if (controller.IsPlaying)
                touched();
        };
}
