/*
 * Tracks a mood from 0 to 200 and names its level. Changes end in SetWithoutNotify, which clamps;
 * the others also raise OnChanged, even if the value stayed the same.
 */
namespace KVR.World;

public class Happiness
{
    /// <summary>
    /// The numbers do not follow the mood: VeryAngry is 3 and Happy is 2, so don't compare states
    /// by size.
    /// </summary>
    public enum State
    {
        Angry,
        Neutral,
        Happy,
        VeryAngry,
        VeryHappy,
    }

    public const int MaxValue = 200;
    public const int VeryAngryThreshold = 20;
    public const int AngryThreshold = 40;
    public const int HappyThreshold = 100;
    public const int VeryHappyThreshold = 170;

    public event Action? OnChanged;

    public int Value { get; private set; }

    /// <summary>
    /// A threshold belongs to the level above it: 39 is Angry, 40 is Neutral.
    /// </summary>
    public State MyState => Value switch
    {
        < VeryAngryThreshold => State.VeryAngry,
        < AngryThreshold => State.Angry,
        < HappyThreshold => State.Neutral,
        < VeryHappyThreshold => State.Happy,
        _ => State.VeryHappy,
    };

    public void Add(int amount) => Set(Value + amount);

    public void Remove(int amount) => Set(Value - amount);

    public void Set(int amount)
    {
        SetWithoutNotify(amount);
        OnChanged?.Invoke();
    }

    public void SetWithoutNotify(int amount) => Value = Math.Clamp(amount, 0, MaxValue);

    /// <summary>
    /// Strictly more is needed: 50 is not enough for 50.
    /// </summary>
    public bool HasEnough(int amount) => Value > amount;
}
