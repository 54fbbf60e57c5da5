namespace KVR.Dev;

/// <summary>
/// Plays the trainings through the mouse and keys, no faster than a person: it presses at most four times a second,
/// and acts on what it saw a quarter of a second ago. It reads the game only to see what a player sees.
/// </summary>
sealed class TrainingPlayer(Driver driver)
{
    const float Reaction = 0.25f;
    const float LongestGame = 180;

    static readonly Vector2 EmptySky = new(900, 200);

    float _deadline;

    public static MinigameController Game => Scenes.Find<MinigameController>()!;
    public static BarracksProp Barracks => MidGame.Building(PropertyType.Barracks).As<BarracksProp>()!;

    /// <summary>Makes a training the barracks' only offer, and presses its button in the barracks' window.</summary>
    public Training Enter(string trainingName)
    {
        var training = new Training(Catalogue.Get<TrainingData>(trainingName));
        Barracks.AvailableTrainings.Clear();
        Barracks.AvailableTrainings.Add(training);
        MidGame.OpenBuilding(driver, PropertyType.Barracks);
        driver.Click("barracks-train");
        driver.Until("minigame-start");
        return training;
    }

    public void Start()
    {
        driver.Click("minigame-start");
        driver.Until(() => Game.IsStarted, "the game to start");
    }

    /// <summary>Plays well until the game ends, or until there has been enough of it.</summary>
    public void Play(Func<bool>? enough = null) => Repeat(enough, Game switch
    {
        DanceMaster_MinigameController dance => () => Dance(dance, offBy: 0),
        FlagQuiz_MinigameController quiz => () => Answer(quiz, offBy: 0),
        Fruits_MinigameController feast => () => Feed(feast),
        Maze_MinigameController => Walker([.. Maze.Route.Select(Middle), Middle(Maze.Route[^1]) + 2 * Maze.ExitStep]),
        KillingRebels_MinigameController => () => Tap(() => driver.Key(Key.Space)),
        RopePulling_MinigameController => () => Tap(ClickSky),
        WallJump_MinigameController run => () => Hurdle(run),
        _ => Assemble,
    });

    /// <summary>Makes mistakes, or does nothing, until the game ends.</summary>
    public void PlayBadly() => Repeat(null, Game switch
    {
        DanceMaster_MinigameController dance => () => Dance(dance, offBy: 1),
        FlagQuiz_MinigameController quiz => () => Answer(quiz, offBy: 1),
        Maze_MinigameController => Walker(WayToMonster()),
        _ => () => driver.Wait(Reaction),
    });

    static MazeGenerator Maze => Scenes.Find<MazeGenerator>()!;

    static Vector2 Middle(MazeGenerator.Cell cell) => cell.cellObject.Position.XY();

    static List<Vector2> WayToMonster()
    {
        var monster = Scenes.Find<MonsterFollowAI>()!.Object.Position.XY();
        var way = new List<Vector2>();
        for (var cell = Maze.allCells.Values.MinBy(each => Vector2.Distance(Middle(each), monster)); cell != null; cell = cell.cameFrom)
            way.Insert(0, Middle(cell));
        return way;
    }

    void Repeat(Func<bool>? enough, Action act)
    {
        _deadline = Clock.Time + LongestGame;
        while (!Game.IsCompleted && enough?.Invoke() != true)
        {
            if (Clock.Time > _deadline)
                throw new DriveException($"{Game.Training.Data.myName} is still going after {LongestGame} s.");
            act();
        }
    }

    void Tap(Action press)
    {
        driver.Wait(Reaction);
        press();
    }

    void ClickSky()
    {
        driver.Press(EmptySky);
        driver.Release();
    }

    void Dance(DanceMaster_MinigameController dance, int offBy)
    {
        driver.Until(() => Scenes.Find<DanceMinigameUI>()!.upButton.Interactable, "the demonstration to end");
        var chapter = dance.CurrentChapter!;
        Tap(() => driver.Click($"Dance {(DanceChapterGameTask.Move)(((int)chapter.RandomMoves[chapter.PlayedCount + 1] + offBy) % 3)}"));
    }

    void Answer(FlagQuiz_MinigameController quiz, int offBy)
    {
        var flag = Catalogue.Get<CountryData>(quiz.countryNameLabel.Text).flag?.flagSprite;
        var index = Array.FindIndex(quiz.flagImages, image => image.Sprite == flag);
        Tap(() => driver.Click(quiz.answerButtons[(index + offBy) % quiz.answerButtons.Length]));
    }

    /// <summary>Reaches for a fruit where it will be by the time the hand gets there, judged from how it was falling.</summary>
    void Feed(Fruits_MinigameController feast)
    {
        var fruit = Scenes.FindAll<MG_Fruit>().Find(each => each.Object.Position.Y is > 0 and < 6)?.Object;
        var aim = fruit == null ? default : fruit.Position.XY() + fruit.Get<Body>()!.Velocity * Reaction;
        driver.Wait(Reaction);
        if (fruit != null)
            driver.Drag(Target.World(aim), Target.World(feast.unit.Visual.middlePoint.Position.XY()));
    }

    void Hurdle(WallJump_MinigameController run)
    {
        var isNear = Scenes.FindAll<MG_SpikeMover>().Exists(spike => spike.Object.Position.X - run.unitTemplate.Position.X is > 0 and < 17);
        if (isNear)
            Tap(ClickSky);
        else
            driver.Step();
    }

    void Assemble()
    {
        var part = Scenes.FindAll<TankMovablePart>().FindLast(each => !each.IsInTargetBox)!;
        Tap(() => driver.Drag(Target.World(part.Object.Position.XY()), Target.World(part.targetBox.Position.XY() + Vector2.One)));
    }

    /// <summary>Walks from point to point with one arrow key at a time.</summary>
    Action Walker(List<Vector2> way) => () =>
    {
        var walker = Game.TheUnit!.Object;
        var gap = way[0] - walker.Get<Shape>()!.Bounds.Center;
        var (along, key) = Math.Abs(gap.X) > Math.Abs(gap.Y) ? (gap.X, gap.X > 0 ? Key.Right : Key.Left) : (gap.Y, gap.Y > 0 ? Key.Up : Key.Down);
        if (Math.Abs(along) < 1)
            way.RemoveAt(0);
        else
            Tap(() => driver.Hold(Math.Abs(along) / walker.Get<MoveVelocity>()!.moveSpeed, key));
    };
}
