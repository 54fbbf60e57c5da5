namespace KVR.Content;

/// <summary>A template that saves refer to by uuid.</summary>
public sealed class UniqueTemplate : DataAsset
{
    public uuid uuid = new();
    public Template? template;
}
