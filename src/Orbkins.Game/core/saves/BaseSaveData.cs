namespace KVR.Core.Saves;

/// <summary>A save record that turns itself into JSON and back.</summary>
public class BaseSaveData
{
    public string ToJson() => PlainJson.Write(this, indented: true);

    /// <summary>Members that the text lacks keep their values.</summary>
    public void LoadFromJson(string json) => PlainJson.Overwrite(this, json);
}

public interface ISerializeClass
{
    string OnSerialize();
}

public interface IDeserializeClass
{
    void OnDeserialize(string serializedData);
}
