/*
 * Takes trainings from the barracks to their end and back, and checks what they cost, what they
 * pay and how they answer to input. Visit starts a campaign, arms France and holds a
 * TrainingPlayer, which enters, starts and plays the games through the Driver. Tests compare
 * Condition snapshots taken before and after, leaving either by the pause panel or by Return, and
 * both wait until the campaign is back. PacedSeat sits under the driver and notes the time of each
 * press, so that a win or a loss can be shown to need no more than a human's speed. Some tests
 * look into a single game's rules instead.
 */
using KVR.Dev;

namespace KVR.Tests.MapScenes;

/// <summary>Every training is entered from the barracks' window and played with mouse and keys.</summary>
public class TrainingTests
{
    public static TheoryData<string> All =>
        ["Dance Drill", "Flag Quiz", "Fruit Feast", "The Maze", "Rebel Brawl", "Tug of War", "Tank Assembly", "Spike Run"];

    /// <summary>
    /// Both halves share one visit: the training is first left early, which must keep it available,
    /// and then entered again and won. The early exit is still reported as a result, hence false
    /// before true at the end.
    /// </summary>
    [Theory, MemberData(nameof(All))]
    public void Leaving_early_costs_nothing_and_a_win_pays_once(string name)
    {
        using var visit = new Visit();
        var before = visit.Condition();
        // A fresh country, which must be able to win even the brawl.
        Assert.Equal((5, 5), (before.Health, before.HealthMax));

        var training = visit.Player.Enter(name);
        Assert.All(AllOverTheScreen(), point =>
        {
            visit.Driver.Hover(point);
            Assert.True(Input.PointerOverWidget, $"The start panel lets the pointer through at {point}.");
        });
        visit.Player.Start();
        // The joystick belongs to the two games in which the player walks about; in the others it
        // must be missing or inactive.
        Assert.Equal(name is "The Maze" or "Rebel Brawl", Scenes.Find<Joystick>() is { Object.ActiveInTree: true });
        visit.Driver.Wait(1);
        visit.LeaveByPausePanel();
        Assert.Equal(before, visit.Condition());
        Assert.Equal([training], visit.Barracks.AvailableTrainings);
        Assert.False(Get.Player.IsTrainingDoneThisTour);

        training = visit.Begin(name);
        visit.Player.Play();
        visit.Driver.Wait(2);
        visit.Return("Success!");
        // Adds up the effects of one type and gives 0 when the training has none, so the same
        // expectation serves every training.
        int Gain(TrainingEffect.EffectType type) => training.Effects.Where(effect => effect.type == type).Sum(effect => effect.GainValue);
        // A gain in maximum health raises the current health as well: a gain of 2 would turn 5 of
        // 5 into 7 of 7.
        var health = Gain(TrainingEffect.EffectType.GivesMaxHealth);
        // Only the four named values may differ. Weapon, items, dress and critical chance keep
        // their old values through the with expression.
        Assert.Equal(
            before with
            {
                Attack = before.Attack + Gain(TrainingEffect.EffectType.GivesAttack),
                Defense = before.Defense + Gain(TrainingEffect.EffectType.GivesDefense),
                Health = before.Health + health,
                HealthMax = before.HealthMax + health,
            },
            visit.Condition());
        Assert.Equal([false, true], visit.Results);
        Assert.True(Popups.Get<SimplePopupBox>().IsActive);
        visit.AssertHumanPace();
    }

    /// <summary>
    /// Covers six of the eight trainings; Fruit Feast and Tank Assembly are not among them. Unlike
    /// a win, a loss shows no popup afterwards.
    /// </summary>
    [Theory]
    [InlineData("Dance Drill"), InlineData("Flag Quiz"), InlineData("The Maze")]
    [InlineData("Rebel Brawl"), InlineData("Tug of War"), InlineData("Spike Run")]
    public void A_loss_uses_the_training_up_and_leaves_no_mark(string name)
    {
        using var visit = new Visit();
        var before = visit.Condition();

        visit.Begin(name);
        visit.Player.PlayBadly();
        visit.Return("Failed!");

        Assert.Equal(before, visit.Condition());
        Assert.Equal([false], visit.Results);
        Assert.False(Popups.Get<SimplePopupBox>().IsActive);
        visit.AssertHumanPace();
    }

