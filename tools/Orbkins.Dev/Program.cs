/*
 * Finds the command whose name begins the command line and runs it with the words that remain.
 * Main handles every form of --help before a command runs, and turns a UsageException into a
 * message on the error stream with exit code 1. Other exceptions are not caught here.
 */
namespace KVR.Dev;

static class Program
{
    internal static int Main(string[] words)
    {
        var commands = Discover.All<DevCommand>().OrderBy(command => command.Name).ToList();
        if (words is [] or ["--help"])
        {
            foreach (var each in commands)
                PrintHelp(each);
            return 0;
        }

        try
        {
            // Names are compared word by word, so "bake fonts" needs both words in that order.
            var command = commands.Find(each => words.AsSpan().StartsWith(each.Name.Split(' ')));
            // The empty command line has already returned, so there is a first word to read.
            var family = commands.FindAll(each => each.Name.Split(' ')[0] == words[0]);
            if (command is null && family.Count > 0 && words.Contains("--help"))
            {
                // "./dev bake --help" lists the commands that begin with that word.
                family.ForEach(PrintHelp);
                return 0;
            }
            if (command is null && family.Count > 0)
                throw new UsageException($"\"{words[0]}\" needs one of: {string.Join(", ", family.Select(each => each.Name))}.");
            command = command
                ?? throw new UsageException($"Unknown command \"{words[0]}\". Try ./dev --help.");
            // Drops as many words as the name has: two for "bake fonts", and the rest are its
            // arguments.
            var rest = words.Skip(command.Name.Split(' ').Length).ToList();
            if (rest.Contains("--help"))
            {
                PrintHelp(command);
                return 0;
            }
            return command.Run(new Arguments(rest));
        }
        catch (UsageException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static void PrintHelp(DevCommand command) =>
        Console.WriteLine($"./dev {command.Name} {command.Usage}".TrimEnd() + $"\n    {command.Summary}");
}
