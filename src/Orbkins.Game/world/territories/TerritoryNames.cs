namespace KVR.World;

/// <summary>A territory's id is its place name, except for the few that scenarios and commands know by number.</summary>
public static class TerritoryNames
{
    static readonly Dictionary<string, string> Numbered = new()
    {
        ["t021"] = "Württemberg",
        ["t173"] = "Franche-Comté",
        ["t174"] = "Provence",
        ["t175"] = "Savoy",
        ["t179"] = "Picardy",
        ["t183"] = "Champagne",
        ["t451"] = "Hesse",
        ["t948"] = "East Prussia",
        ["t949"] = "Alsace-Lorraine",
        ["t950"] = "Pomerania",
        ["t952"] = "Silesia",
        ["t953"] = "Rhineland",
        ["t954"] = "Westphalia",
        ["t955"] = "Oldenburg",
        ["t956"] = "Bavaria",
        ["t960"] = "Burgundy",
    };

    /// <summary>The name under which the player sees a territory.</summary>
    public static string Of(string id) => Numbered.GetValueOrDefault(id, id);

    public static string IdOf(string name) => Numbered.FirstOrDefault(pair => pair.Value == name).Key ?? name;
}
