/*
 * Places an actor on a scale from -100 to 100 between two opposed traits and tells which of them
 * shows. The constructor and SetValue both clamp, and the AddValue methods go through SetValue, so
 * the value cannot leave the scale.
 */
namespace KVR.World;

public enum CharacteristicType
{
    None,
    Courageous,
    Coward,
    Tolerant,
    Intolerant,
    Honest,
    Dishonest,
    Greedy,
    Generous,
    Loyal,
    Betrayer,
    Patriotic,
    Traitor,
    Aggressive,
    Peaceful,
    Disciplined,
    Undisciplined,
    Persistent,
    Quitter,
    Strategic,
    Impulsive,
}

/// <summary>Where an actor stands between two opposed traits.</summary>
public class CharacteristicValue(int value, CharacteristicType negativeType, CharacteristicType positiveType)
{
    public const int MinValue = -100;
    public const int MaxValue = 100;
    const int DominantBeyond = 20;

    public CharacteristicType NegativeType { get; } = negativeType;
    public CharacteristicType PositiveType { get; } = positiveType;
    public int Value { get; private set; } = Math.Clamp(value, MinValue, MaxValue);

    public static implicit operator int(CharacteristicValue characteristic) => characteristic.Value;

    public void SetValue(int value) => Value = Math.Clamp(value, MinValue, MaxValue);

    /// <summary>
    /// What goes past the end is lost: 90 plus 40 gives 100, and taking 40 off again gives 60.
    /// </summary>
    public void AddValue(int value) => SetValue(Value + value);

    /// <summary>Moves towards the given trait, if it is one of this pair.</summary>
    public void AddValue(int value, CharacteristicType type)
    {
        // Adding 40 towards the negative trait from 0 gives -40. A type outside the pair changes
        // nothing.
        if (type == PositiveType)
            AddValue(value);
        else if (type == NegativeType)
            AddValue(-value);
    }

    /// <summary>
    /// The bounds are exclusive: 20 and -20 still give None, 21 gives the positive trait.
    /// </summary>
    public CharacteristicType GetDominantType() => Value switch
    {
        < -DominantBeyond => NegativeType,
        > DominantBeyond => PositiveType,
        _ => CharacteristicType.None,
    };
}
