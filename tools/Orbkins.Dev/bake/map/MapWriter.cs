/*
 * Turns the atlas and the sources into two JSON files and the generated head of a YAML file.
 * Records and shapes both follow the atlas's war order, while the owner lists follow the order of
 * the sources. Scene numbers and coordinates are worked out here, on the way to the file.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using NetTopologySuite.Geometries;

namespace KVR.Dev.Bake;

/// <summary>Writes the baked map's files, one territory a line so that changes are easy to review.</summary>
sealed class MapWriter(MapSources sources, Atlas atlas)
{
    const string EndOfBakedLands = "# End of the baked lands.";
    const int LineWidth = 120;

    static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void WriteRecords(string path) => File.WriteAllText(path, $"{{\"list\":{Lines(atlas.Order.Select(RecordOf))}}}\n");

    public void WriteShapes(string path)
    {
        // The last point of a closed ring repeats the first, so it is dropped and a reader must
        // close the ring itself.
        var territories = atlas.Order
            .Select(place => new { id = place.Id, isWater = place.IsSea, rings = atlas.RingsOf(place).Select(ring => Steps(ring[..^1])) });
        var crossings = atlas.Crossings.Select(crossing => new { from = crossing.From.Id, to = crossing.To.Id, ends = Steps(crossing.Ends) });
        File.WriteAllText(path, $"{{\"territories\":{Lines(territories)},\"crossings\":{Lines(crossings)}}}\n");
    }

    /// <summary>Replaces the lists of lands at the head of the campaigns' file and keeps what is written by hand.</summary>
    public void WriteOwners(string path)
    {
        var text = new StringBuilder("# Who owns what, written by ./dev bake map: edit its sources, not these lists.\n_lands:\n");
        // Seas have a null owner, which OfType drops. Each nation left owns at least one place, as
        // AppendList needs.
        foreach (var nation in sources.Places.Select(place => place.Owner).OfType<string>().Distinct().Where(owner => owner != "Rebels"))
        {
            var anchor = nation.ToLowerInvariant().Replace(' ', '-');
            var early = sources.Places.FindAll(place => place.Owner == nation);
            var late = sources.Places.FindAll(place => sources.OwnerIn1939(place) == nation);
            AppendList(text, anchor, early);
            // Both lists are filtered from Places in one order, so equal sequences mean equal
            // holdings and a second list would add nothing.
            if (late.Count > 0 && !late.SequenceEqual(early))
                AppendList(text, anchor + "-1939", late);
        }
        var old = File.ReadAllText(path);
        var kept = old.IndexOf(EndOfBakedLands, StringComparison.Ordinal);
        if (kept < 0)
            throw new UsageException($"{path} lacks the line \"{EndOfBakedLands}\"");
        // The kept text begins with the marker itself, so the next bake finds it again. A missing
        // marker throws before this write and leaves the file as it was.
        File.WriteAllText(path, text + old[kept..]);
    }

    static void AppendList(StringBuilder text, string anchor, List<Place> places)
    {
        var line = $"  - &{anchor} [{places[0].Id}";
        foreach (var place in places.Skip(1))
        {
            // The 3 covers the comma and space before the name and the comma or bracket after it:
            // at 100 characters a name of 17 still fits, one of 18 wraps.
            if (line.Length + place.Id.Length + 3 > LineWidth)
            {
                text.Append(line).Append(",\n");
                line = "    " + place.Id;
            }
            else
                line += ", " + place.Id;
        }
        text.Append(line).Append("]\n");
    }

    object RecordOf(Place place)
    {
        var centre = atlas.CentreOf(place).Point;
        // Property names become the JSON keys unchanged. Land scenes are stored negated, so 61
        // becomes -61.
        return new
        {
            id = place.Id,
            territoryName = sources.CityOf(place) ?? "",
            neighbors = atlas.NeighboursOf(place).Select(other => other.Id),
            oilVal = 0,
            isWater = place.IsSea,
            scene = place.IsSea ? 0 : -GroundOf(place),
            center = PointOf(centre),
            garrisonPoints = place.IsSea ? [] : atlas.GarrisonPointsOf(place, centre).Select(PointOf),
        };
    }

    /// <summary>The number of the place's land scene, or 0 to let each campaign draw a meadow.</summary>
    int GroundOf(Place place)
    {
        const int snowLands = 20, desertLands = 40, capitalLands = 60;
        // Summing the letters gives a name the same scene in every bake: "Iran" adds up to 394, so
        // 61 with a city, 24 in snow or 44 in desert. The tests run in that order, and only the
        // first seed is held against the boxes.
        var variety = place.Name.Sum(letter => letter);
        bool Holds(double[] box) => new Envelope(box[0], box[2], box[1], box[3]).Contains(place.Seeds[0]);
        if (sources.CityOf(place) is not null)
            return capitalLands + variety % 3;
        if (sources.Geography.Snows.Any(Holds))
            return snowLands + variety % 5;
        return sources.Geography.Deserts.Any(Holds) ? desertLands + variety % 5 : 0;
    }

    static object PointOf(Coordinate point) => new { x = Math.Round(point.X, 2), y = Math.Round(point.Y, 2) };

    /// <summary>Points as whole steps, each counted from the point before.</summary>
    static IEnumerable<int> Steps(Coordinate[] points)
    {
        // Rounding comes before subtracting, so errors do not pile up along a ring. X and Y
        // alternate, hence the step back of two: 10, 20, 13, 18 becomes 10, 20, 3, -2.
        var whole = points.SelectMany(point => new[] { point.X, point.Y }).Select(value => (int)Math.Round(value * MapShapes.StepsPerUnit)).ToArray();
        return whole.Select((value, at) => at < 2 ? value : value - whole[at - 2]);
    }

    static string Lines(IEnumerable<object> items) => $"[\n{string.Join(",\n", items.Select(item => JsonSerializer.Serialize(item, Json)))}\n]";
}
