/*
 * Registers databases by their asset type and hands them back typed. SetupDatabases must run
 * before FromDb; a later database of the same type replaces the earlier one.
 */
namespace KVR.Core.Assets;

/// <summary>One keyed database for each asset type.</summary>
public static class Assets
{
    static readonly Dictionary<Type, IAssetDb> Databases = [];

    public static void SetupDatabases(IEnumerable<IAssetDb> assetDatabases)
    {
        foreach (var database in assetDatabases)
            Databases[database.GenericType] = database;
    }

    public static AssetDb<T>? FromDb<T>() where T : class
    {
        if (!Databases.TryGetValue(typeof(T), out var database))
            D.LogErr("{0} database could not be found, returning null.", typeof(T).Name);
        // The lookup needs the exact type: a database of a base class is not found.
        return database as AssetDb<T>;
    }
}
