/*
 * Pairs an identity text with a canModify flag and converts to and from plain strings. Generate
 * draws a random text and wraps it through the implicit conversion; nothing checks it against
 * identities already in use.
 */
namespace KVR.Core;

#pragma warning disable CS8981 // The lower-case name is the one that the data files use.

/// <summary>The identity of a data asset or a saved object, by which a save links them again.</summary>
public sealed class uuid : IEquatable<uuid>
{
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public bool canModify;
    public string uniqueId = "";

    public string UUid => uniqueId;

    public static uuid Generate() => GenerateRandomString();

    /// <summary>Eight to ten letters and digits.</summary>
    public static string GenerateRandomString()
    {
        // The upper bound is exclusive: 8 to 11 gives 8, 9 or 10 letters.
        var letters = new char[Dice.Range(8, 11)];
        for (var i = 0; i < letters.Length; i++)
            letters[i] = Alphabet[Dice.Range(0, Alphabet.Length)];
        return new string(letters);
    }

    public static implicit operator string(uuid id) => id.uniqueId;
    /// <summary>
    /// The flag is not part of the text, so a round trip through string resets canModify to false.
    /// </summary>
    public static implicit operator uuid(string text) => new() { uniqueId = text };
    public static bool operator ==(uuid? a, uuid? b) => Equals(a, b);
    public static bool operator !=(uuid? a, uuid? b) => !Equals(a, b);

    /// <summary>
    /// Two identities with the same text but different flags are unequal.
    /// </summary>
    public bool Equals(uuid? other) => other is not null && canModify == other.canModify && uniqueId == other.uniqueId;
    public override bool Equals(object? obj) => Equals(obj as uuid);
    /// <summary>
    /// Hashes mutable fields: changing either while the object is a dictionary key makes its entry
    /// unfindable.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(canModify, uniqueId);
    public override string ToString() => uniqueId;
}
