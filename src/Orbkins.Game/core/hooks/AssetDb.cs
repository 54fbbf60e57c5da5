/*
 * Looks assets up by key, and keys by asset, with a linear scan of one array; GenericType tells a
 * registry which asset type the database serves.
 */
namespace KVR.Core.Assets;

public interface IAssetDb
{
    Type GenericType { get; }
}

/// <summary>Assets of one type under text keys. The first match wins.</summary>
public class AssetDb<T> : DataAsset, IAssetDb where T : class
{
    public sealed class Asset
    {
        public string key = "";
        public T? asset;
    }

    public Asset[] assets = [];

    public Type GenericType => typeof(T);

    public T? GetAsset(string key) => Find(entry => entry.key == key, key)?.asset;

    /// <summary>
    /// T is only known to be a class, so == compares references: an equal copy is not found.
    /// </summary>
    public string? GetKey(T asset) => Find(entry => entry.asset == asset, asset)?.key;

    Asset? Find(Predicate<Asset> matches, object wanted)
    {
        var entry = Array.Find(assets, matches);
        if (entry is null)
            D.LogErr("{0} could not be found. Returning null.", wanted);
        return entry;
    }
}
