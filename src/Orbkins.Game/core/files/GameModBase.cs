namespace KVR.Core;

/// <summary>What every mod descriptor says about its mod.</summary>
public class GameModBase
{
    /// <summary>Set from the folder that holds the descriptor, whatever the file says.</summary>
    public string mainFolderName = "";
    public string id = "";
    public string modName = "";
    public string author = "";
    public string version = "";
    public string modDescription = "";
    public string gameVersion = "";

    public override string ToString() => $"{mainFolderName}: {modName}";
}
