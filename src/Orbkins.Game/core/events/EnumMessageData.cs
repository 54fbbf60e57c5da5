namespace KVR.Core;

/// <summary>Pairs a message code with its text.</summary>
public abstract class EnumMessageData<T> : DataAsset where T : struct, Enum
{
    public T value;
    public LocalizedText message = LocalizedText.Empty;

    /// <summary>Points out an asset that has no text yet.</summary>
    public void Rename()
    {
        if (message.IsEmpty)
            Log.Info("Localization reference is empty!");
    }
}
