/*
 * Checks the loaded data values and assets against each other and against the files they name.
 * Problems joins five independent checks, each of which turns what it finds into lines that start
 * with a place in the data. Two of them go through the values as written, to find missing targets
 * and shared uuids; the others go through the built assets, to find broken research trees, faulty
 * soldiers and names that the game needs but no asset has.
 */
namespace KVR.Dev;

/// <summary>What the reader cannot know of the data files: that what they name exists, and that identities and trees are sound.</summary>
sealed class DataCheck(DataReader data)
{
    const int MostBranches = 3;

    /// <summary>
    /// A scene is named by a plain string, whose type tells nothing, so the field's name decides
    /// which strings are checked as scenes.
    /// </summary>
    static readonly string[] SceneFields = ["scene", "mapSceneName", "activeTrainingScene", "mainMenuScene"];

    public IEnumerable<string> Problems() => [.. MissingTargets(), .. SharedUuids(), .. FaultyTrees(), .. FaultySoldiers(), .. MissingNames()];

    public static bool HasSound(DataReader data, string category, string name) =>
        data.Find(typeof(AudioCategoryData), category) is AudioCategoryData sounds && sounds.Audios.Any(audio => audio.audioName == name);

    IEnumerable<string> MissingTargets() =>
        from value in data.Values
        let kind = MissingKind(value)
        where kind != null
        select $"{value.Place}: there is no {kind} \"{value.Text}\"";

    string? MissingKind(DataValue value)
    {
        // A text such as "a/b/c" splits into "a" and "b/c". Without a slash there is one half,
        // which then serves as both the first and the last, so the lookups below need no check of
        // the length.
        var (type, text, halves) = (value.Type, value.Text, value.Text.Split('/', 2));
        if (type == typeof(Sprite) && !Sprite.Exists(text))
            return "picture";
        if (type == typeof(SoundClip) && !SoundClip.Exists(text) || type == typeof(AudioPlay) && !HasSound(data, halves[0], halves[^1]))
            return "sound";
        if (type == typeof(LocalizedText) && Localization.TablesOf(Localization.Fallback).Find(halves[0], halves[^1]) == null)
            return "text";
        if (type.IsAssignableTo(typeof(Template)) && !CanBuild(text))
            return "template";
        return type == typeof(string) && SceneFields.Contains(value.Field) && !Scenes.Exists(text) ? "scene" : null;
    }

    /// <summary>
    /// Finds out by building the template for trial and looking at the pictures of the result. An
    /// unknown name or an unreadable file shows up as one of the caught exceptions; any other
    /// exception passes on.
    /// </summary>
    static bool CanBuild(string template)
    {
        // The trial copy hangs under an inactive object, which is why the search below must
        // include inactive children. Destroying the shelf at the end takes the copy with it, even
        // after a failure.
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        try
        {
            // Only a sprite key with a slash is looked up as a picture; a renderer without a
            // sprite, or with a key without a slash, passes.
            return GameTemplates.Get(template).Spawn(shelf).GetAllInChildren<SpriteRenderer>(includeInactive: true)
                .All(renderer => renderer.Sprite?.Key is not { } key || !key.Contains('/') || Sprite.Exists(key));
        }
        catch (Exception fault) when (fault is KeyNotFoundException or ArgumentException or IOException)
        {
            return false;
        }
        finally
        {
            shelf.Destroy();
        }
    }

    /// <summary>
    /// The first holder of a uuid counts as its owner and the later ones are reported. If A, B and
    /// C share one, there are two lines, for B and for C, both naming A.
    /// </summary>
    IEnumerable<string> SharedUuids() =>
        from value in data.Values
        where value.Type == typeof(uuid)
        group value by value.Text into sharers
        from later in sharers.Skip(1)
        select $"{later.Place}: {later.Asset} has the uuid \"{later.Text}\" of {sharers.First().Asset}";

