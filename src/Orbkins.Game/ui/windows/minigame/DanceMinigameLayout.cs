/*
 * Builds the display of the dance minigame: result marks at the top left, the prompt and its lamps
 * at the top, three pads at the bottom. Build creates the DanceMinigameUI first, because Result
 * and Pad write the images and buttons they make into it, and attaches it once the tree is
 * complete.
 */
using static KVR.Engine.Ui;
using Move = KVR.MapScenes.DanceChapterGameTask.Move;

namespace KVR.UI;

static class DanceMinigameLayout
{
    public static void Build(DanceMaster_MinigameController controller)
    {
        var dance = new DanceMinigameUI
        {
            controller = controller,
            chapterStatusTemplate = new("Move", () => Icon("minigames/lamp", 30)),
            correctSprite = Sprite.Load("icons/check"),
            correctColor = Color.Green,
            wrongSprite = Sprite.Load("icons/close"),
            wrongColor = Color.Red,
        };
        // The number of result wells comes from the length of chResultImages, so three slots give
        // indexes 0 to 2.
        Hud(
            Panel(Strong("dance-dances").Centred(), Row([.. Enumerable.Range(0, dance.chResultImages.Length).Select(index => Result(dance, index))]))
                .At(Anchor.TopLeft, 12, 12),
            Panel(dance.promptLabel = Title().Centred(), dance.chapterStatusContainer = Row().Centred().Height(30)).Width(300).At(Anchor.Top, 0, 24),
            Row(Pad(dance, Move.Left, out dance.leftButton), Pad(dance, Move.Up, out dance.upButton), Pad(dance, Move.Right, out dance.rightButton))
                .Gap(20).At(Anchor.Bottom, 0, 10))
            .Carrying(dance);
    }

    /// <summary>
    /// Fills the slot as a side effect of building the well. The spread in Build runs this at once,
    /// so the array is full before the component is attached.
    /// </summary>
    static Box Result(DanceMinigameUI dance, int index) => Well(dance.chResultImages[index] = Picture(28)).Pad(8).Size(44);

    // The face lies under its button, so that it stays bright while the button is disabled for the demonstration.
    static Box Pad(DanceMinigameUI dance, Move move, out Button button) => Stack(
        dance.padImages[(int)move] = Icon($"minigames/pad-{move.ToString().ToLowerInvariant()}", 104),
        button = BareButton().Fill().Named($"Dance {move}").With(each => each.Silent = true));
}
