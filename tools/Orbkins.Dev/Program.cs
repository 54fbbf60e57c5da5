namespace KVR.Dev;

static class Program
{
    static int Main(string[] words)
    {
        var commands = Discover.All<DevCommand>().OrderBy(command => command.Name).ToList();
        if (words is [] or ["--help"])
        {
            foreach (var each in commands)
                Console.WriteLine($"./dev {each.Name} {each.Usage}\n    {each.Summary}");
            return 0;
        }

        try
        {
            var command = commands.Find(each => words.AsSpan().StartsWith(each.Name.Split(' ')))
                ?? throw new UsageException($"Unknown command \"{words[0]}\". Try ./dev --help.");
            return command.Run(new Arguments(words.Skip(command.Name.Split(' ').Length)));
        }
        catch (UsageException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
