namespace KVR.Core;

/// <summary>The templates that data refers to by name: a family, a slash and a member, as in "weapons/kar98".</summary>
public static class GameTemplates
{
    /// <summary>Each family's function builds the tree of the member it is given.</summary>
    static readonly Dictionary<string, Func<string, SceneObject>> Families = new()
    {
        ["buildings"] = BuildingTemplates.Build,
        [ToxicGasCardEffect.ToxicGasTemplatePath] = _ => CombatTemplates.BuildToxicGas(),
        ["PopupUI"] = _ => PopupLayout.Build(),
        ["weapons"] = WeaponTemplates.Weapon,
        ["items"] = WeaponTemplates.Item,
        ["vehicles"] = VehicleTemplates.Build,
        ["bullets"] = BulletTemplates.Build,
    };

    static readonly Dictionary<string, Template> Known = [];

    public static bool HasFamily(string name) => Families.ContainsKey(Split(name).Family);

    /// <summary>The one template of a name. A wrong name only shows when it is spawned.</summary>
    public static Template Get(string name)
    {
        if (!Known.TryGetValue(name, out var template))
            Known[name] = template = new Template(name, () => Build(name));
        return template;
    }

    static SceneObject Build(string name)
    {
        var (family, member) = Split(name);
        return Families.TryGetValue(family, out var build) ? build(member) : throw new KeyNotFoundException($"There is no template \"{name}\".");
    }

    static (string Family, string Member) Split(string name) => name.Split('/', 2) is [var family, var member] ? (family, member) : (name, "");
}
