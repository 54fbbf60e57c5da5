/*
 * Stores each pair twice, at [a, b] and [b, a], so that a lookup works in either order; code that
 * writes must keep both cells equal. Getting, setting, adding and resetting first go through
 * MakeRoom, so even a lookup can enlarge the table. Copy checks the bounds itself instead.
 */
namespace KVR.World;

/// <summary>A symmetric table of relations, addressed by id. It grows to fit, and ignores negative ids.</summary>
public class Relations<T>(int initialSize) where T : IHaveId
{
    Relation[,] _relationsArray = new Relation[initialSize, initialSize];

    public int Length => _relationsArray.GetLength(0);

    /// <summary>-1 when either has no id.</summary>
    public Relation GetRelations(T a, T b) => MakeRoom(a, b) ? _relationsArray[a.Id, b.Id] : -1;

    public void SetRelations(T a, T b, int value)
    {
        if (MakeRoom(a, b))
            _relationsArray[a.Id, b.Id] = _relationsArray[b.Id, a.Id] = value;
    }

    public void AddRelations(T a, T b, int value)
    {
        if (!MakeRoom(a, b))
            return;

        // Indexing an array reaches the stored element itself, so Add changes the table and not a
        // copy.
        _relationsArray[a.Id, b.Id].Add(value);
        _relationsArray[b.Id, a.Id].Add(value);
    }

    public void RemoveRelations(T a, T b, int value) => AddRelations(a, b, -value);

    public void ResetRelations(T a, T b) => SetRelations(a, b, 0);

    public void ResetRelations(T a)
    {
        // Must come before the loop, since it can raise Length, which bounds the loop.
        if (!MakeRoom(a, a))
            return;

        for (int i = 0; i < Length; i++)
            _relationsArray[a.Id, i] = _relationsArray[i, a.Id] = 0;
    }

    /// <summary>Gives one party another's relations with everyone else. The table does not grow for this.</summary>
    public void Copy(T copyFrom, T copyTo)
    {
        var (from, to) = (copyFrom.Id, copyTo.Id);
        if (Math.Min(from, to) < 0 || Math.Max(from, to) >= Length)
            return;

        for (int i = 0; i < Length; i++)
        {
            // Without this, the receiver's relation with itself would be overwritten by its
            // relation with the source.
            if (i == to)
                continue;

            _relationsArray[to, i] = _relationsArray[from, i];
            _relationsArray[i, to] = _relationsArray[i, from];
        }
    }

    public void ResizeByTen() => CoreUtils.ResizeArray(ref _relationsArray, Length + 10, Length + 10);

    bool MakeRoom(T a, T b)
    {
        if (a.Id < 0 || b.Id < 0)
            return false;

        // A table of length 10 holds ids 0 to 9, so id 25 takes two rounds: 10 to 20, then 30.
        while (Math.Max(a.Id, b.Id) >= Length)
            ResizeByTen();
        return true;
    }
}
