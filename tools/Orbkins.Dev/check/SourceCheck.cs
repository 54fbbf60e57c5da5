/*
 * Searches the lines of the C# sources for quoted picture and sound names and reports those that
 * no asset matches. Problems walks the files, and Missing applies two patterns to each line: one
 * for "family/name" keys, one for calls that play a sound by category and name.
 */
using System.Text.RegularExpressions;

namespace KVR.Dev;

/// <summary>That the pictures and sounds which the code names outright exist. The gallery meets those that it computes.</summary>
sealed partial class SourceCheck(DataReader data)
{
    /// <summary>
    /// The second part of a path is the family: "art/flags/x.png" gives "flags".
    /// </summary>
    readonly HashSet<string> artFamilies = [.. AssetFolder.List("art").Select(path => path.Split('/')[1])];

    public IEnumerable<string> Problems() =>
        from path in AssetFolder.List("../src", "*.cs")
        from line in File.ReadLines(AssetFolder.PathOf(path)).Index()
        where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
        from missing in Missing(line.Item)
        select $"{path[3..]}:{line.Index + 1}: there is no {missing}";

    /// <summary>
    /// Skips interpolated strings and those with " +" after them, whose full name is known only at
    /// run time. The name must end in a letter or digit, so a beginning such as "orbkin/hat-" does
    /// not match.
    /// </summary>
    [GeneratedRegex("""(?<![$\w])"(\w+)/([\w-]*[a-zA-Z0-9])"(?! \+)""")]
    private static partial Regex Key();

    [GeneratedRegex("""AudioManager\.Play\w*\("(\w+)", "([\w-]+)"(?! \+)""")]
    private static partial Regex PlayedSound();

    IEnumerable<string> Missing(string line) =>
    [
        .. Key().Matches(line).Where(key => IsPictureOrSound(key) && !Sprite.Exists(key.Value.Trim('"')) && !HasSound(key))
            .Select(key => $"picture or sound {key.Value}"),
        .. PlayedSound().Matches(line).Where(sound => !HasSound(sound)).Select(sound => $"sound \"{sound.Groups[2]}\" in \"{sound.Groups[1]}\""),
    ];

    /// <summary>
    /// Other quoted texts may have a slash too; only a known art family or sound category makes one
    /// a key to check.
    /// </summary>
    bool IsPictureOrSound(Match key) => artFamilies.Contains(key.Groups[1].Value) || data.Find(typeof(AudioCategoryData), key.Groups[1].Value) != null;

    bool HasSound(Match names) => DataCheck.HasSound(data, names.Groups[1].Value, names.Groups[2].Value);
}
