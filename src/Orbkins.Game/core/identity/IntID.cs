namespace KVR.Core.Plains;

/// <summary>A numeric identity. Its holder fills it from <see cref="GenerateId"/> or from stored data.</summary>
public struct IntID : IEquatable<IntID>
{
    public int intId;
    public int backupIntId;

    public readonly int Id => intId;

    /// <summary>Seven to nine random digits, of which the leading ones may be zeros.</summary>
    public static int GenerateId()
    {
        var id = 0;
        for (var digits = Dice.Range(7, 10); digits > 0; digits--)
            id = id * 10 + Dice.Range(0, 10);
        return id;
    }

    public static implicit operator int(IntID id) => id.intId;

    public readonly bool Equals(IntID other) => intId == other.intId;
    public override readonly bool Equals(object? obj) => obj is IntID other && Equals(other);
    public override readonly int GetHashCode() => intId;
    public override readonly string ToString() => intId.ToString();
}
