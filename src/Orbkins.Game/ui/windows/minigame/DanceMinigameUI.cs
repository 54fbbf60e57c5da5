/*
 * Runs the player's side of the dance minigame. When the controller starts, ShowChapter sets up
 * the first chapter; after that, a completed chapter is marked and the next one shown. Demonstrate
 * plays the moves with the buttons off and then turns them on. A click goes to Dance, which hands
 * the move to the chapter, animates the dancer and repaints the lamps. The keys take the same path
 * by clicking the buttons.
 */
using Move = KVR.MapScenes.DanceChapterGameTask.Move;

namespace KVR.UI;

/// <summary>Demonstrates each dance, takes the player's moves and marks them.</summary>
public sealed class DanceMinigameUI : Component
{
    /// <summary>
    /// A beat of silence comes before a demonstrated note, which then stays lit, so notes start 0.8
    /// seconds apart.
    /// </summary>
    const float BeatSeconds = 0.5f, LitSeconds = 0.3f;

    public required DanceMaster_MinigameController controller;
    public Button leftButton = null!;
    public Button rightButton = null!;
    public Button upButton = null!;

    /// <summary>The buttons' faces, by move.</summary>
    public readonly Image[] padImages = new Image[3];

    public Label promptLabel = null!;
    public Box chapterStatusContainer = null!;
    public required Template<Image> chapterStatusTemplate;
    /// <summary>
    /// Indexed by the Index of a finished chapter, which therefore has to lie between 0 and 2.
    /// </summary>
    public readonly Image[] chResultImages = new Image[3];
    public required Sprite correctSprite;
    public required Color correctColor;
    public required Sprite wrongSprite;
    public required Color wrongColor;

    /// <summary>
    /// The lamps of the current chapter, in the order of its moves. ShowChapter replaces the array
    /// when it clears the container.
    /// </summary>
    Image[] _chapterStatuses = [];

    protected override void OnCreate()
    {
        Array.ForEach(chResultImages, image => image.Visible = false);
        leftButton.Clicked += () => Dance(Move.Left);
        rightButton.Clicked += () => Dance(Move.Right);
        upButton.Clicked += () => Dance(Move.Up);
        // The buttons stay off until the first demonstration has ended.
        SetButtonsLive(false);
    }

    /// <summary>
    /// The first chapter is shown with null because nothing has finished yet, so no mark is made.
    /// </summary>
    protected override void OnStart() => controller.OnStarted += () =>
    {
        controller.OnChapterCompleted += ShowChapter;
        ShowChapter(finished: null);
    };

    protected override void OnUpdate()
    {
        // A paused game has a clock scale of 0, and key presses must not count as moves then.
        if (Clock.Scale == 0)
            return;
        // At most one move is taken in a frame; left wins over right, and right over up.
        if (Input.KeyPressed(Key.Left) || Input.KeyPressed(Key.A))
            leftButton.Click();
        else if (Input.KeyPressed(Key.Right) || Input.KeyPressed(Key.D))
            rightButton.Click();
        else if (Input.KeyPressed(Key.Up) || Input.KeyPressed(Key.W))
            upButton.Click();
    }

    void ShowChapter(DanceChapterGameTask? finished)
    {
        chapterStatusContainer.Clear();
        // Comes before the demonstration starts, so that the player cannot answer while it is
        // still running.
        SetButtonsLive(false);
        if (finished != null)
            MarkChapter(chResultImages[finished.Index], finished.IsPassed());
        // After the last chapter there is nothing to demonstrate: the lamps are gone and the
        // buttons stay off.
        if (controller.CurrentChapter is not { } chapter)
            return;
        _chapterStatuses = [.. chapter.DanceMoves.Select(_ => chapterStatusTemplate.Spawn(chapterStatusContainer))];
        RefreshStatuses(chapter);
        // Ends the movement that a left or right step in the last chapter may have left running.
        controller.Visual.IsMovingAnim = false;
        StartRoutine(Demonstrate(chapter));
    }

