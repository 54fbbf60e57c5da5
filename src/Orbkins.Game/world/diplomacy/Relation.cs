/*
 * Wraps an int so that relations mix freely with plain numbers: both conversions are implicit, and
 * the arithmetic operators compute an int that converts back into a new relation.
 */
namespace KVR.World;

/// <summary>How much one party likes another; negative for dislike.</summary>
public record struct Relation(int Value)
{
    public readonly bool IsPositive() => Value > 0;

    public readonly bool IsNegative() => Value < 0;

    public readonly bool IsNeutral() => Value == 0;

    /// <summary>
    /// Changes the struct in place, so call it on a variable or an array element; on a returned
    /// copy the change is lost.
    /// </summary>
    public void Add(int v) => Value += v;

    public void Remove(int v) => Value -= v;

    public override readonly string ToString() => Value.ToString();

    public static implicit operator int(Relation relation) => relation.Value;

    public static implicit operator Relation(int value) => new(value);

    public static Relation operator +(Relation a, Relation b) => a.Value + b.Value;

    public static Relation operator -(Relation a, Relation b) => a.Value - b.Value;

    public static Relation operator *(Relation a, Relation b) => a.Value * b.Value;

    /// <summary>
    /// Dividing by zero gives 0, and fractions are cut towards zero, so -7 / 2 is -3. The long is
    /// there because int.MinValue / -1 would throw as an int division.
    /// </summary>
    public static Relation operator /(Relation a, Relation b) => b.Value == 0 ? 0 : (int)((long)a.Value / b.Value);

    public static bool operator >(Relation a, Relation b) => a.Value > b.Value;

    public static bool operator <(Relation a, Relation b) => a.Value < b.Value;

    public static bool operator >=(Relation a, Relation b) => a.Value >= b.Value;

    public static bool operator <=(Relation a, Relation b) => a.Value <= b.Value;
}