    [Fact]
    public void The_barracks_drills_a_soldier_a_click_and_refuses_a_second_training()
    {
        using var visit = new Visit();
        var army = Get.Player.Army;
        // Leaves exactly two soldiers in the army, so the first click must take one and the second
        // the other. ToList copies the list because the loop removes from it.
        army.Soldiers.ToList().ForEach(army.RemoveSoldier);
        army.AddSoldier(visit.Game.NewSoldier(Get.Player));
        army.AddSoldier(visit.Game.NewSoldier(Get.Player));
        // Marks the turn's training as done beforehand, so that the Train button has to refuse.
        Get.Player.IsTrainingDoneThisTour = true;
        MidGame.OpenBuilding(visit.Driver, PropertyType.Barracks);

        var slots = Scenes.FindAll<SoldierTrainBoxUI>();
        visit.Driver.Click(slots[0].addSoldierButton);
        Assert.Single(army.Soldiers);
        visit.Driver.Click(slots[4].addSoldierButton);
        // Each soldier must land in the slot that was clicked, here the first and the fifth of
        // nine, and not simply in the next free one.
        Assert.Equal([0, 4], Enumerable.Range(0, 9).Where(index => visit.Barracks.SoldiersInTrainingArray[index] != null));

        visit.Driver.Click("Train");
        Assert.Equal([ErrCode.TRAINING_ALREADY_DONE_THIS_TURN], visit.Game.ShownErrors);
        Assert.True(Scenes.IsLoaded(GameScenes.Campaign));
    }

    [Fact]
    public void A_training_begun_in_a_town_returns_to_the_map_as_it_was_left()
    {
        using var visit = new Visit();
        CameraRig.Leading!.ForcePosition(new Vector3(3, 2, -10));
        // Noted before the town is entered, as the town has a view of its own that must not be the
        // one restored.
        var mapView = Camera.Main!.Object.Position.XY();
        SceneUtils.AppendLandAsync(Get.Player.GetCapital()!);
        visit.Driver.Settle();

        visit.Begin("Rebel Brawl");
        visit.LeaveByPausePanel();

        Assert.Null(Get.LM);
        Assert.Equal(mapView, Camera.Main.Object.Position.XY());
    }

    [Fact]
    public void Waves_wait_for_the_start_and_bruises_heal_on_an_early_exit()
    {
        using var visit = new Visit();
        // Health far above the usual 5 lets France survive the stab that the test waits for.
        Get.Player.Stats.DefensiveStats.Health = Get.Player.Stats.DefensiveStats.HealthMax = 500;
        var before = visit.Condition();
        visit.Player.Enter("Rebel Brawl");
        // Twelve seconds pass on the start panel. If they counted towards the waves, rebels would
        // already be there four seconds after the start.
        visit.Driver.Wait(12);
        visit.Player.Start();
        visit.Driver.Wait(4);
        Assert.Empty(Scenes.FindAll<RebelsMinigameBasicAI>());

        visit.Driver.Until(() => visit.Condition().Health < before.Health, "a stab");
        visit.LeaveByPausePanel();
        Assert.Equal(before, visit.Condition());
    }

    /// <summary>
    /// The second click of the pair falls when the first question is already answered, and must not
    /// count as an answer to the next.
    /// </summary>
    [Fact]
    public void A_double_click_answers_one_question_and_no_nation_is_asked_twice()
    {
        using var visit = new Visit();
        visit.Begin("Flag Quiz");
        var quiz = (FlagQuiz_MinigameController)TrainingPlayer.Game;

        visit.Driver.DoubleClick(quiz.answerButtons[quiz.questions[0].correctIndex]);

        Assert.Single(quiz.questions, question => question.answered);
        Assert.Equal(10, quiz.questions.DistinctBy(question => question.correctCountry).Count());
        // Four different countries to each question, so the right one cannot appear twice among
        // the buttons.
        Assert.All(quiz.questions, question => Assert.Equal(4, question.countries.Distinct().Count()));
    }

