using System.Text.Json.Serialization;

namespace KVR.Core.Saves;

/// <summary>The saved form of a reference to a data asset: only its uuid is written.</summary>
public abstract class SerializableObject<T>(T? obj) : IJsonOnSerializing where T : class
{
    [JsonIgnore, NonSerialized] public T? Obj = obj;
    public string uuid = "";

    /// <summary>Stores the identity of <see cref="Obj"/> in <see cref="uuid"/>.</summary>
    public abstract void OnBeforeSerialize();

    /// <summary>Finds the asset again; null when the catalogue has none with this uuid.</summary>
    public abstract T? Deserialize();

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();
}
