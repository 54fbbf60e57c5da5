namespace KVR.Engine;

/// <summary>One named entry of a data file. The catalogue makes a single instance of each and everyone shares it.</summary>
public abstract class DataAsset
{
    /// <summary>The name it stands under in its file, by which other assets refer to it.</summary>
    public string AssetName { get; set; } = "";

    /// <summary>Called once every asset that it refers to has been read. Throw to report a mistake in the data.</summary>
    protected internal virtual void OnLoaded()
    {
    }

    public override string ToString() => AssetName;
}
