using System.Text.Json;

namespace KVR.World;

/// <summary>The territories of one campaign map.</summary>
public class AllTerritoryInfo
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    public List<TerritoryInfo> list = [];

    /// <summary>Reads a map's JSON text. A member that is missing keeps its default.</summary>
    public static AllTerritoryInfo FromJson(string json) => JsonSerializer.Deserialize<AllTerritoryInfo>(json, Format) ?? new();
}
