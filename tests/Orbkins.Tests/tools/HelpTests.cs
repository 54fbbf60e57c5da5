/*
 * Runs the command-line tool inside the test process through Program.Main, with both console
 * streams caught in one writer, and checks the exit code together with the text: 0 and a usage
 * line for --help, 1 and a single line for a wrong command line.
 */
using KVR.Dev;

namespace KVR.Tests.Tools;

public class HelpTests
{
    /// <summary>
    /// A name may hold several words, which the test splits at the spaces; "bake" and "faults" are
    /// added by hand to the names that Discover finds.
    /// </summary>
    public static TheoryData<string> Commands =>
        [.. Discover.All<DevCommand>().Select(command => command.Name).Concat(["bake", "faults"])];

    [Theory]
    [MemberData(nameof(Commands))]
    public void Every_command_explains_itself_on_help_and_does_nothing_else(string name)
    {
        var (code, output) = Run([.. name.Split(' '), "--help"]);

        Assert.Equal(0, code);
        Assert.StartsWith($"./dev {name}", output);
        Assert.DoesNotContain("Unknown", output);
    }

    [Theory]
    [InlineData("gallery --bogus", "Unknown option --bogus")]
    [InlineData("bake", "\"bake\" needs one of")]
    [InlineData("nonsense", "Unknown command \"nonsense\"")]
    public void A_wrong_command_line_gives_one_line_and_exit_1(string line, string message)
    {
        var (code, output) = Run(line.Split(' '));

        Assert.Equal(1, code);
        Assert.StartsWith(message, output);
        Assert.Single(output.Trim().Split('\n'));
    }

    static (int Code, string Output) Run(string[] words)
    {
        var (was, wasError) = (Console.Out, Console.Error);
        using var output = new StringWriter();
        Console.SetOut(output);
        Console.SetError(output);
        try
        {
            // A tuple is evaluated from left to right, so Main has finished before the text is
            // read.
            return (Program.Main(words), output.ToString());
        }
        finally
        {
            Console.SetOut(was);
            Console.SetError(wasError);
        }
    }
}
