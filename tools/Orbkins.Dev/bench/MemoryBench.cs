using System.Diagnostics;

namespace KVR.Dev;

/// <summary>
/// What the process holds, after a full collection, with France's map in the window; then how much more it holds
/// after fifty trips into a combat and back, once a few trips have filled the caches that combats use.
/// </summary>
sealed class MemoryBench : MapBench
{
    const int WarmUpTrips = 5, Trips = 50, FramesOnEachSide = 30;
    const double Megabyte = 1 << 20;

    public override string Name => "memory";

    protected override void Measure(double startMilliseconds)
    {
        Frames(FramesOnEachSide);
        Report(Name, Held().WorkingSet, "MB");

        for (var trip = 0; trip < WarmUpTrips; trip++)
            Trip();
        var before = Held();
        for (var trip = 0; trip < Trips; trip++)
            Trip();
        var after = Held();
        Report("memory-after-trips", after.WorkingSet, "MB");
        Report("memory-trips", after.WorkingSet - before.WorkingSet, "MB");
        Report("memory-trips-managed", after.Managed - before.Managed, "MB");
    }

    /// <summary>Into the player's battle, as its window's button goes, and back to the map as its result's does.</summary>
    void Trip()
    {
        var battle = Get.Player.InBattle ?? BattleUtils.CreateNewBattle(Get.Player, Front(), spawnBattleMarker: true, consumeEnergy: false);
        Get.CM.SaveCampaignCached();
        BattleUtils.LoadAndInitializeBattle(battle, battle.Territory, Get.Player, isDebug: false, customLandScene: null);
        Play(() => !Scenes.IsLoading);
        Frames(FramesOnEachSide);
        CampaignStarter.LoadCampaignCached();
        Play(() => !Scenes.IsLoading);
        Frames(FramesOnEachSide);
    }

    static Territory Front() => Get.Player.Territories.SelectMany(territory => territory.Adjacent)
        .First(territory => territory.OwnerCountry is { } owner && owner != Get.Player);

    void Frames(int count)
    {
        var left = count;
        Play(() => --left <= 0);
    }

    static (double WorkingSet, double Managed) Held()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64 / Megabyte, GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
    }
}