    [Fact]
    public void Clicks_on_the_interface_or_in_a_pause_do_not_pull_the_rope()
    {
        using var visit = new Visit();
        visit.Begin("Tug of War");
        var rope = ((RopePulling_MinigameController)TrainingPlayer.Game).rope;
        // Without the computer's pullers only the player's clicks can move the rope, which allows
        // exact comparison.
        Scenes.FindAll<RopePullingActorAI>().ForEach(puller => puller.Remove());
        visit.Driver.Step();
        var start = rope.Position.X;

        visit.Driver.Click("Pause");
        // This point is free of widgets, so here it is the pause alone that must stop the pull.
        // The Pause and Resume clicks test the other case, a press on the interface.
        visit.Driver.Click(new Vector2(200, 400));
        visit.Driver.Click("Resume");
        Assert.Equal(start, rope.Position.X);
        visit.Driver.Click(new Vector2(200, 400));
        // One pull moves the rope one unit to the left.
        Assert.Equal(start - 1, rope.Position.X);
    }

    [Fact]
    public void A_fruit_released_over_the_interface_falls()
    {
        using var visit = new Visit();
        visit.Begin("Fruit Feast");
        var fruit = Scenes.Find<MG_Fruit>()!.Object;
        // Waits until the fruit has dropped low enough to be picked up within the view.
        visit.Driver.Until(() => fruit.Position.Y < 5);

        visit.Driver.Drag(Target.World(fruit.Position.XY()), "Pause");

        // Shows that the fruit was truly carried to the right, below the pause button, before it
        // was let go. Otherwise a drag that never gripped it would pass as well.
        Assert.InRange(fruit.Position.X, 20, 26);
        visit.Driver.Until(() => fruit.IsDestroyed, "the fruit to fall out of the scene");
    }

    [Fact]
    public void A_part_stays_where_it_is_dropped_and_can_be_taken_from_any_heap()
    {
        using var visit = new Visit();
        visit.Begin("Tank Assembly");
        var parts = Scenes.FindAll<TankMovablePart>();
        var (hatch, tracks) = (parts[2], parts[^1]);
        static Target At(SceneObject thing) => Target.World(thing.Position.XY());
        Assert.DoesNotContain(parts, part => part.IsInTargetBox);

        visit.Driver.Drag(At(hatch.Object), "Pause");
        Assert.False(hatch.IsMoving);
        // Grips the hatch 1.5 units left of its centre and drops it on the outline of the tracks.
        // That is not its own place, so it must not count as fitted.
        visit.Driver.Drag(Target.World(hatch.Object.Position.XY() - Vector2.UnitX * 1.5f), At(tracks.targetBox));
        Assert.False(hatch.IsInTargetBox);

        // The tracks now go where the hatch was dropped, so the next drag has to pick the hatch
        // out of a heap.
        visit.Driver.Drag(At(tracks.Object), At(tracks.targetBox));
        visit.Driver.Drag(At(hatch.Object), At(hatch.targetBox));
        // Where keeps the order of the parts list, so the hatch at index 2 comes before the tracks
        // at the end.
        Assert.Equal([hatch, tracks], parts.Where(part => part.IsInTargetBox));
        Assert.Equal(tracks.targetBox.Position, tracks.Object.Position);
    }

    [Fact]
    public void The_joystick_walks_too_and_hedges_hold()
    {
        using var visit = new Visit();
        visit.Begin("The Maze");
        var stick = Scenes.Find<Joystick>()!.ScreenRect;
        var maze = Scenes.Find<MazeGenerator>()!;
        // Picks the side away from the start of the route: when that lies in the right half, side
        // is -1 and the stick is pushed left, towards a hedge.
        var side = maze.Route[0].gridPos.X > maze.mazeColumns / 2 ? -1 : 1;

        visit.Driver.Press(stick.Center + new Vector2(side * 50, 0));
        visit.Driver.Wait(2);

        // Multiplying by side makes both directions read alike, so -5 on the left becomes 5. Below
        // 4 the unit hardly walked; beyond 7 it went through the hedge.
        Assert.InRange(TrainingPlayer.Game.TheUnit!.Position.X * side, 4, 7);
    }

