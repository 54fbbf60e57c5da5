/*
 * Gathers evidence in event handlers and passes judgement only in Judge. The end of a frame counts
 * newly loaded scenes, and the turn events keep the clock and the counters of the turn; both can
 * mark a picture or an audit as due. Judge checks errors and stalls at each call, but does the due
 * work only when no scene is loading. All faults go through Object, which throws.
 */
namespace KVR.Dev;

/// <summary>Watches a soak: counts where it went, and throws at a logged error, a stall, a broken invariant or a leaked listener.</summary>
sealed class Referee : IDisposable
{
    const int MostActionsInATurn = 20_000;
    const float LongestTransitionSeconds = 600;

    /// <summary>Drawing is slow, so only a scene's first visits are drawn, and later ones now and then.</summary>
    const int VisitsDrawn = 2, DrawnEvery = 50;

    /// <summary>Some of the engine's parts join an event for good when they are first used.</summary>
    const int LateListeners = 2;

    /// <summary>What the game logs as an error although it follows from the rules.</summary>
    static readonly string[] ExpectedErrors = ["Player has no statehouse!"];

    readonly Driver driver;
    readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    Dictionary<string, int>? firstCensus;
    List<Scene> lastSeen = [];
    int actionsThisTurn, latestTurn;
    /// <summary>
    /// Null while a turn is being played, and set from its end until the next one begins.
    /// </summary>
    float? turnEndedAt;
    bool isAuditDue, isPictureDue;

    /// <summary>
    /// The events are static and would keep the referee alive and counting, so Dispose must take
    /// the handlers off again.
    /// </summary>
    public Referee(Driver driver)
    {
        this.driver = driver;
        GameLoop.FrameEnded += CountVisits;
        TurnManager.OnTurnEnd += EndTurn;
        TurnManager.OnNewTurnBegin += BeginTurn;
    }

    public int TurnsPlayed { get; private set; }

    public string Travels =>
        $"Latest turn of a campaign: {latestTurn}\n" +
        $"Reached: {string.Join(", ", visits.Select(scene => $"{scene.Key} {scene.Value}"))}\n" +
        $"Not reached: {string.Join(", ", Scenes.Names.Except(visits.Keys).Order(StringComparer.Ordinal))}";

    /// <summary>Call it after every action.</summary>
    public void Judge()
    {
        // The log is cleared only after this check, so each error is judged once.
        Object(driver.Log.Errors.Except(ExpectedErrors).Select(error => $"Logged: {error}"));
        driver.Log.Clear();
        if (++actionsThisTurn > MostActionsInATurn)
            Object([$"Stall: the turn has not ended in {MostActionsInATurn} actions."]);
        // With no turn ended the difference is null, and the comparison is false.
        if (Clock.UnscaledTime - turnEndedAt > LongestTransitionSeconds)
            Object(["Stall: the next turn never begins."]);
        if (turnEndedAt is not null && Get.TM is not { InTurnTransition: true })
            Object(["The map was left before everyone had played."]);
        // The due flags stay set, so the picture and the audit wait for a later call.
        if (Scenes.IsLoading)
            return;

        if (isPictureDue)
            Frame.Capture();
        if (isAuditDue)
            Audit();
        isPictureDue = isAuditDue = false;
    }

    public void Dispose()
    {
        GameLoop.FrameEnded -= CountVisits;
        TurnManager.OnTurnEnd -= EndTurn;
        TurnManager.OnNewTurnBegin -= BeginTurn;
    }

    /// <summary>
    /// Lazy checks such as LeakedListeners.Find do their work here, as the faults are joined. An
    /// empty report throws nothing.
    /// </summary>
    static void Object(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults.Distinct()) is { Length: > 0 } report)
            throw new DriveException(report);
    }

    void Audit()
    {
        // Listeners are counted only with the main menu and exactly one more scene loaded, so that
        // the counts compare like with like.
        if (Scenes.Loaded is [{ Name: GameScenes.MainMenu }, _])
            Object(Crowded());
        if (Scenes.IsLoaded(GameScenes.Campaign) && Get.CM.CampaignData != null)
            Object(CampaignInvariants.Check(Get.CM));
        Object(LeakedListeners.Find(Get.CM));
    }

    IEnumerable<string> Crowded()
    {
        var census = LeakedListeners.Census();
        // The first count is the yardstick for all later ones. An event that had 3 listeners may
        // have 5, but 6 are reported. Both counts have the same keys, as the list of events is
        // fixed.
        firstCensus ??= census;
        return census.Where(each => each.Value > firstCensus[each.Key] + LateListeners)
            .Select(each => $"{each.Key} had {firstCensus[each.Key]} listeners at the main menu, and now has {each.Value}.");
    }

    void EndTurn() => turnEndedAt = Clock.UnscaledTime;

    void BeginTurn()
    {
        TurnsPlayed++;
        latestTurn = Math.Max(latestTurn, Get.Turn);
        (actionsThisTurn, turnEndedAt, isAuditDue) = (0, null, true);
    }

    void CountVisits()
    {
        // Most frames change nothing and end here.
        if (Scenes.Loaded.SequenceEqual(lastSeen))
            return;
        foreach (var scene in Scenes.Loaded.Except(lastSeen))
        {
            var visit = visits[scene.Name] = visits.GetValueOrDefault(scene.Name) + 1;
            // Visits 1, 2, 50 and 100 are drawn, for example, but not 3. The flag is only ever
            // raised here, so one scene cannot cancel the picture of another.
            isPictureDue |= visit <= VisitsDrawn || visit % DrawnEvery == 0;
            isAuditDue |= scene == Scenes.Active;
        }
        lastSeen = [.. Scenes.Loaded];
    }
}
