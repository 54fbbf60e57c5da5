/*
 * Plays each .drive file in the scripts folder beside the test program as its own test case, in a
 * fresh game, and fails if the log holds an error at the end.
 */
using KVR.Dev;

namespace KVR.Tests.Dev;

public class ScriptTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scripts");

    public static TheoryData<string> Scripts => [.. Directory.GetFiles(Folder, "*.drive").Select(file => Path.GetFileName(file))];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_script_plays_to_its_end(string script)
    {
        using var game = new TestGame();
        using var driver = new Driver();
        driver.Settle();

        DriveScript.Play(driver, File.ReadLines(Path.Combine(Folder, script)), TextWriter.Null);

        Assert.Empty(driver.Log.Errors);
    }
}
