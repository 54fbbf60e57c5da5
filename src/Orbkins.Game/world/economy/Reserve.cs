/*
 * Holds the amount of one resource and announces changes through OnChanged, which works because
 * Add, Remove, TryAfford and Refund all write through the Value setter. Costs carry a resource
 * type, which is compared with ResType before anything is paid or refunded. The operators instead
 * build separate reserves and leave their operands as they were.
 */
namespace KVR.World;

public enum ResourceType
{
    Gold,
    Oil,
    Steel,
    Iron,
    ScrapMetal,
    Coal,
    Food,
}

/// <summary>A stock of one resource. It may fall below zero.</summary>
public class Reserve(ResourceType resourceType)
{
    public event Action<int>? OnChanged;

    int _value;

    public ResourceType ResType { get; set; } = resourceType;

    public int Value
    {
        get => _value;
        set
        {
            // Stored before the event, so that a listener reading Value sees the new amount.
            // Writing an equal value raises the event too.
            _value = value;
            OnChanged?.Invoke(value);
        }
    }

    public void Add(int amount) => Value += amount;

    public void Remove(int amount) => Value -= amount;

    public bool HaveNone() => Value <= 0;

    /// <summary>
    /// A reserve below zero cannot afford even a cost of 0.
    /// </summary>
    public bool CanAfford(int amount) => Value >= amount;

    /// <summary>A cost in another resource is no obstacle for this reserve.</summary>
    public bool CanAfford(Cost cost) => cost.type != ResType || CanAfford(cost.amount);

    /// <summary>
    /// An empty list passes, and so do costs in other resources, so a mixed list is affordable only
    /// if the reserves of all its types agree.
    /// </summary>
    public bool CanAfford(IEnumerable<Cost> costs) => costs.All(CanAfford);

    /// <summary>Pays a cost in this resource when there is enough of it.</summary>
    public bool TryAfford(Cost cost)
    {
        // A cost of another type fails here, although CanAfford accepts it: true must mean that
        // the amount was really paid.
        if (cost.type != ResType || !CanAfford(cost.amount))
            return false;

        Remove(cost.amount);
        return true;
    }

    /// <summary>
    /// A cost of another type is logged and leaves the stock unchanged.
    /// </summary>
    public void Refund(Cost cost)
    {
        if (cost.type == ResType)
            Add(cost.amount);
        else
            Log.Error($"Cannot refund {cost.type} to {ResType}");
    }

    public override string ToString() => $"{ResType}: {Value}";

    // Every operator gives a new reserve, which the listeners of the old one do not hear.

    public static Reserve operator +(Reserve left, int right) => left.With(left.Value + right);

    public static Reserve operator -(Reserve left, int right) => left.With(left.Value - right);

    public static Reserve operator *(Reserve left, int right) => left.With(left.Value * right);

    /// <summary>
    /// Dividing by zero gives an empty reserve, and fractions are cut, so 7 / 2 is 3. The long
    /// avoids the exception that int.MinValue / -1 raises.
    /// </summary>
    public static Reserve operator /(Reserve left, int right) => left.With(right == 0 ? 0 : (int)((long)left.Value / right));

    /// <summary>
    /// Using ++ on a variable makes it refer to the new reserve, which has no listeners; Add(1)
    /// keeps them.
    /// </summary>
    public static Reserve operator ++(Reserve reserve) => reserve + 1;

    public static Reserve operator --(Reserve reserve) => reserve - 1;

    /// <summary>
    /// Gives null when the types differ, after Match has logged the error, so callers must check
    /// the result.
    /// </summary>
    public static Reserve? operator +(Reserve left, Reserve right) => Match(left, right, "add") ? left + right.Value : null;

    public static Reserve? operator -(Reserve left, Reserve right) => Match(left, right, "subtract") ? left - right.Value : null;

    public static Reserve? operator *(Reserve left, Reserve right) => Match(left, right, "multiply") ? left * right.Value : null;

    public static Reserve? operator /(Reserve left, Reserve right) => Match(left, right, "divide") ? left / right.Value : null;

    /// <summary>
    /// Sets the field directly, as a reserve that is just being built has nobody to notify.
    /// </summary>
    Reserve With(int value) => new(ResType) { _value = value };

    static bool Match(Reserve left, Reserve right, string operation)
    {
        if (left.ResType != right.ResType)
            Log.Error($"Cannot {operation} two different resource types.");
        return left.ResType == right.ResType;
    }
}
