/*
 * Rebuilds the map's world, shape and campaign files from the hand-written tables and the survey
 * data. The order matters: the sources load and check their names first, tracing turns them into
 * shapes, and the atlas derives links and order from those shapes before the writer touches an
 * asset.
 */
namespace KVR.Dev.Bake;

sealed class BakeMapCommand : DevCommand
{
    /// <summary>Where Debian's libmagics++-data puts Natural Earth's 1:10m layers.</summary>
    const string DefaultSurvey = "/usr/share/magics/10m";

    /// <summary>An orbkin's radius is 2; it may overhang a small island a little.</summary>
    const double LeastRoom = 1.5;

    public override string Name => "bake map";
    public override string Usage => "[--natural-earth DIR]";
    public override string Summary => "Regenerates assets/maps and the campaigns' lists of lands.";

    public override int Run(Arguments arguments)
    {
        var survey = arguments.Text("--natural-earth") ?? DefaultSurvey;
        arguments.Rest(most: 0);
        if (!Directory.Exists(survey))
            throw new UsageException($"No Natural Earth data in {survey}. Install libmagics++-data or pass --natural-earth.");

        var sources = new MapSources(AssetFolder.PathOf("../tools/Orbkins.Dev/bake/map/sources"));
        var atlas = new Atlas(sources, Outlines.Trace(new Partition(sources, new Survey(survey)).Run(), sources.Places));
        var writer = new MapWriter(sources, atlas);
        writer.WriteRecords(AssetFolder.PathOf("maps/world.json"));
        writer.WriteShapes(AssetFolder.PathOf("maps/world-shapes.json"));
        writer.WriteOwners(AssetFolder.PathOf("data/campaigns.yaml"));

        foreach (var place in sources.Places)
        {
            // Only a warning, given once the files are written, so a cramped place does not stop
            // the bake. The pattern tests the room and names it: 1.2 is reported, 1.5 is not.
            if (atlas.CentreOf(place).Room is < LeastRoom and var room)
                Console.WriteLine($"{place.Name} is cramped: {room:0.0} units from its centre to its border.");
        }
        Console.WriteLine($"{sources.Places.Count} territories, {sources.Places.Count(place => place.IsSea)} of them seas.");
        return 0;
    }
}
