/*
 * Keeps an actor's character as ten pairs of opposed traits, each starting undecided at 0.
 */
using static KVR.World.CharacteristicType;

namespace KVR.World;

public class MapActorCharacteristics
{
    /// <summary>
    /// Twice the 20 that a trait has to exceed, so one default step from 0 makes it show.
    /// </summary>
    const int DefaultStep = 40;

    /// <summary>
    /// The first trait of a pair lies on the negative side, the second on the positive.
    /// </summary>
    public List<CharacteristicValue> CharacteristicValues { get; } =
    [
        new(0, Coward, Courageous),
        new(0, Intolerant, Tolerant),
        new(0, Dishonest, Honest),
        new(0, Greedy, Generous),
        new(0, Betrayer, Loyal),
        new(0, Traitor, Patriotic),
        new(0, Peaceful, Aggressive),
        new(0, Undisciplined, Disciplined),
        new(0, Quitter, Persistent),
        new(0, Impulsive, Strategic),
    ];

    /// <summary>
    /// Either trait finds its pair, which then picks the sign. None is in no pair and is ignored.
    /// </summary>
    public void AddValue(int value, CharacteristicType type) =>
        CharacteristicValues.Find(pair => pair.NegativeType == type || pair.PositiveType == type)?.AddValue(value, type);

    public void AddValue(CharacteristicType type) => AddValue(DefaultStep, type);

    /// <summary>The traits that are strong enough to show.</summary>
    public IEnumerable<CharacteristicType> GetCharacteristics() =>
        CharacteristicValues.Select(pair => pair.GetDominantType()).Where(type => type != None);
}
