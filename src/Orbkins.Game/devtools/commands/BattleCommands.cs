/*
 * Starts battles by command, with the campaign's rules reported but not enforced. Names are looked
 * up first, and a command whose lookup finds nothing ends before it changes anything. The two
 * debug commands go through Fight, which creates the battle and loads it at once; CreateBattle
 * only creates it and leaves the player on the campaign.
 */
using static KVR.DevTools.CommandUtils;

namespace KVR.DevTools;

public static class BattleCommands
{
    const string DebugTerritory = "t021";

    [Command]
    public static void DebugBattleInterior()
    {
        var player = Player;
        if (GetSettlement(DebugTerritory) is { } territory && Get.CM.Rebels is { } rebels)
            Fight(player, territory, rebels);
    }

    [Command]
    public static void DebugBattle(int attackerArmy, int defenderArmy)
    {
        if ((GetCountry("France"), GetCountry("Germany"), GetSettlement(DebugTerritory)) is not ({ } attacker, { } defender, { } territory))
            return;
        // Checked ahead of Reinforce, so a refused call leaves both armies as they were.
        if (territory.OwnerCountry == attacker)
        {
            Log.Info("Cannot invade own country");
            return;
        }
        // The soldiers are added before the rules are asked, so the refusal that gets logged takes
        // the new armies into account.
        Reinforce(attacker, attackerArmy);
        Reinforce(defender, defenderArmy);
        LogRefusal(attacker, territory);
        Fight(attacker, territory, defender);
    }

    [Command]
    public static void CreateBattle([CountryName] string invaderCountryName, [TerritoryName] string territoryId)
    {
        if ((GetCountry(invaderCountryName), GetSettlement(territoryId)) is not ({ } invader, { } territory))
            return;
        LogRefusal(invader, territory);
        BattleUtils.CreateNewBattle(invader, territory, spawnBattleMarker: true, consumeEnergy: true);
        Log.Info($"Created siege of {territoryId} by {invaderCountryName}");
    }

    /// <summary>
    /// A count of zero or less adds nobody.
    /// </summary>
    static void Reinforce(Country country, int soldiers)
    {
        for (var i = 0; i < soldiers; i++)
            country.Army.AddSoldier(Get.Assets.testSoldier.CreateSoldier(country.Data, country));
    }

    /// <summary>
    /// Logs why the battle would be refused and returns normally; the callers go on to create it
    /// anyway.
    /// </summary>
    static void LogRefusal(Country attacker, Territory territory)
    {
        if (!BattleUtils.CanCreateBattle(attacker, territory, out var refusal))
            Log.Info(refusal);
    }

    static void Fight(Country attacker, Territory territory, Country defender)
    {
        var battle = BattleUtils.CreateNewBattle(attacker, territory, spawnBattleMarker: true, consumeEnergy: true);
        // The defender joins before the snapshot is taken and the battle loaded, so that both
        // include it.
        battle.AddDefender(defender, defender);
        // The result window returns to the campaign by way of this snapshot.
        Get.CM.SaveCampaignCached();
        // The player's country is passed apart from the two sides, since in DebugBattle it may be
        // neither of them.
        BattleUtils.LoadAndInitializeBattle(battle, territory, Player, isDebug: false, customLandScene: null);
    }
}
