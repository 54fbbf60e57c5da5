/*
 * Holds items and their weights in two parallel lists and draws from them at random. Each change
 * to the lists ends in Recalculate, which refreshes the totals and, when the weights differ, has
 * FillColumns build the two tables that Next reads. A change that skipped this step would leave
 * draws working from old tables.
 */
namespace KVR.Core.Plains;

/// <summary>What a <see cref="WeightedList{T}"/> does with a weight below 1.</summary>
public enum WeightErrorHandlingType
{
    /// <summary>
    /// A weight of 0 or -5 becomes 1, so the item can still be drawn.
    /// </summary>
    SetWeightToOne = 0,
    ThrowExceptionOnAdd = 1,
}

public readonly struct WeightedListItem<T>(T item, int weight)
{
    internal readonly T _item = item;
    internal readonly int _weight = weight;
}

/// <summary>
/// Draws items in proportion to their weights. A draw takes constant time (Vose's alias method);
/// every change rebuilds the table.
/// </summary>
public sealed class WeightedList<T>(Random? rand = null) : IEnumerable<T>
{
    readonly List<T> _list = [];
    readonly List<int> _weights = [];
    /// <summary>
    /// Thresholds measured against the total weight, not fractions: a roll below the threshold
    /// keeps the column's own item, any other takes the item at the index in _alias.
    /// </summary>
    readonly List<int> _probabilities = [];
    readonly List<int> _alias = [];
    /// <summary>
    /// Pass a seeded generator to make the draws repeatable.
    /// </summary>
    readonly Random _rand = rand ?? new Random(CoreUtils.GenerateSeed());
    int _totalWeight;
    int _minWeight;
    int _maxWeight;
    bool _areAllProbabilitiesIdentical = true;

    /// <summary>Takes the weights as they are, without the rule for weights below 1.</summary>
    public WeightedList(IEnumerable<WeightedListItem<T>> listItems, Random? rand = null) : this(rand)
    {
        foreach (var entry in listItems)
        {
            _list.Add(entry._item);
            _weights.Add(entry._weight);
        }
        Recalculate();
    }

    /// <summary>
    /// Applies to later changes only; weights already in the list are not checked again when it is
    /// set.
    /// </summary>
    public WeightErrorHandlingType BadWeightErrorHandling { get; set; }
    public int Count => _list.Count;
    /// <summary>
    /// A read-only view of the live list, so it shows later changes.
    /// </summary>
    public IReadOnlyList<T> Items => _list.AsReadOnly();
    public int TotalWeight => _totalWeight;
    public int MinWeight => _minWeight;
    public int MaxWeight => _maxWeight;
    public T this[int index] => _list[index];

    bool RefusesBadWeights => BadWeightErrorHandling == WeightErrorHandlingType.ThrowExceptionOnAdd;

    /// <summary>One weighted draw; the default value when the list is empty.</summary>
    public T? Next()
    {
        if (Count == 0)
            return default;
        // Picks a column evenly, then rolls against its threshold. With identical weights the
        // tables hold only zeros, so the roll is skipped and the column's own item is returned.
        var column = _rand.Next(Count);
        if (_areAllProbabilitiesIdentical || _rand.Next(_totalWeight) < _probabilities[column])
            return _list[column];
        return _list[_alias[column]];
    }

    public void Add(T item, int weight) => Insert(Count, item, weight);

    /// <summary>Adds all of the items, or none when one weight is refused.</summary>
    public void Add(IReadOnlyCollection<WeightedListItem<T>> listItems)
    {
        // ToList checks all the weights before any is stored; without it, a refused weight could
        // leave earlier ones behind with no items to match.
        _weights.AddRange(listItems.Select(entry => FixWeight(entry._weight)).ToList());
        _list.AddRange(listItems.Select(entry => entry._item));
        Recalculate();
    }

    public void Insert(int index, T item, int weight)
    {
        // The weight is checked before either list changes, so a refusal leaves them aligned.
        _weights.Insert(index, FixWeight(weight));
        _list.Insert(index, item);
        Recalculate();
    }

    /// <summary>
    /// An item that is not in the list gives index -1, for which RemoveAt throws.
    /// </summary>
    public void Remove(T item) => RemoveAt(IndexOf(item));

    public void RemoveAt(int index)
    {
        _list.RemoveAt(index);
        _weights.RemoveAt(index);
        Recalculate();
    }

