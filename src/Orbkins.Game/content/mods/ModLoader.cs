/*
 * Reads the hats and orbkins that a mod's descriptor lists and adds the orbkins to
 * CountryDataHandler's roster. LoadMod first stores the descriptor, because Folder derives the
 * mod's directory from it on each use, then parses the hats before the orbkins that refer to them.
 * JSON and images alike go through Read, which resolves the path in the ModFolder, limits the size
 * and turns the expected failures into null.
 */
using System.Text.Json;

namespace KVR.Content;

/// <summary>Turns a mod's files into hats and orbkins. A file that fails is logged and never stops the others.</summary>
public sealed class ModLoader(ModFileSystem<TalvokGameMod> modFileSystem)
{
    /// <summary>
    /// 64 &lt;&lt; 20 is 67,108,864 bytes, or 64 MiB; a file of exactly this size is still read.
    /// </summary>
    const long LargestFileBytes = 64 << 20;

    TalvokGameMod _mod = new();

    ModFolder Folder => new(Path.Combine(modFileSystem.GetModFolderPath(), _mod.mainFolderName));

    public void LoadMod(TalvokGameMod mod)
    {
        _mod = mod;
        var hats = new Dictionary<string, DressData>();
        foreach (var path in mod.hats)
        {
            // Only a non-empty path can give a hat, so path is not null in the next line. A path
            // listed twice keeps the later hat.
            if (ReadJson<DressModData>(path) is { } hat)
                hats[path!] = ParseHatData(hat);
        }
        foreach (var path in mod.orbkins)
        {
            if (ReadJson<OrbkinModData>(path) is not { } orbkin)
                continue;
            var flag = ReadImage(orbkin.flagImagePath, "Couldn't find the flag image file: ") ?? Texture.Grey;
            // The hat is looked up by its exact path text; one that is unlisted or failed to load
            // gives null.
            CountryDataHandler.AddModdedOrbkin(orbkin, flag, hats.GetValueOrDefault(orbkin.hatFilePath ?? ""));
        }
    }

    /// <summary>A hat of the mod that was loaded last. A part without a picture is one grey pixel.</summary>
    public DressData ParseHatData(DressModData hatData) => new()
    {
        uniqueId = uuid.Generate(),
        dressKind = DressData.DressKind.Hat,
        dresses =
        [
            new DressData.Dress
            {
                type = DressData.Type.FrontHat,
                sprite = ReadHatSprite(hatData.frontImagePath, "Couldn't find the hat front image file: "),
                position = hatData.frontPos,
                rotation = hatData.frontRot,
                scale = hatData.frontScale,
            },
            new DressData.Dress
            {
                type = DressData.Type.BackHat,
                sprite = ReadHatSprite(hatData.backImagePath, "Couldn't find the hat back image file: "),
                position = hatData.backPos,
                rotation = hatData.backRot,
                scale = hatData.backScale,
            },
        ],
    };

    Sprite ReadHatSprite(string? path, string whenMissing) =>
        ReadImage(path, whenMissing) is { } image ? Sprite.FromTexture(image) : Sprite.FromTexture(Texture.Grey, area: new Rect(0, 0, 1, 1));

    T? ReadJson<T>(string? path) where T : class =>
        Read(path, file => PlainJson.Read<T>(File.ReadAllText(file)), "Couldn't find the file: ", "Couldn't parse the file: ");

    Texture? ReadImage(string? path, string whenMissing) =>
        Read(path, file => Texture.Decode(File.ReadAllBytes(file)), whenMissing, "Couldn't decode the image file: ");

    /// <summary>
    /// A missing file logs whenMissing, and one that is found but unusable logs whenUnreadable,
    /// after the error's own message if there was one.
    /// </summary>
    T? Read<T>(string? path, Func<string, T?> parse, string whenMissing, string whenUnreadable) where T : class
    {
        if (Folder.Find(path) is not { } file)
        {
            Log.Info(whenMissing + Folder.Describe(path));
            return null;
        }
        try
        {
            // An empty or oversized file is never parsed, and a null from parse falls through to
            // the same unreadable message. Length is read inside the try because it can throw an
            // IOException too.
            if (file.Length is > 0 and <= LargestFileBytes && parse(file.FullName) is { } content)
                return content;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Info(error.Message);
        }
        Log.Info(whenUnreadable + Folder.Describe(path));
        return null;
    }
}
