namespace KVR.Core.Files;

public enum PermissionType
{
    Read,
    Write,
}

/// <summary>Pictures from and to the player's own files: the system's file dialog, and albums in the data folder.</summary>
public static class NativeFileUtils
{
    const string AlbumsFolder = "Pictures";

    /// <summary>Calls back only with a picture that could be read, shrunk so that no side is longer than asked.</summary>
    /// <param name="readWriteEnabled">What the caller means to do; every texture can be read and written.</param>
    public static void PickImage(int maxPixel, bool readWriteEnabled, Action<Texture>? onPicked)
    {
        if (ImagePicker.IsBusy)
            return;
        AskPermission(PermissionType.Read);
        ImagePicker.Pick(path =>
        {
            Log.Info($"Image path: {path}");
            if (path is null)
                return;
            if (ReadImage(path, maxPixel) is { } texture)
                onPicked?.Invoke(texture);
            else
                Log.Info($"Couldn't load texture from {path}");
        });
    }

    /// <summary>Writes the texture as a PNG, whatever the extension says.</summary>
    public static void SaveImage(Texture textureToSave, Action<bool, string>? onSave, string albumName, string fileName, string extension = "png")
    {
        if (ImagePicker.IsBusy)
            return;
        AskPermission(PermissionType.Write);
        var path = Path.Combine(AlbumsFolder, Path.GetFileName(albumName).Trim('.'), Path.GetFileName($"{fileName}.{extension}"));
        var success = true;
        try
        {
            DataFolder.WriteSafely(path, textureToSave.EncodePng());
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            success = false;
        }
        Log.Info($"Media save result: {success} {DataFolder.PathOf(path)}");
        onSave?.Invoke(success, DataFolder.PathOf(path));
    }

    /// <summary>A desktop asks nobody: choosing a file is the permission.</summary>
    public static void AskPermission(PermissionType permission) => Log.Info("Permission result: Granted");

    static Texture? ReadImage(string path, int maxPixel)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(path), maxPixel);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            return null;
        }
    }
}
