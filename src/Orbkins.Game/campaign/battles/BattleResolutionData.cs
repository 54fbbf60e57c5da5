/*
 * Supplies the ranges from which BattleResolver draws its casualties, with one asset looked up by
 * each tag. The main citizen ranges give a general's risk and the soldier ranges the share of an
 * army or garrison that falls.
 */
namespace KVR.Campaign;

/// <summary>The losses of an automatically resolved battle, in per cent. A maximum is never reached.</summary>
public class BattleResolutionData : DataAsset
{
    public enum Tag
    {
        Standard,
        Siege,
    }

    /// <summary>
    /// The key by which a resolver finds this asset; a new instance has Standard.
    /// </summary>
    public Tag myTag;
    public int winnerMainCitizenDeathPercentageMin = 5;
    public int winnerMainCitizenDeathPercentageMax = 10;
    public int loserMainCitizenDeathPercentageMin = 10;
    public int loserMainCitizenDeathPercentageMax = 30;
    public int winnerCitizenDeadPercentageMin = 5;
    public int winnerCitizenDeadPercentageMax = 10;
    public int winnerSoldierDeadPercentageMin = 10;
    public int winnerSoldierDeadPercentageMax = 30;
    public int loserCitizenDeadPercentageMin = 10;
    public int loserCitizenDeadPercentageMax = 30;
    public int loserSoldierDeadPercentageMin = 30;
    public int loserSoldierDeadPercentageMax = 60;
}
