/*
 * Runs the checks of data, maps, texts and source over the assets and gathers their findings in
 * one list. Run prints that list and returns 0 when it is empty, otherwise 1; Problems does the
 * work and can also be called with an edit that alters files in memory.
 */
namespace KVR.Dev;

sealed class CheckCommand : DevCommand
{
    public override string Name => "check";

    public override string Summary => "Loads all assets and lists every problem.";

    public override int Run(Arguments arguments)
    {
        arguments.Rest(most: 0);
        var problems = Problems((_, text) => text);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The assets are in order." : $"{problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Every problem as "file:line: what". <paramref name="edit"/> may change a file's text on its way in.</summary>
    public static List<string> Problems(Func<string, string, string> edit)
    {
        GameStart.Register();
        var data = Catalogue.ReadCopy(edit);
        return
        [
            .. data.Problems
                .Concat(new DataCheck(data).Problems())
                .Concat(new MapCheck(data, Read).Problems())
                .Concat(new TextCheck(Read).Problems())
                .Concat(new SourceCheck(data).Problems())
                .Distinct(),
        ];

        // The map and text checks read files themselves, so they get the same edit as the
        // catalogue; otherwise they would judge the text on disk.
        string Read(string path) => edit(path, File.ReadAllText(AssetFolder.PathOf(path)));
    }
}
