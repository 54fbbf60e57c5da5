namespace KVR.UI;

/// <summary>Puts a station under every unit that a combat places. The stations go with the scene.</summary>
public sealed class CombatStationsLocalListener : Component
{
    protected override void OnEnable() => CombatManager.OnUnitsEnabled += AddStations;

    protected override void OnDisable() => CombatManager.OnUnitsEnabled -= AddStations;

    void AddStations(object? sender, CombatManager.UnitsEnabledEventArgs e)
    {
        foreach (var unit in e.Units)
        {
            var station = Get.Assets.combatStation.Spawn();
            station.Position = unit.Position;
            station.Get<CombatStationUI>()!.Setup(unit);
        }
    }
}
