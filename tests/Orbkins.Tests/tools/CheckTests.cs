/*
 * Checks that the asset check reports each kind of fault at its place. Every row alters the text
 * of one file as it is read, and the test then looks for the expected complaint among the problems
 * returned.
 */
using System.Text.RegularExpressions;
using KVR.Dev;

namespace KVR.Tests.Tools;

public class CheckTests
{
    /// <summary>
    /// Each row holds a file, a regular expression, its replacement and the expected complaint. The
    /// replacement is made at every match, so the uniqueId row gives all soldiers the same id.
    /// </summary>
    [Theory]
    [InlineData("data/research-trees.yaml", "Trench Gun", "Trench Mortar", "\"Trench Mortar\" is no ResearchData")]
    [InlineData("data/research-trees.yaml", @"\[Kar98, Revolver\]", "[Kar98, Revolver, Kar98]", "cycle")]
    [InlineData("data/soldiers.yaml", @"uniqueId: [\w-]+", "uniqueId: SameSame", "has the uuid \"SameSame\"")]
    [InlineData("data/soldiers.yaml", "weaponData: Kar98", "weaponData: Apple", "Weapon data is not a weapon!")]
    [InlineData("data/items.yaml", "items/apple", "items/pear", "no picture \"items/pear\"")]
    [InlineData("data/items.yaml", "weapons/shotgun\n", "weapons/popgun\n", "no sound \"weapons/popgun\"")]
    [InlineData("data/items.yaml", "itemName: Kar98", "itemName: Kar99", "looks for \"Kar98\"")]
    [InlineData("data/trainings.yaml", "MinigameMaze", "MinigameDaze", "no scene \"MinigameDaze\"")]
    [InlineData("maps/world.json", "\"neighbors\":\\[\"Beni\",", "\"neighbors\":[", "does not have Beni as its neighbour")]
    [InlineData("maps/world.json", "\"Corsica\"(?!,\"territoryName)", "\"Sardinia\"", "Corsica cannot be reached")]
    [InlineData("text/english/news.yaml", "actor-killed:", "actor-slain:", "\"actor-slain\" has no russian translation")]
    [InlineData("text/greek/news.yaml", @"\{a1\}", "{a2}", "the placeholders of \"war-declaration\" should be: {a0} {a1}")]
    [InlineData("text/korean/news.yaml", "침공", "ᚠ", "no font has \"ᚠ\" (U+16A0)")]
    public void A_fault_in_the_assets_is_named_with_file_and_line(string file, string pattern, string replacement, string complaint)
    {
        using var game = new TestGame();

        // Files other than the one named pass unchanged. Should a pattern no longer match, nothing
        // is altered, the complaint is missing and the test fails.
        var problems = CheckCommand.Problems((path, text) => path == file ? Regex.Replace(text, pattern, replacement) : text);

        Assert.Contains(problems, problem => Regex.IsMatch(problem, $@"^{file}:\d+: .*{Regex.Escape(complaint)}"));
    }
}
