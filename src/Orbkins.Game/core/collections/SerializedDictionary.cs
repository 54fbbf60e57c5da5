/*
 * Keeps pairs in two lists, where entry i of one belongs to entry i of the other, and adds a hash
 * table for fast lookup. The indexer's setter, Add, Remove and Clear change the lists first and
 * then the table, if it exists, which keeps them in step. Lookups, enumeration and CopyTo go
 * through the table, while Count and the key and value collections come from the lists.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace KVR.Core.Saves;

public abstract class SerializedDictionary
{
    /// <summary>The shares of a row that a tool should give to the key and the value.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public class SplitAttribute(float key, float value) : Attribute
    {
        public float Key { get; protected set; } = key;
        public float Value { get; protected set; } = value;
    }
}

/// <summary>
/// A dictionary stored as two parallel lists. The first lookup builds a table from them, in which the first of
/// two equal keys wins. Changes made directly to <see cref="Keys"/> or <see cref="Values"/> do not reach that table.
/// </summary>
[JsonConverter(typeof(SerializedDictionaryConverter))]
public class SerializedDictionary<TKey, TValue> : SerializedDictionary, IDictionary<TKey, TValue> where TKey : notnull
{
    readonly List<TKey> keys = [];
    readonly List<TValue> values = [];
    /// <summary>
    /// Null until something needs a lookup; from then on it is updated in place rather than
    /// rebuilt.
    /// </summary>
    [NonSerialized] Dictionary<TKey, TValue>? cache;

    public List<TKey> Keys => keys;
    public List<TValue> Values => values;
    public int Count => keys.Count;
    public bool IsReadOnly => false;
    /// <summary>
    /// Tells whether the table exists without causing it to be built.
    /// </summary>
    public bool Cached => cache is not null;
    public Dictionary<TKey, TValue> Dictionary => cache ??= BuildCache();

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => keys;
    ICollection<TValue> IDictionary<TKey, TValue>.Values => values;

    public TValue this[TKey key]
    {
        get => Dictionary[key];
        set
        {
            // Searches the list, which takes linear time but does not force the table to be built.
            // It finds the first of equal keys, the same one the table holds.
            var index = keys.IndexOf(key);
            if (index < 0)
            {
                Add(key, value);
                return;
            }
            values[index] = value;
            // Without a table this does nothing, and the first lookup will take the new value from
            // the list.
            cache?[key] = value;
        }
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Dictionary.TryGetValue(key, out value);
    public bool ContainsKey(TKey key) => Dictionary.ContainsKey(key);
    public bool Contains(KeyValuePair<TKey, TValue> pair) => ContainsKey(pair.Key);
    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    public void Add(TKey key, TValue value)
    {
        keys.Add(key);
        values.Add(value);
        cache?.Add(key, value);
    }

    public bool Remove(TKey key)
    {
        var index = keys.IndexOf(key);
        if (index < 0)
            return false;
        // Both lists must lose the same index, or every later key would be paired with its
        // neighbour's value.
        keys.RemoveAt(index);
        values.RemoveAt(index);
        cache?.Remove(key);
        return true;
    }

    public void Clear()
    {
        keys.Clear();
        values.Clear();
        cache?.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => ((ICollection<KeyValuePair<TKey, TValue>>)Dictionary).CopyTo(array, index);
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => Dictionary.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Null keys are skipped and later duplicates ignored: keys a, a, b with values 1, 2, 3 give
    /// a=1 and b=3.
    /// </summary>
    Dictionary<TKey, TValue> BuildCache()
    {
        var table = new Dictionary<TKey, TValue>();
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] is not null)
                table.TryAdd(keys[i], values[i]);
        }
        return table;
    }
}
