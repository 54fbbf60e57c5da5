/*
 * Keeps charisma and battle tallies, all 0 at first, and prints them through ToString.
 */
namespace KVR.Content;

public class CharacterStats
{
    public float Charisma { get; set; }
    public int BattleWon { get; set; }
    public int BattleLost { get; set; }

    public override string ToString() => $"Charisma: {Charisma}, BattleWon: {BattleWon}, BattleLost: {BattleLost}";
}
