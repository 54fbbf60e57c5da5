/*
 * Formats a unit's current stats, equipment and inventory as text, each method handing its lines
 * to one helper that joins them.
 */
namespace KVR.Content;

/// <summary>Rich-text dumps of a combat unit, for the console.</summary>
public static class DebugUtils
{
    public static string GenerateStatsText(Unit unit) => Lines(
    [
        "<b>Stats</b>",
        $"Attack: {unit.Stats.OffensiveStats.Attack}",
        $"Defense: {unit.Stats.DefensiveStats.Defense}",
        $"Health: {unit.Stats.DefensiveStats.Health}",
        $"Health Max: {unit.Stats.DefensiveStats.HealthMax}",
        "<b>Util Stats</b>",
    ]);

    /// <summary>
    /// An empty weapon or special slot prints its label with nothing after it, because a null
    /// interpolates as empty text.
    /// </summary>
    public static string GenerateInventoryText(Unit unit) => Lines(
    [
        "<b>Equipments</b>",
        $"Primary Weapon: {unit.Equipments.PrimaryItem?.Data.itemName}",
        $"Hat: {unit.Equipments.Hat}",
        $"Special Item: {unit.Equipments.Special?.Data.itemName}",
        "<b>Inventory</b>",
        .. unit.Inventory.GetItemsNullRemoved().Select(item => $"• {item}"),
    ]);

    /// <summary>
    /// The closing newline keeps two dumps apart when they are written one after the other.
    /// </summary>
    static string Lines(string[] lines) => string.Join('\n', lines) + '\n';
}
