namespace KVR.UI;

/// <summary>What the map's panels and overlays have in common when they pass on an order.</summary>
static class MapOrders
{
    /// <summary>Starts an invasion, or tells the player why not.</summary>
    public static bool TryAttack(MapActor attacker, Territory? territory)
    {
        if (!BattleUtils.CanCreateBattle(attacker, territory, out var refusal))
        {
            Refuse(refusal);
            return false;
        }
        BattleUtils.CreateNewBattle(attacker, territory, spawnBattleMarker: true, consumeEnergy: true);
        return true;
    }

    public static void Refuse(ErrCode code, string? logLine = null)
    {
        if (logLine is not null)
            Log.Info(logLine);
        Errors.Show(EIShow.TOPTEXT, code);
    }
}