    IEnumerable<string> FaultyTrees()
    {
        foreach (var tree in data.Assets.OfType<ResearchTreeNodeGraph>())
        {
            // Each path is cut into steps from parent to child: A-B-C and A-B-D give A to B, B to
            // C and B to D. Distinct is needed because paths share their beginnings; a repeated A
            // to B would look like a cycle below and count as another branch.
            var steps = tree.paths.SelectMany(path => path.Zip(path.Skip(1), (parent, child) => (Parent: parent, Child: child))).Distinct();
            // The first node of the first path is the root, the only node that may go without a
            // parent. A tree without paths leaves the set empty.
            var reached = tree.paths.SelectMany(path => path).Take(1).ToHashSet();
            // The steps are taken in path order, so a parent must have been reached by an earlier
            // step. A child can be added once only, so a second step into the same node is
            // reported too.
            foreach (var (parent, child) in steps)
            {
                if (!reached.Contains(parent))
                    yield return $"{data.PlaceOf(tree)}: nothing leads to {parent}";
                if (!reached.Add(child))
                    yield return $"{data.PlaceOf(tree)}: {parent} leads back to {child}, which makes a cycle";
            }
            foreach (var (parent, _) in steps.CountBy(step => step.Parent).Where(count => count.Value > MostBranches))
                yield return $"{data.PlaceOf(tree)}: {parent} has more than {MostBranches} branches";
        }
    }

    /// <summary>A soldier type complains to the log; here each complaint gets its place.</summary>
    List<string> FaultySoldiers()
    {
        var problems = new List<string>();
        foreach (var soldier in data.Assets.OfType<SoldierData>())
        {
            void Note(LogEntry entry) => problems.Add($"{data.PlaceOf(soldier)}: {entry.Message}");

            // Listening only while this soldier is validated ties each message to the right asset;
            // a handler left in place would credit the next soldier's messages to this one as
            // well.
            Log.Written += Note;
            soldier.Validate();
            Log.Written -= Note;
        }
        return problems;
    }

    /// <summary>The assets that the rules look up by name or by value.</summary>
    IEnumerable<string> MissingNames() =>
    [
        .. Lacking<ItemData>("items", item => item.itemName,
            ["Kar98", "M1934", "Apple", "Toxic Gas", "Baseball Bat", "Kitchen Knife", "Scrap Metal"]),
        .. Lacking<SoldierData>("soldiers", soldier => soldier.AssetName, ["Panzer"]),
        .. Lacking<CountryData>("countries", country => country.countryName,
            ["United Kingdom", "France", "Italy", "Germany", "Canada", "Finland", "Soviet Union", "Yugoslavia", "Hungary", "Rebels"]),
        .. Lacking<PropertyData>("buildings", building => $"{building.propertyType}", Enum.GetNames<PropertyType>()[1..]),
        .. Lacking<LandData>("lands", land => $"{land.landScene}", Enum.GetNames<LandScene>()),
        .. Lacking<EyeData>("eyes", eyes => $"{eyes.type}", Enum.GetNames<EyeData.Type>()),
        .. Lacking<ErrorTextMessageData>("errors", message => $"{message.value}", Enum.GetNames<ErrCode>()),
        .. Lacking<InfoTextMessageData>("infos", message => $"{message.value}", Enum.GetNames<InfoCode>()),
        .. Lacking<ModalTextMessageData>("modals", message => $"{message.value}", Enum.GetNames<ModalMsg>()),
    ];

    /// <summary>
    /// Compares the wanted names with those that the loaded assets of this type give. A missing
    /// asset has no place of its own, so the line points to the top of the file where it belongs.
    /// </summary>
    IEnumerable<string> Lacking<T>(string file, Func<T, string> nameOf, string[] wanted) =>
        wanted.Except(data.Assets.OfType<T>().Select(nameOf)).Select(name => $"data/{file}.yaml:1: the game looks for \"{name}\", which is missing");
}
