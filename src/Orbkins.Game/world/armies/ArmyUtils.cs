/*
 * Turns armies into text and power into gold. Both kinds of input go through Count, which tallies
 * soldiers by type into an ordered dictionary, and Describe prints that dictionary in its order.
 */
namespace KVR.World;

public static class ArmyUtils
{
    /// <summary>
    /// Ten gold for each point of power, with the fraction cut off: 12.34 becomes 123.
    /// </summary>
    public static int PowerToGold(float power) => (int)MathLib.Remap(0, 100, 0, 1000, power);

    /// <summary>How many soldiers there are of each type, the strongest type first.</summary>
    public static OrderedDictionary<string, int> GetArmyInfoDictionary(IEnumerable<Soldier> soldiers) => Count([], soldiers, "");

    /// <summary>The actors, strongest first and with a count of 0, each followed by its soldiers' types.</summary>
    public static OrderedDictionary<string, int> GetArmyInfoDictionary(IEnumerable<MapActor> actors)
    {
        var counts = new OrderedDictionary<string, int>();
        foreach (var actor in actors.OrderByDescending(actor => actor.CalculatePower()))
        {
            counts[actor.Name] = 0;
            Count(counts, actor.Army.Soldiers, " >");
        }
        return counts;
    }

    public static string GetArmyInfo(IEnumerable<Soldier> soldiers) => Describe(GetArmyInfoDictionary(soldiers));

    /// <summary>
    /// Soldiers passed separately follow the actors' entries and carry no prefix.
    /// </summary>
    public static string GetArmyInfo(IEnumerable<MapActor> actors, IEnumerable<Soldier> soldiers) =>
        Describe(Count(GetArmyInfoDictionary(actors), soldiers, ""));

    static OrderedDictionary<string, int> Count(OrderedDictionary<string, int> counts, IEnumerable<Soldier> soldiers, string prefix)
    {
        // A type takes its place when first met, so sorting the soldiers puts the type of the
        // strongest one on top. Count adds to the dictionary it was given and returns that same
        // one.
        foreach (var soldier in soldiers.OrderByDescending(soldier => soldier.CalculatePower()))
        {
            string key = prefix + soldier.Data.AssetName;
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts;
    }

    /// <summary>
    /// Counts of 0 and 1 print the bare name, so an actor's entry reads as a heading; three of a
    /// type print as "Name (3)".
    /// </summary>
    static string Describe(OrderedDictionary<string, int> counts) =>
        string.Concat(counts.Select(entry => entry.Value > 1 ? $"{entry.Key} ({entry.Value})\n" : $"{entry.Key}\n"));
}
