namespace KVR.Dev;

/// <summary>The work of a save and a load after a hundred turns on the world map, with nothing drawn.</summary>
sealed class CampaignBench : Bench
{
    const int Turns = 100;
    const float LongFrameSeconds = 1;

    public override string Name => "campaign";

    protected override void Run()
    {
        GameStart.Run();
        Until(() => GameManager.IsGameInitialized && !Scenes.IsLoading);

        // The same world every run, so that two runs measure the same campaign; a nation far from the wars, that still
        // stands after a hundred turns.
        Dice.Seed(1);
        CampaignStarter.StartNewCampaign(Catalogue.Get<CampaignData>("Campaign 1930"), Catalogue.Get<CountryData>("United States"));
        Until(() => !Scenes.IsLoading);

        for (var turn = 0; turn < Turns; turn++)
            PlayTurn(LongFrameSeconds);
        Report("save", Time(() => Get.CM.SaveCampaign()));

        var name = SaveFiles.NameOf(Get.CM.BaseSeed);
        Report("save-size", new FileInfo(SaveFiles.PathOf(name)).Length / 1024.0, "KiB");
        LeaveCampaign();
        Report("load", Time(() =>
        {
            SaveFiles.Load(name);
            Until(() => !Scenes.IsLoading);
        }));
        LeaveCampaign();
    }

    internal static void PlayTurn(float frameSeconds)
    {
        if (Get.Player.InBattle is { } battle)
            new BattleResolver(battle).AutomaticResolve(Get.Turn);

        // A turn cannot end while the player's orbkin walks, as when it has lost its land.
        Until(() => !Get.Player.IsCurrentlyMoving, frameSeconds);
        Get.TM.EndTurn();
        Until(() => !Get.TM.InTurnTransition, frameSeconds);
    }

    static void LeaveCampaign()
    {
        GameUtils.LoadMainMenuAndReset();
        Until(() => !Scenes.IsLoading);
    }

    static void Until(Func<bool> condition, float frameSeconds = LongFrameSeconds)
    {
        while (!condition())
            GameLoop.Step(frameSeconds);
    }
}