    public void Clear()
    {
        _list.Clear();
        _weights.Clear();
        Recalculate();
    }

    public bool Contains(T item) => IndexOf(item) >= 0;
    public int IndexOf(T item) => _list.IndexOf(item);
    public int GetWeightOf(T item) => GetWeightAtIndex(IndexOf(item));
    public int GetWeightAtIndex(int index) => _weights[index];
    public void SetWeight(T item, int newWeight) => SetWeightAtIndex(IndexOf(item), newWeight);

    public void SetWeightAtIndex(int index, int newWeight)
    {
        _weights[index] = FixWeight(newWeight);
        Recalculate();
    }

    public void AddWeightToAll(int weight)
    {
        // Testing the smallest weight covers them all, before any is changed: with weights 3 and
        // 5, adding -3 is refused.
        if (RefusesBadWeights && weight + _minWeight <= 0)
            throw new ArgumentException($"Subtracting {-weight} from all items would set weight to non-positive for at least one element.");
        // When bad weights are raised to 1, differences can be lost: subtracting 4 from 3 and 5
        // leaves 1 and 1, and adding 4 again gives 5 and 5.
        ChangeAllWeights(old => old + weight);
    }

    public void SubtractWeightFromAll(int weight) => AddWeightToAll(-weight);

    public void SetWeightOfAll(int weight)
    {
        if (RefusesBadWeights && weight <= 0)
            throw new ArgumentException("Weight cannot be non-positive.");
        ChangeAllWeights(_ => weight);
    }

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString()
    {
        var entries = string.Join(", ", _list.Zip(_weights, (item, weight) => $"{item}:{weight}"));
        return $"WeightedList<{typeof(T).Name}>: TotalWeight:{_totalWeight}, Min:{_minWeight}, Max:{_maxWeight}, Count:{Count}, {{{entries}}}";
    }

    internal static int FixWeightSetToOne(int weight) => Math.Max(weight, 1);
    internal static int FixWeightExceptionOnAdd(int weight) => weight > 0 ? weight : throw new ArgumentException("Weight cannot be non-positive");

    int FixWeight(int weight) => RefusesBadWeights ? FixWeightExceptionOnAdd(weight) : FixWeightSetToOne(weight);

    void ChangeAllWeights(Func<int, int> change)
    {
        for (var i = 0; i < Count; i++)
            _weights[i] = FixWeight(change(_weights[i]));
        Recalculate();
    }

    void Recalculate()
    {
        _totalWeight = _weights.Sum();
        // DefaultIfEmpty makes both limits 0 for an empty list, where Min and Max would otherwise
        // throw.
        _minWeight = _weights.DefaultIfEmpty().Min();
        _maxWeight = _weights.DefaultIfEmpty().Max();
        _areAllProbabilitiesIdentical = _minWeight == _maxWeight;
        _alias.Clear();
        _alias.AddRange(new int[Count]);
        _probabilities.Clear();
        _probabilities.AddRange(new int[Count]);
        if (!_areAllProbabilitiesIdentical)
            FillColumns();
    }

    // Every column holds the total weight: a light item's share, topped up from one heavy item.
    void FillColumns()
    {
        // Scaling by the count makes the average column equal the total weight while staying in
        // whole numbers. Weights 1 and 3 have total 4 and scale to 2 and 6. Column 0 gets
        // threshold 2 and alias 1, and item 1 keeps 6 + 2 - 4 = 4, a full column. Item 0 is then
        // drawn in half of the rolls on half of the columns, which is 1 in 4.
        var scaled = _weights.ConvertAll(weight => weight * Count);
        Stack<int> small = [], large = [];
        void Sort(int index) => (scaled[index] < _totalWeight ? small : large).Push(index);

        for (var i = 0; i < Count; i++)
            Sort(i);
        while (small.Count > 0 && large.Count > 0)
        {
            int light = small.Pop(), heavy = large.Pop();
            _probabilities[light] = scaled[light];
            _alias[light] = heavy;
            scaled[heavy] += scaled[light] - _totalWeight;
            // The heavy item has given part of its share away, so it may now count as light and
            // need topping up itself.
            Sort(heavy);
        }
        // These columns are exactly full. A roll is always below the total weight, so their alias
        // is never used.
        foreach (var index in large)
            _probabilities[index] = _totalWeight;
    }
}
