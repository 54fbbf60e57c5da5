/*
 * Holds one country's tallies for a battle, each starting at zero. The contribution is the
 * country's power at the moment of asking, not a sum of the tallies.
 */
namespace KVR.Campaign;

/// <summary>One country's part in a battle.</summary>
public class BattleContribution(Country country)
{
    public readonly Country country = country;
    public int soldierCount;
    public int generalsCount;
    public int cardsPlayed;
    public int damageDealt;
    public int damageTaken;
    public int unitsKilled;
    public int countryKills;
    public int generalKills;

    public float CalculateContribution() => country.CalculatePower();
}
