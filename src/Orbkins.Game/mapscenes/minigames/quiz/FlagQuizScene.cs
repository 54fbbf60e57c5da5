/*
 * Lays out the classroom, the pupil and a blackboard of labels and answer buttons. The controls
 * are stored in the quiz as they are made, and its ShowQuestion fills them later. The blackboard
 * stays hidden until the quiz raises OnStarted.
 */
using static KVR.Engine.Ui;

namespace KVR.MapScenes;

/// <summary>A classroom, with the quiz on its blackboard.</summary>
static class FlagQuizScene
{
    public static void Build()
    {
        MinigameSet.Room("classroom");
        var pupil = MinigameSet.Orbkin(MinigameSet.InRoom(175, 655), scale: 1.7f);
        var quiz = MinigameSet.Host(new FlagQuiz_MinigameController { unit = pupil });
        pupil.Object.Add(new Trainee(quiz));

        var blackboard = Column(
            Row(Heading("quiz-question"), quiz.questionNumberLabel = Heading(), Heading().Saying($"/ {FlagQuiz_MinigameController.QuestionCount}"))
                .Gap(6).Centred(),
            Spacer(),
            Text("quiz-prompt").Centred(),
            quiz.countryNameLabel = Lettering(size: 52).Centred(),
            Spacer(),
            Row([.. Enumerable.Range(0, FlagQuiz_MinigameController.AnswerCount).Select(index => Answer(quiz, index))]).Gap(10))
            .Size(660, 400).At(Anchor.Centre, 166, -30).Hidden();
        quiz.OnStarted += () => blackboard.Visible = true;
        Hud(blackboard);
    }

    /// <summary>
    /// Picture and button go to the same index, by which ShowQuestion and Reveal pair a button with
    /// its country.
    /// </summary>
    static Button Answer(FlagQuiz_MinigameController quiz, int index) =>
        quiz.answerButtons[index] = TileButton(quiz.flagImages[index] = Picture(138, 92)).Named($"Answer {index + 1}").With(button => button.Silent = true);
}
