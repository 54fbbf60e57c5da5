/*
 * Shows the barracks and the training minigames at chosen moments. Training starts one minigame
 * from the catalogue, waits for its start panel, dresses the actor and hands over to a play step.
 * MidPlay builds on it for pages that need the game well under way: it starts the game and lets
 * TrainingPlayer play with a condition that says when enough has been seen. The barracks page
 * stands apart and uses a running campaign.
 */
namespace KVR.Dev;

sealed class TrainingGallery : Gallery
{
    /// <summary>
    /// Page names swap spaces for hyphens, as in "MinigameUI-Tug-of-War", but the catalogue is
    /// asked for the name with its spaces. The conditions read TrainingPlayer.Game when they are
    /// called, not when the pages are listed. The won page's condition is never true, so it never
    /// asks for the play to stop early.
    /// </summary>
    public override IEnumerable<Page> Pages =>
    [
        MidGame.Page("BarracksUI", ShowBarracks),
        Training("MinigameUI", "Rebel Brawl", (_, _) => { }),
        // Each start panel says how its game is played.
        .. new[] { "Dance Drill", "Flag Quiz", "Fruit Feast", "The Maze", "Tug of War", "Tank Assembly", "Spike Run" }
            .Select(name => Training($"MinigameUI-{name.Replace(' ', '-')}", name, (_, _) => { })),
        Training("MinigameUI-paused", "The Maze", (driver, player) =>
        {
            // The game must have begun before Escape is pressed, or there would be no play to
            // pause.
            player.Start();
            driver.Key(Key.Escape);
        }),
        MidPlay("MinigameUI-won", "Tank Assembly", () => false),
        Training("MinigameUI-lost", "Flag Quiz", (_, player) =>
        {
            player.Start();
            player.PlayBadly();
        }),
        MidPlay("MinigameDance", "Dance Drill", () => TrainingPlayer.Game is DanceMaster_MinigameController { CurrentChapter: { Index: 1, PlayedCount: 2 } }),
        Training("MinigameDance-watching", "Dance Drill", (driver, player) =>
        {
            player.Start();
            driver.Wait(0.4f);
        }),
        MidPlay("MinigameFlagQuiz", "Flag Quiz", () => TrainingPlayer.Game is FlagQuiz_MinigameController { questionNumberLabel.Text: "4" }),
        MidPlay("MinigameFruit", "Fruit Feast", () => TrainingPlayer.Game is Fruits_MinigameController { EatenCount: 3 }),
        MidPlay("MinigameMaze", "The Maze", () => TrainingPlayer.Game.TheUnit!.Position.Length() > 14),
        MidPlay("MinigameRebels", "Rebel Brawl", () => TrainingPlayer.Game is KillingRebels_MinigameController { RemainingRebelsAmount: < 34 }),
        MidPlay("MinigameRope", "Tug of War", () => TrainingPlayer.Game is RopePulling_MinigameController { rope.Position.X: < -16 }),
        MidPlay("MinigameTank", "Tank Assembly", () => Scenes.Find<TankPartMovingGame>()!.FittedCount == 2),
        MidPlay("MinigameWallJump", "Spike Run", () => TrainingPlayer.Game is WallJump_MinigameController { unitTemplate.Position.Y: > -7 }),
    ];

    static void ShowBarracks(Driver driver)
    {
        // The offer is replaced before the building opens, by the fourth to sixth trainings of the
        // catalogue, so the page does not depend on what the barracks had.
        TrainingPlayer.Barracks.AvailableTrainings.Clear();
        TrainingPlayer.Barracks.AvailableTrainings.AddRange(Catalogue.All<TrainingData>().Skip(3).Take(3).Select(data => new Training(data)));
        MidGame.OpenBuilding(driver, PropertyType.Barracks);
        // Fills at most four slots, and fewer if fewer are found.
        foreach (var slot in Scenes.FindAll<SoldierTrainBoxUI>().Take(4))
            driver.Click(slot.addSoldierButton);
    }

    /// <summary>A training needs no campaign until it is left, so these pages go without one.</summary>
    static Page Training(string page, string training, Action<Driver, TrainingPlayer> play) => new(page, driver =>
    {
        Catalogue.Get<TrainingData>(training).Init();
        // Waiting for the start button comes first, because the next line reads the actor of the
        // running game.
        driver.Until("minigame-start");
        var france = TrainingPlayer.Game.Actor;
        france.Equipments.EquipDress(france.MyCountry!.Data!.hatData, Equipments.ItemEquipTag.None);
        play(driver, new TrainingPlayer(driver));
    });

    static Page MidPlay(string page, string training, Func<bool> enough) => Training(page, training, (_, player) =>
    {
        player.Start();
        player.Play(enough);
    });
}
