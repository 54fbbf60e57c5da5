namespace KVR.Dev;

/// <summary>The work of a turn, a save and a load on the world map, with nothing drawn and the pauses skipped.</summary>
sealed class CampaignBench : Bench
{
    const int Turns = 100;
    const float LongFrameSeconds = 1;

    public override string Name => "campaign";

    protected override void Run()
    {
        GameStart.Run();
        Until(() => GameManager.IsGameInitialized && !Scenes.IsLoading);

        CampaignStarter.StartNewCampaign(Catalogue.Get<CampaignData>("Campaign 1930"), Catalogue.Get<CountryData>("New Zealand"));
        Until(() => !Scenes.IsLoading);

        var turns = Enumerable.Range(0, Turns).Select(_ => Time(PlayTurn)).Order().ToList();
        Report("turn", turns[Turns * 95 / 100]);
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

    internal static void PlayTurn()
    {
        if (Get.Player.InBattle is { } battle)
            new BattleResolver(battle).AutomaticResolve(Get.Turn);
        Get.TM.EndTurn();
        Until(() => !Get.TM.InTurnTransition);
    }

    static void LeaveCampaign()
    {
        GameUtils.LoadMainMenuAndReset();
        Until(() => !Scenes.IsLoading);
    }

    static void Until(Func<bool> condition)
    {
        while (!condition())
            GameLoop.Step(LongFrameSeconds);
    }
}