    [Fact]
    public void A_jump_clears_a_spike_with_time_to_spare()
    {
        using var visit = new Visit();
        visit.Begin("Spike Run");
        var runner = ((WallJump_MinigameController)TrainingPlayer.Game).unitTemplate.Object.Get<Shape>()!;
        visit.Driver.Until(() => Scenes.Find<MG_SpikeMover>() != null, "a spike");
        // Only the height and width of the spike are used, so it does not matter that it rolls on
        // afterwards.
        var spike = Scenes.Find<MG_SpikeMover>()!.Object.Get<Shape>()!.Bounds;

        visit.Driver.Press(new Vector2(900, 200));
        visit.Driver.Release();
        var (above, highest) = (0f, float.MinValue);
        // Follows the runner for 180 frames and adds up the time its lower edge is above the
        // spike's top, keeping the highest point reached.
        for (var frame = 0; frame < 180; frame++)
        {
            var bottom = runner.Bounds.Y;
            above += bottom > spike.MaxY ? Driver.FrameSeconds : 0;
            highest = Math.Max(highest, bottom);
            visit.Driver.Step();
        }

        // The spike is under the runner for as long as it takes to roll the two widths past.
        var underneath = (runner.Bounds.Width + spike.Width) / MG_SpikeMover.Speed;
        // The time to spare must be at least 0.4 seconds, and at most 2 so that the jump does not
        // turn into a flight.
        Assert.InRange(above - underneath, 0.4f, 2);
        Assert.True(highest - spike.MaxY > 2, $"The jump rises only {highest - spike.MaxY} above the spike.");
    }

    [Fact]
    public void The_rope_teams_stand_on_the_cliffs_and_the_pit_lies_between_the_first_two()
    {
        using var visit = new Visit();
        visit.Begin("Tug of War");
        Scenes.FindAll<RopePullingActorAI>().ForEach(puller => puller.Remove());
        visit.Driver.Wait(1);

        var pullers = Scenes.FindAll<RopePullingDropChecker>().Select(checker => checker.Object.Get<Body>()!).ToList();
        Assert.Equal(6, pullers.Count);
        // Hardly any vertical speed after a second means that all six stand on something and none
        // is falling into the pit.
        Assert.All(pullers, body => Assert.InRange(body.Velocity.Y, -0.1f, 0.1f));
        Assert.Single(pullers.Select(body => MathF.Round(body.Object.Position.Y, 1)).Distinct());
        // A height half a unit below the first puller's feet, and so inside the ground it stands
        // on.
        var turf = pullers[0].Object.Get<CircleShape>()!.Bounds.Y - 0.5f;
        // Walks outward from the middle in steps of 0.1, up to 39.9, to the first solid shape
        // without a Body, which is the cliff. Step 125 with side -1 looks at -12.5. First throws
        // when no ground is found.
        float Edge(int side) => Enumerable.Range(0, 400).Select(step => side * step / 10f)
            .First(x => Physics.AtPoint(new(x, turf)).Exists(shape => !shape.IsTrigger && shape.Object.Get<Body>() == null));
        Assert.InRange(Edge(-1), -28, -4);
        Assert.InRange(Edge(1), 4, 28);
    }

    [Fact]
    public void Tank_parts_start_clear_of_every_outline_and_are_taken_at_the_first_touch()
    {
        using var visit = new Visit();
        visit.Begin("Tank Assembly");
        var parts = Scenes.FindAll<TankMovablePart>();

        // A hold time of zero is what lets a part be taken at the first touch.
        Assert.Equal(0, Scenes.Find<InputManager>()!.holdClickTime);
        // Compares each part with every outline, its own included, so none begins the game already
        // in place.
        Assert.All(parts, part => Assert.DoesNotContain(parts,
            other => part.Object.Get<Shape>()!.Bounds.Overlaps(other.targetBox.Get<Shape>()!.Bounds)));
    }

