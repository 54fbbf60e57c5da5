/*
 * Names a combat's two sides and maps each to the other.
 */
namespace KVR.Combat;

public enum Team
{
    Attackers,
    Defenders,
}

public static class TeamExtensions
{
    public static Team GetOpposite(this Team team) => team == Team.Attackers ? Team.Defenders : Team.Attackers;
}
