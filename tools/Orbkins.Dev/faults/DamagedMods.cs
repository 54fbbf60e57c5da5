/*
 * Fills the mods folder with copies of the sample mod, each with one spoiled file, and adds an
 * untouched copy named "Whole". The game is started once, after all copies are in place, and must
 * still list the whole mod. DrawRoster then steps through the character selection, so that orbkins
 * from damaged mods that did load are also drawn.
 */
namespace KVR.Dev;

sealed class DamagedMods : Trial
{
    const string Sample = "Iceland";

    public override string Name => "faults mods";

    public override string Summary => "Starts the game with damaged copies of the sample mod, and draws every orbkin that they still add.";

    protected override int FullCount => 200;

    protected override string Try(Driver driver, Random random, int count)
    {
        for (var i = 1; i <= count; i++)
            Spoil(random.OneOf(Install($"Mod{i}")), random);
        Install("Whole");
        driver.StartGame();

        var modded = CountryDataHandler.GetAllModded;
        Require(modded.Exists(orbkin => orbkin.countryName == "Whole"), "The undamaged mod is missing.");
        var complaints = driver.Log.Messages.Count(message => message.StartsWith("Couldn't", StringComparison.Ordinal));
        DrawRoster(driver);
        // The whole mod is taken off the count, which leaves the orbkins from damaged copies.
        return $"{count} damaged mods: {modded.Count - 1} orbkins added and drawn, {complaints} complaints in the log";
    }

    /// <summary>Copies the sample under a name of its own, and gives its files.</summary>
    static List<string> Install(string name)
    {
        var sample = AssetFolder.PathOf($"../docs/sample-mod/{Sample}");
        var files = new List<string>();
        // Sorted, because the file system's order may differ between machines, and the same random
        // numbers should pick the same file.
        foreach (var source in Directory.GetFiles(sample, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var copy = DataFolder.PathOf(Path.Combine("_Mods", name, Path.GetRelativePath(sample, source).Replace(Sample, name)));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // The name is replaced in the content as well as in the path, and "sample." becomes
            // "Mod3." for the third copy, so that the copies do not share these names.
            if (IsJson(source))
                File.WriteAllText(copy, File.ReadAllText(source).Replace(Sample, name).Replace("sample.", $"{name}."));
            else
                File.Copy(source, copy);
            files.Add(copy);
        }
        return files;
    }

    static bool IsJson(string file) => Path.GetExtension(file) == ".json";

    static void Spoil(string file, Random random)
    {
        var good = File.ReadAllBytes(file);
        // One time in ten the file is missing altogether. Otherwise JSON may get any kind of
        // damage, and other files only damage to their bytes.
        if (random.Next(10) == 0)
            File.Delete(file);
        else
            File.WriteAllBytes(file, (IsJson(file) ? Damage.ToJson(good, random) : Damage.ToBytes(good, random)).Content);
    }

    // The modded orbkins come last in the carousel.
    void DrawRoster(Driver driver)
    {
        driver.Click("menu-new");
        driver.Click("select-next");
        var carousel = Scenes.Find<CharacterSelectionUI>()!;
        // Starts at 1 because the first orbkin is already on show, so a roster of 43 takes 42
        // presses.
        for (var place = 1; place < CountryDataHandler.GetAllCount; place++)
        {
            // Set before the key is pressed, when only the orbkin before the one under test can be
            // named.
            Case = $"the orbkin after {carousel.countryNameLabel.Text}";
            driver.Key(Key.Right);
            // With 40 unlocked out of 43, only places 40, 41 and 42 are captured.
            if (place >= CountryDataHandler.GetAllUnlockedCount)
                Frame.Capture();
        }
        driver.Step();
    }
}