    /// <summary>
    /// Odd sizes come down to the next even number, 7 by 9 giving 6 by 8, and neither side falls
    /// below 4, so 3 by 2 gives 4 by 4.
    /// </summary>
    [Theory]
    [InlineData(7, 9, 6, 8), InlineData(3, 2, 4, 4)]
    public void A_maze_is_a_tree_round_its_room_with_one_way_out(int rows, int columns, int madeRows, int madeColumns)
    {
        using var visit = new Visit();
        visit.Begin("The Maze");
        var maze = Scenes.Find<MazeGenerator>()!;

        maze.GenerateMaze(rows, columns);

        var cells = maze.allCells.Values;
        Assert.Equal(new Vector2Int(madeColumns, madeRows), cells.Last().gridPos);
        // Cells without a predecessor are the four of the room; each other cell was reached from
        // exactly one neighbour.
        Assert.Equal(4, cells.Count(cell => cell.cameFrom is null));
        var openings = cells.SelectMany(cell => new[] { cell.cScript.wallL, cell.cScript.wallR, cell.cScript.wallU, cell.cScript.wallD })
            .Count(wall => !wall.ActiveSelf);
        const int inRoom = 8, exit = 1;
        // Walls are counted from both sides, so a passage gives two openings. For 6 by 8 that is 2
        // * (48 - 4) = 88 for the tree, 8 for the four passages inside the room and 1 for the
        // exit, which has a cell on one side only: 97.
        Assert.Equal(2 * (madeRows * madeColumns - 4) + inRoom + exit, openings);
    }

    [Theory]
    [InlineData(3, 1, true), InlineData(3, 2, false), InlineData(5, 1, true), InlineData(5, 2, false)]
    public void A_dance_forgives_one_mistake_and_takes_no_extra_move(int moves, int mistakes, bool passed)
    {
        var chapter = new DanceChapterGameTask(0, moves);
        // The first moves, as many as there are mistakes, are danced wrong. Adding 1 modulo 3
        // turns 0, 1, 2 into 1, 2, 0, so it never gives the right move by chance.
        foreach (var (number, move) in chapter.RandomMoves)
            chapter.SetDanceMove(number <= mistakes ? (DanceChapterGameTask.Move)(((int)move + 1) % 3) : move);
        // One move too many; the count must stay at the chapter's length and the verdict must not
        // change.
        chapter.SetDanceMove(DanceChapterGameTask.Move.Up);

        Assert.Equal((moves, passed), (chapter.PlayedCount, chapter.IsPassed()));
    }

    /// <summary>
    /// Being a record, it compares field by field, so one Assert.Equal covers everything a training
    /// could change.
    /// </summary>
    sealed record Condition(float Attack, int CritChance, float Defense, int Health, int HealthMax, ItemBase? Weapon, int Items, string Dress);

    /// <summary>France, with a weapon of its own in hand.</summary>
    sealed class Visit : IDisposable
    {
        readonly Country _france;
        readonly PacedSeat _seat = new();

        public Visit()
        {
            // The driver is made here because a property initialiser cannot refer to the _seat
            // field.
            Driver = new(_seat);
            (_france, Player) = (Get.Player, new TrainingPlayer(Driver));
            _france.Equipments.EquipItem(Catalogue.Get<ItemData>("Kitchen Knife").CreateStorableItem(), Equipments.ItemEquipTag.AddToInventory);
            MinigameUI.OnExitMinigameToCampaign += NoteResult;
            // Clears popups left from the start of the campaign, so that one seen later comes from
            // the training.
            Popups.HideAll();
            Driver.Settle();
        }

