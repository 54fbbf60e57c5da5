/*
 * Lets saved data point at catalogue assets without copying them. Before writing,
 * OnBeforeSerialize puts the asset's id into uuid; after reading, Deserialize looks that id up in
 * AssetBank. An asset's id must therefore stay the same between saves, and the catalogue must be
 * available before anything is deserialized. An id that the catalogue lacks gives null, which
 * callers must handle.
 */
namespace KVR.Content;

// References to catalogue assets that are written as the asset's uuid.

public class SerializableCountryData(CountryData obj) : SerializableObject<CountryData>(obj)
{
    /// <summary>
    /// Obj must be set by now; a null one throws here.
    /// </summary>
    public override void OnBeforeSerialize() => uuid = Obj!.Uuid;

    public override CountryData? Deserialize() => AssetBank.TryFindCountryData(uuid, out var data) ? data : null;
}

public class SerializableItemData(ItemData obj) : SerializableObject<ItemData>(obj)
{
    public override void OnBeforeSerialize() => uuid = Obj!.Uuid;

    public override ItemData? Deserialize() => AssetBank.TryFindItemData(uuid, out var data) ? data : null;
}

public class SerializablePropertyData(PropertyData obj) : SerializableObject<PropertyData>(obj)
{
    public override void OnBeforeSerialize() => uuid = Obj!.Uuid;

    public override PropertyData? Deserialize() => AssetBank.TryFindPropertyDataByUuid(uuid, out var data) ? data : null;
}

public class SerializableSoldierData(SoldierData obj) : SerializableObject<SoldierData>(obj)
{
    public override void OnBeforeSerialize() => uuid = Obj!.uniqueId;

    public override SoldierData? Deserialize() => AssetBank.TryFindSoldierData(uuid, out var data) ? data : null;
}

public class SerializableTemplate(UniqueTemplate obj) : SerializableObject<UniqueTemplate>(obj)
{
    public override void OnBeforeSerialize() => uuid = Obj!.uuid;

    public override UniqueTemplate? Deserialize() => AssetBank.TryFindUniqueTemplate(uuid, out var data) ? data : null;
}
