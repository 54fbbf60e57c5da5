/*
 * Picks the main country of the side that won, which may be null; with a result of None the
 * territory stays with its present owner.
 */
namespace KVR.Campaign;

/// <summary>Decides who holds a territory after its battle.</summary>
public class TerritoryPartitionResolver(PostBattleData data, Battle battle, Territory territory)
{
    public Territory TheTerritory { get; set; } = territory;

    public Country? ResolveOwner() => data.InvasionResult switch
    {
        BattleResult.AttackersWin => battle.MainAttackerCountry_Representative,
        BattleResult.DefendersWin => battle.MainDefenderCountry_Representative,
        _ => TheTerritory.OwnerCountry,
    };
}