        public TestGame Game { get; } = TestGame.InCampaign();
        public Driver Driver { get; }
        public TrainingPlayer Player { get; }
        public BarracksProp Barracks { get; } = TrainingPlayer.Barracks;
        public List<bool> Results { get; } = [];

        public Condition Condition() => new(
            _france.Stats.GetAttackValue(), _france.Stats.GetCritChanceValue(), _france.Stats.GetDefenseValue(), _france.Stats.DefensiveStats.Health,
            _france.Stats.DefensiveStats.HealthMax, _france.Equipments.PrimaryItem, _france.Inventory.GetItemsNullRemoved().Count(),
            $"{_france.Equipments.Hat?.AssetName} {_france.Equipments.Coat?.AssetName} {_france.Equipments.Accessory?.AssetName} {_france.Equipments.Reserved?.Name}");

        public Training Begin(string name)
        {
            var training = Player.Enter(name);
            Player.Start();
            return training;
        }

        /// <summary>
        /// Checks nothing about the training itself, since after an early exit it should still be
        /// available; the tests check that on their own.
        /// </summary>
        public void LeaveByPausePanel()
        {
            Driver.Key(Key.Escape);
            Driver.Click("Leave the training");
            Driver.Click("Yes");
            AwaitCampaign();
        }

        /// <summary>Leaves a game that has ended, which must have used the training up.</summary>
        public void Return(string verdict)
        {
            Driver.Expect(verdict);
            Driver.Click("Back to the campaign");
            AwaitCampaign();
            Assert.Empty(Barracks.AvailableTrainings);
            Assert.True(Get.Player.IsTrainingDoneThisTour);
        }

        public void Dispose()
        {
            MinigameUI.OnExitMinigameToCampaign -= NoteResult;
            Driver.Dispose();
            Game.Dispose();
        }

        void AwaitCampaign()
        {
            Driver.Until(() => Scenes.IsLoaded(GameScenes.Campaign), "the campaign");
            Driver.Settle();
            // France must be the very same object after the trip through another scene, and the
            // clock must run at normal speed again even when the exit went through a pause.
            Assert.Same(_france, Get.Player);
            Assert.Equal(1, Clock.Scale);
        }

        /// <summary>No more than six presses of a button or key in any second.</summary>
        public void AssertHumanPace()
        {
            var presses = _seat.Presses;
            // Guards the Max below, which throws on an empty list, and shows that the seat really
            // was in use.
            Assert.NotEmpty(presses);
            // Counts the presses in the second that opens with each press, its end left out. The
            // fullest second can always be moved to begin at a press, so no other start needs
            // trying.
            var busiest = presses.Max(start => presses.Count(press => press >= start && press < start + 1));
            Assert.InRange(busiest, 1, 6);
        }

        void NoteResult(Training training, bool isSuccess) => Results.Add(isSuccess);
    }

    /// <summary>Notes when each button or key goes down, on the driver's own clock, which runs on through a pause.</summary>
    sealed class PacedSeat : Seat
    {
        float _now;

        public List<float> Presses { get; } = [];

        /// <summary>
        /// Time moves only with the driver's steps, so presses made between two steps carry the
        /// same time.
        /// </summary>
        public override void Step(float seconds)
        {
            _now += seconds;
            base.Step(seconds);
        }

        /// <summary>
        /// Only going down counts as a press; the release is passed on without a note.
        /// </summary>
        public override void Button(bool down)
        {
            if (down)
                Presses.Add(_now);
            base.Button(down);
        }

        public override void Key(Key key, bool down)
        {
            if (down)
                Presses.Add(_now);
            base.Key(key, down);
        }
    }

    /// <summary>Points in a grid over the whole screen, clear of the pause button in its top right corner.</summary>
    static IEnumerable<Vector2> AllOverTheScreen() =>
        from x in new[] { 0.01f, 0.25f, 0.5f, 0.75f, 0.99f }
        from y in new[] { 0.01f, 0.25f, 0.5f, 0.75f, 0.99f }
        where !(x > 0.9f && y < 0.15f)
        select new Vector2(x, y) * Screen.Size;
}
