/*
 * Counts an actor's action points. Add stops at the maximum and Consume at 0, but Set and the
 * setters store whatever they are given.
 */
namespace KVR.World;

/// <summary>An actor's action points, refilled every turn.</summary>
public class Energy(int value, int maxValue)
{
    public int Value { get; set; } = value;
    public int MaxValue { get; set; } = maxValue;

    public Energy(int maxValue) : this(maxValue, maxValue)
    {
    }

    public void Set(int energy) => Value = energy;

    /// <summary>
    /// Leaves Value alone: with 20 points and a new maximum of 10, the surplus lasts until the next
    /// Add or Refill.
    /// </summary>
    public void SetMax(int maxEnergy) => MaxValue = maxEnergy;

    public void Add(int energy) => Value = Math.Min(Value + energy, MaxValue);

    public void Consume(int energy) => Value = Math.Max(Value - energy, 0);

    public void Refill() => Value = MaxValue;

    public bool IsFull() => Value >= MaxValue;

    public bool IsEmpty() => Value <= 0;

    public bool Has(int energy) => Value >= energy;

    /// <summary>A fraction: 1 is full.</summary>
    public float GetEnergyPercentage() => (float)Value / MaxValue;
}