    void MarkChapter(Image mark, bool passed)
    {
        (mark.Sprite, mark.Color) = passed ? (correctSprite, correctColor) : (wrongSprite, wrongColor);
        mark.Visible = true;
        AudioManager.Play("feedback", passed ? "correct" : "wrong");
    }

    /// <summary>
    /// For four moves this takes 0.5 + 4 × 0.8 + 0.5 = 4.2 seconds of waiting before the buttons
    /// come on.
    /// </summary>
    IEnumerator Demonstrate(DanceChapterGameTask chapter)
    {
        yield return Wait.Seconds(BeatSeconds);
        // Moves are numbered from 1, so the loop includes Count.
        for (var number = 1; number <= chapter.Count; number++)
        {
            yield return Wait.Seconds(BeatSeconds);
            var move = chapter.RandomMoves[number];
            padImages[(int)move].Color = Color.Green;
            PlayNote(move);
            yield return Wait.Seconds(LitSeconds);
            padImages[(int)move].Color = Color.White;
        }
        yield return Wait.Seconds(BeatSeconds);
        SetButtonsLive(true);
    }

    void Dance(Move move)
    {
        // Without a current chapter there is nothing to record the move in, so the click is
        // dropped.
        if (controller.CurrentChapter is not { } chapter)
            return;
        chapter.SetDanceMove(move);
        // A step to the side keeps the moving animation on; a jump turns it off.
        controller.Visual.IsMovingAnim = move != Move.Up;
        if (move == Move.Left)
            controller.playerUnit.Object.LookLeft();
        else if (move == Move.Right)
            controller.playerUnit.Object.LookRight();
        else
            controller.Visual.SetJump();
        PlayNote(move);
        RefreshStatuses(chapter);
    }

    /// <summary>The note also flies off the dancer, the way the move goes.</summary>
    void PlayNote(Move move)
    {
        // The angles are in degrees: 90 is straight up, while 170 and 10 go left and right with a
        // slight rise.
        var (sound, direction) = move switch
        {
            Move.Left => ("note_left", 170),
            Move.Right => ("note_right", 10),
            _ => ("note_up", 90),
        };
        AudioManager.Play("feedback", sound);
        Tween.PunchScale(padImages[(int)move].Object, new Vector3(0.15f), LitSeconds, vibrations: 3);
        // The single note starts 4 units from the dancer's middle point, already on its way in the
        // chosen direction.
        MinigameSet.Burst(controller.Visual.middlePoint.Position + Maths.Direction(direction).WithZ() * 4, new ParticleSystem
        {
            Sprite = Sprite.Load("minigames/note"),
            Color = Theme.Danger,
            Burst = 1,
            Direction = direction,
            Rotation = -direction,
            Speed = 12,
            Drag = 2.5f,
            Size = 2.2f,
            Lifetime = 0.7f,
        });
    }

    void RefreshStatuses(DanceChapterGameTask chapter)
    {
        // Lamps count from 0 and moves from 1, so lamp 0 reads move 1. With two of four moves
        // played, lamps 0 and 1 are at full strength, and lamps 2 and 3 at 0.35.
        foreach (var (index, status) in _chapterStatuses.Index())
        {
            status.Color = chapter.DanceMoves[index + 1] ? Color.Green : Color.Red;
            // A move that is still to come is red too, but dim.
            status.Alpha = index < chapter.PlayedCount ? 1 : 0.35f;
        }
    }

    /// <summary>
    /// Buttons and prompt change together, so the prompt to repeat appears just when the buttons
    /// work.
    /// </summary>
    void SetButtonsLive(bool live)
    {
        leftButton.Interactable = rightButton.Interactable = upButton.Interactable = live;
        promptLabel.Key = live ? "dance-repeat" : "dance-watch";
    }
}
