using System.Globalization;

namespace KVR.Campaign;

/// <summary>The saved campaigns: one file for each, named after its seed.</summary>
public static class SaveFiles
{
    const string Folder = "Saves";

    public static string NameOf(int baseSeed) => baseSeed.ToString(CultureInfo.InvariantCulture);

    public static string PathOf(string name) => Path.Combine(DataFolder.PathOf(Folder), Path.GetFileName(name));

    /// <summary>The names of all saves, the most recent first.</summary>
    public static List<string> List()
    {
        var folder = new DirectoryInfo(DataFolder.PathOf(Folder));
        return folder.Exists ? [.. folder.GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).Select(file => file.Name)] : [];
    }

    /// <summary>Replaces the campaign's file in one step, once the new one is wholly on the disk.</summary>
    public static void Write(CampaignSaveData saveData) =>
        DataFolder.WriteSafely(Path.Combine(Folder, NameOf(saveData.baseSeed)), SaveJson.Write(saveData));

    /// <summary>Throws when the file is missing, damaged or from a newer game.</summary>
    public static CampaignSaveData Read(string name)
    {
        var saveData = SaveJson.Read<CampaignSaveData>(File.ReadAllBytes(PathOf(name)));
        if (saveData.format > CampaignSaveData.CurrentFormat)
            throw new InvalidDataException($"The file is of format {saveData.format}, from a newer game.");
        return saveData;
    }

    /// <summary>Enters the campaign of a file, or tells the player that the file cannot be read.</summary>
    public static void Load(string name)
    {
        CampaignSaveData saveData;
        try
        {
            saveData = Read(name);
        }
        catch (Exception fault)
        {
            Log.Error($"Failed to load save data for {name}: {fault.Message}");
            Errors.Show(EIShow.POPUP, ErrCode.CAMPAIGN_COULDNT_LOAD, "");
            return;
        }
        CampaignStarter.LoadCampaign(saveData, null);
    }

    public static void Delete(string name) => File.Delete(PathOf(name));
}
