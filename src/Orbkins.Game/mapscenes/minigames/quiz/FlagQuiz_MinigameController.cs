/*
 * Draws ten questions at the start and shows them one by one on controls that the scene has put
 * into its fields. A click goes to OnAnswerClicked, which shows the next question, completes the
 * game after the tenth, or reveals the right flag and fails. The labels, buttons and images must
 * therefore be set before OnStartMinigame.
 */
namespace KVR.MapScenes;

/// <summary>Ten nations to match with their flags. The first mistake ends it.</summary>
public sealed class FlagQuiz_MinigameController : MinigameController
{
    public sealed class Question
    {
        /// <summary>In the order of the buttons.</summary>
        public required CountryData[] countries;

        public required CountryData correctCountry;
        public required int correctIndex;
        public required int questionNumber;
        public bool answered;
    }

    public const int QuestionCount = 10;
    public const int AnswerCount = 4;

    const float DoubleClickSeconds = 0.35f;

    public required Unit unit;
    public Label questionNumberLabel = null!;
    public Label countryNameLabel = null!;
    public readonly Button[] answerButtons = new Button[AnswerCount];
    public readonly Image[] flagImages = new Image[AnswerCount];
    public Question[] questions = [];

    /// <summary>
    /// Makes the first click pass the double-click test, as the time since then is infinite.
    /// </summary>
    float _lastAnswerTime = float.NegativeInfinity;

    public override void OnStartMinigame()
    {
        unit.Setup(theActor.MyCountry!);
        unit.Visual.SetEye(EyeData.Type.Happy);
        var pool = AssetBank.GetAllCountryData().ToList();
        // The questions share one pool, which loses a country each time. The tenth draw still
        // needs 4 after 9 are gone, so there must be at least 13 countries. ToList gives a list of
        // its own to draw from.
        questions = [.. Enumerable.Range(1, QuestionCount).Select(number => Draw(pool, number))];
        ShowQuestion(questions[0]);
        base.OnStartMinigame();
    }

    public void ShowQuestion(Question question)
    {
        questionNumberLabel.Text = $"{question.questionNumber}";
        countryNameLabel.Text = question.correctCountry.AssetName;
        foreach (var (index, button) in answerButtons.Index())
        {
            flagImages[index].Sprite = question.countries[index].flag?.flagSprite;
            // Without this, each question would leave one more handler on the button.
            button.ClearListeners();
            button.Clicked += () => OnAnswerClicked(question, index);
            Tween.PunchScale(button, new Vector3(0.08f), 0.25f, vibrations: 4);
        }
    }

    public void OnAnswerClicked(Question question, int index)
    {
        // The second half of a double click would answer the next question unseen.
        if (question.answered || IsCompleted || Clock.UnscaledTime - _lastAnswerTime <= DoubleClickSeconds)
            return;
        (question.answered, _lastAnswerTime) = (true, Clock.UnscaledTime);
        if (index != question.correctIndex)
        {
            Log.Info("Wrong!");
            Reveal(question.correctIndex, chosen: index);
            Fail();
            return;
        }

        Log.Info("Correct!");
        AudioManager.Play("feedback", "correct");
        unit.Visual.SetJump();
        MinigameSet.Sparkle(unit.Visual.middlePoint.Position);
        // Numbers count from 1 and the array from 0, so a question's number is the index of the
        // next: after question 3 comes questions[3], the fourth.
        if (question.questionNumber < QuestionCount)
            ShowQuestion(questions[question.questionNumber]);
        else
            Complete();
    }

    void Reveal(int correct, int chosen)
    {
        // Called only after a wrong answer, so the two indexes differ, and the chosen button turns
        // red but is faded like the other wrong ones.
        foreach (var (index, button) in answerButtons.Index())
            button.Alpha = index == correct ? 1 : 0.4f;
        (answerButtons[correct].Color, answerButtons[chosen].Color) = (Color.Green, Color.Red);
    }

    /// <summary>The right answer leaves the pool for good; the wrong ones go back.</summary>
    static Question Draw(List<CountryData> pool, int number)
    {
        var answers = new CountryData[AnswerCount];
        for (var i = 0; i < answers.Length; i++)
        {
            answers[i] = pool[Dice.Range(0, pool.Count)];
            // Taken out at once, so that the same country cannot fill two buttons of one question.
            pool.Remove(answers[i]);
        }
        var correct = Dice.Range(0, AnswerCount);
        // From a pool of 20, four are taken and three come back, which leaves 17 for the next
        // question. A wrong answer can thus appear again, even as a right one.
        pool.AddRange(answers.Where(answer => answer != answers[correct]));
        return new Question { countries = answers, correctCountry = answers[correct], correctIndex = correct, questionNumber = number };
    }
}
