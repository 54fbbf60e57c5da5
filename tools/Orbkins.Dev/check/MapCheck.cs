/*
 * Checks each map file once, together with all the campaigns that use it. The records are first
 * indexed by id; that index then serves to test that neighbours name each other, that every
 * territory can be reached from the first, and that the campaigns' fields name known ids.
 */
namespace KVR.Dev;

/// <summary>That each campaign's map is one connected whole, and that the campaign names only its territories.</summary>
sealed class MapCheck(DataReader data, Func<string, string> read)
{
    static readonly string[] TerritoryFields = ["territories", "capitalCityTerritory", "targetTerritory"];

    public IEnumerable<string> Problems() =>
        data.Assets.OfType<CampaignData>().GroupBy(campaign => campaign.mapDataJsonTemp).SelectMany(map => Problems(map.Key, map));

    IEnumerable<string> Problems(string path, IEnumerable<CampaignData> campaigns)
    {
        var text = read(path);
        var records = AllTerritoryInfo.FromJson(text).list;
        var byId = new Dictionary<string, TerritoryInfo>();
        foreach (var twin in records.Where(record => !byId.TryAdd(record.id, record)).ToList())
            yield return $"{PlaceOf(twin)}: there is another territory \"{twin.id}\"";

        foreach (var record in records)
        {
            // A neighbour is reported both when it exists but does not link back and when its id
            // is unknown: the lookup then gives null, which is not true either.
            foreach (var neighbor in record.neighbors.Where(id => byId.GetValueOrDefault(id)?.neighbors.Contains(record.id) != true))
                yield return $"{PlaceOf(record)}: {neighbor} does not have {record.id} as its neighbour";
        }

        // A breadth-first walk over the neighbour links. Adding to the set doubles as the filter,
        // so each territory is queued once and loops end; unknown ids are dropped first, since
        // looking them up would throw.
        var reached = new HashSet<string> { records[0].id };
        for (var open = new Queue<string>(reached); open.TryDequeue(out var id);)
        {
            foreach (var neighbor in byId[id].neighbors.Where(byId.ContainsKey).Where(reached.Add))
                open.Enqueue(neighbor);
        }
        foreach (var record in records.Where(record => !reached.Contains(record.id)))
            yield return $"{PlaceOf(record)}: {record.id} cannot be reached from {records[0].id}";

        foreach (var value in data.Values.Where(value => campaigns.Contains(value.Asset) && TerritoryFields.Contains(value.Field)))
        {
            if (!byId.ContainsKey(value.Text))
                yield return $"{value.Place}: there is no territory \"{value.Text}\"";
        }

        string PlaceOf(TerritoryInfo record) =>
            $"{path}:{text.AsSpan(0, Math.Max(0, text.IndexOf($"\"id\":\"{record.id}\"", StringComparison.Ordinal))).Count('\n') + 1}";
    }
}
