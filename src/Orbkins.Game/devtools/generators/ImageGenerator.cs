namespace KVR.DevTools;

/// <summary>Puts one asset after another before a camera, one to a frame, and writes a PNG of each into the data folder.</summary>
public abstract class ImageGenerator : Component
{
    public bool enable = true;
    public Vector2Int dimensions = new(256, 256);
    public ScreenshotHandler screenshotHandler = null!;
    public required string folderName;

    public string OutputPath => DataFolder.PathOf(folderName).TrimEnd('/') + "/";

    /// <summary>What a run draws, in order.</summary>
    public abstract IReadOnlyList<DataAsset> Subjects { get; }

    protected abstract string FilePrefix { get; }

    protected Camera Camera => screenshotHandler.Object.Get<Camera>()!;

    public void Run() => StartRoutine(Generate());

    /// <summary>Photographs whatever is staged now, into the asset's file or one of another name.</summary>
    public void TakeScreenshot(DataAsset asset, Vector2Int? size = null, string? nameOverride = null)
    {
        var pixels = size ?? dimensions;
        screenshotHandler.TakeScreenshot(pixels.X, pixels.Y, OutputPath + FileName(nameOverride ?? $"{FilePrefix}{asset.AssetName}.png"));
    }

    /// <summary>False skips the asset.</summary>
    /// <param name="prop">What to destroy once the picture is taken.</param>
    protected abstract bool TryStage(DataAsset asset, out SceneObject? prop);

    protected override void OnStart()
    {
        if (enable)
            Run();
    }

    /// <summary>Moves something on the stage, and scales it flat by the factors.</summary>
    protected static void Place(SceneObject thing, Vector3 position, Vector3 factors)
    {
        thing.LocalPosition = position;
        thing.LocalScale *= factors with { Z = 0 };
    }

    // A mod chooses its assets' names, and none may lead out of the folder.
    static string FileName(string name) => string.Concat(name.Select(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter) ? '_' : letter));

    IEnumerator Generate()
    {
        Directory.CreateDirectory(OutputPath);
        foreach (var asset in Subjects)
        {
            if (!TryStage(asset, out var prop))
                continue;
            TakeScreenshot(asset);
            yield return null;
            prop?.Destroy();
        }
    }
}
