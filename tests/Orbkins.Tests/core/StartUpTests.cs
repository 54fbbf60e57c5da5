/*
 * Starts the whole game on a temporary folder and checks the lines it reports: the order of
 * start-up, the settings and mods it reads, and what it logs about damaged ones. Start loads the
 * Orbkins assemblies again through FreshCopy, calls a static method of this class there by
 * reflection and returns its text, so the tests compare strings and do not touch the copy's
 * objects. Starts within one test share the folder, which is how saved state carries over.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace KVR.Tests.Core;

/// <summary>The game starts once for each process, so every start here gets a fresh copy of its assemblies.</summary>
public sealed class StartUpTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orbkins-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_game_starts_on_an_empty_folder_and_on_a_used_one()
    {
        var first = Start();
        // Progress lists what exists in a fixed order: folder, services, audio, then children. So
        // the place of audio in After does not tell when it was made, but its absence from Before
        // shows that it came after the reveals.
        const string Before = "saves CampaignService UIService GameManager";
        const string After = "saves CampaignService UIService audio GameManager UIListeners PopupUI(Copy) GAME_DEBUG";
        string[] order = ["overlay on: ", "Bootstrapper.Initialize", $"revealed United Kingdom False: {Before}", $"revealed France False: {Before}",
            $"revealed Italy False: {Before}", "Bootstrapper.Initialize done", $"complete, initialised False: {After}", $"overlay off: {After}",
            "language english", "all unlocked True"];
        // Intersect keeps the log lines that the list names, in log order and without repeats, so
        // other messages may come between but the order still counts.
        Assert.Equal(order, first.Intersect(order));
        Assert.DoesNotContain(first, line => line.StartsWith("error"));
        Assert.True(Directory.Exists(Path.Combine(folder, "Saves")));

        Write("settings.json", File.ReadAllText(Path.Combine(folder, "settings.json"))
            .Replace("\"IsFirstTime\"", "\"GameLanguage\": 3, \"IsFirstTime\"")
            .Replace("battleWon\\u0022:0", "battleWon\\u0022:7"));
        var second = Start();
        // Cutting at the colon leaves out the progress after overlay off. A used folder must not
        // reveal any country again.
        Assert.Equal(["overlay off", "language german", "all unlocked True", "France won 7"], second[^4..].Select(line => line.Split(':')[0]));
        Assert.DoesNotContain(second, line => line.StartsWith("error") || line.StartsWith("revealed"));
    }

    [Fact]
    public void A_language_and_volumes_chosen_in_the_settings_are_in_force_after_a_restart()
    {
        var chosen = Start(nameof(ChooseInSettings));
        Assert.Equal("german", chosen[0]);

        var log = Start(nameof(StartAndHear));

        Assert.Contains("language german", log);
        Assert.Equal(chosen[1..], log.Where(line => line.StartsWith("volume")));
        Assert.DoesNotContain(log, line => line.StartsWith("error"));
    }

    /// <summary>
    /// Three depths of damage: a file cut short, which loses even the language that was still
    /// readable; a broken record beside a language out of range; and a well-formed record holding a
    /// null and an unknown country. The defaults take over in all three.
    /// </summary>
    [Theory]
    [InlineData("""{"GameLanguage": 3, "orbk""", "settings.json")]
    [InlineData("""{"GameLanguage": 99, "orbkins": "{[garbage"}""", "\"orbkins\"")]
    [InlineData("""{"GameLanguage": -1, "orbkins": "{\"serializedList\":[null,{\"countryId\":\"gone\"}]}"}""", "gone is not present!")]
    public void Damaged_settings_are_logged_and_the_game_starts(string settings, string complaint)
    {
        Write("settings.json", settings);
        var log = Start();
        Assert.Contains(log, line => line.Contains(complaint));
        Assert.Equal(["overlay off", "language english", "all unlocked True", "France won 0"], log[^4..].Select(line => line.Split(':')[0]));
    }

    [Fact]
    public void Broken_mods_are_logged_by_name_and_the_sample_beside_them_loads()
    {
        var sample = Path.Combine(AssetFolder.Root, "../docs/sample-mod");
        foreach (var file in Directory.GetFiles(sample, "*", SearchOption.AllDirectories))
            File.Copy(file, Prepare($"_Mods/{Path.GetRelativePath(sample, file)}"));
        // This record is well formed, so the entries that lead to it cannot fail because of its
        // content.
        Write("outside.json", """{"name": "Outsider"}""");
        Write("_Mods/Malformed/Malformed.json", """{"modName": "Malformed", """);
        Write("_Mods/Locked/Locked.json", """{"modName": "Locked"}""");
        Write("_Mods/Sneaky/bad.json", "[]");
        // bad.json serves twice: as a country it does not parse, and as a flag it is no image.
        // Grey and Huge load all the same, with a flag 4 pixels wide instead of their own.
        Write("_Mods/Sneaky/grey.json", """{"name": "Grey", "flagImagePath": "bad.json", "hatFilePath": "horned-helmet.json"}""");
        Write("_Mods/Sneaky/huge.json", """{"name": "Huge", "flagImagePath": "huge.png"}""");
        File.WriteAllBytes(Prepare("_Mods/Sneaky/huge.png"), BlackPng(9000, 9000));
        // These go up and out, by full path, through the link made below, and nowhere at all. On
        // Windows no link is made, so that entry names a missing file. Each of the four must log
        // one line.
        string?[] escapes = ["../../outside.json", Path.Combine(folder, "outside.json"), "link/outside.json", null];
        Write("_Mods/Sneaky/Sneaky.json", PlainJson.Write(new TalvokGameMod { modName = "Sneaky", orbkins = [.. escapes, "bad.json", "grey.json", "huge.json"] })
            .Replace("\"hats\":[]", "\"hats\":null"));
        if (!OperatingSystem.IsWindows())
            Directory.CreateSymbolicLink(Prepare("_Mods/Sneaky/link"), folder);

        List<string> log;
        // The file is held open without sharing during the whole start, so the game's own attempt
        // to read it fails.
        using (File.Open(Prepare("_Mods/Locked/Locked.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            log = Start();

        string[] modded = ["modded Grey, unlocked False, flag 4, hat ", "modded Huge, unlocked False, flag 4, hat ", "modded Iceland, unlocked False, flag 600, hat 5.12 at 1.8, 5.76 at 1.8"];
        Assert.Equal(modded, log.Where(line => line.StartsWith("modded")).Order());
        int Count(string start, string name) => log.Count(line => line.StartsWith(start) && line.Contains(name));
        Assert.Equal(1, Count("error Couldn't load the file!", "Malformed.json"));
        Assert.Equal(1, Count("error Couldn't load the file!", "Locked.json"));
        Assert.Equal(escapes.Length, Count("Couldn't find the file: ", "Sneaky"));
        Assert.Equal(1, Count("Couldn't parse the file: ", "bad.json"));
        Assert.Equal(1, Count("Couldn't decode the image file: ", "bad.json"));
        Assert.Equal(1, Count("Couldn't decode the image file: ", "huge.png"));
    }

    /// <summary>Runs inside the fresh copy, and tells what happened and what came of it.</summary>
    static List<string> StartAndReport(string dataFolder)
    {
        List<string> lines = [];
        // The handlers are attached before the folder is opened and the game runs, so the earliest
        // messages are caught too.
        Log.Written += entry => lines.Add(entry.Level == LogLevel.Error ? $"error {entry.Message}" : entry.Message);
        LoadingScreen.OnLoadingScreenActivated += () => lines.Add($"overlay on: {Progress()}");
        LoadingScreen.OnLoadingScreenDeactivated += () => lines.Add($"overlay off: {Progress()}");
        CountryDataHandler.OnCountryRevealed += (data, showScreen) => lines.Add($"revealed {data.countryName} {showScreen}: {Progress()}");
        GameManager.OnGameInitializationComplete += () => lines.Add($"complete, initialised {GameManager.IsGameInitialized}: {Progress()}");

        DataFolder.Open(dataFolder);
        GameStart.Run();
        // Gives up after 60 frames, so a start that never completes ends in a failed comparison
        // and not in an endless loop.
        for (var frame = 0; frame < 60 && !GameManager.IsGameInitialized; frame++)
            GameLoop.Step(1 / 60f);
        // Writes the settings out, because the next start and the edits made by the tests read the
        // file.
        Settings.Flush();
        // Dropping what follows overlay off gives the report a known end: without mods, its last
        // four lines are overlay off and the three added last. If the overlay never went,
        // FindIndex gives -1, end is 0 and all lines so far are removed.
        var end = lines.FindIndex(line => line.StartsWith("overlay off")) + 1;
        lines.RemoveRange(end, lines.Count - end);

        lines.AddRange(CountryDataHandler.GetAllModded.Select(data =>
            $"modded {data.countryName}, unlocked {CountryDataHandler.IsUnlocked(data)}, flag {data.flag.flagSprite!.Texture.Width}, hat "
            + string.Join(", ", data.hatData?.dresses.Select(part => $"{part.sprite!.Size.X.Text()} at {part.position.Y.Text()}") ?? [])));
        lines.Add($"language {Localization.Language}");
        lines.Add($"all unlocked {AssetBank.GetAllCountryData().TrueForAll(CountryDataHandler.IsUnlocked)}");
        lines.Add($"France won {CountryDataHandler.GetPersistentData(CountryDataHandler.GetOrbkinByName("France")!)!.battleWon}");
        return lines;

        // What start-up has made so far, in the order of the persistent root's children.
        string Progress() => string.Join(' ', new[] { Directory.Exists(Path.Combine(dataFolder, "Saves")) ? "saves" : null }
            .Concat(ServiceLocator.GetAll().Select(service => service.GetType().Name))
            .Append(AudioManager.initialized ? "audio" : null)
            .Concat(PersistentObjects.Instance?.Object.Children.Select(child => child.Name) ?? [])
            .OfType<string>());
    }

    /// <summary>Runs inside a fresh copy: the player sets the volumes and steps to the next language but one, by hand.</summary>
    static List<string> ChooseInSettings(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        GameStart.Run();
        using var driver = new KVR.Dev.Driver();
        driver.Until(() => GameManager.IsGameInitialized && !Scenes.IsLoading, "the game to start");
        driver.Until("settings-title");
        driver.Click("settings-title");
        var settings = Scenes.Find<SettingsUI>()!;
        driver.Click(Along(settings.musicVolumeSlider, 0.3f));
        driver.Click(Along(settings.soundVolumeSlider, 0.8f));
        driver.Click("Next language");
        driver.Click("Next language");
        driver.Key(Key.Escape);
        driver.Settle();
        Settings.Flush();
        // The caller takes this apart by position: the language first, then the volumes.
        return [Localization.Language, .. Volumes()];

        // On a slider from x = 100 to 300, a share of 0.3 gives x = 160, at half its height.
        static Vector2 Along(Widget slider, float share) =>
            new(slider.ScreenRect.Min.X + slider.ScreenRect.Size.X * share, slider.ScreenRect.Center.Y);
    }

    static List<string> StartAndHear(string dataFolder) => [.. StartAndReport(dataFolder), .. Volumes()];

    /// <summary>What the mixer plays the music and the effects at, as the audio system was told.</summary>
    static IEnumerable<string> Volumes() =>
        Catalogue.Get<Mixer>("Master").groups.Where(group => group.parameter is "_MusicVolume" or "_SoundVolume")
            .Select(group => $"volume {group.parameter} {group.Decibels.Text()}");

    /// <summary>
    /// The named method must be static and not public, take the folder and return a list of
    /// strings. That type is shared between the copies, so the cast holds, where a type of the game
    /// would not match. The run may change the thread's synchronization context, so it is put back
    /// even after an exception.
    /// </summary>
    List<string> Start(string method = nameof(StartAndReport))
    {
        var context = SynchronizationContext.Current;
        var copy = new FreshCopy().LoadFromAssemblyName(typeof(StartUpTests).Assembly.GetName()).GetType(typeof(StartUpTests).FullName!)!;
        try
        {
            return (List<string>)copy.GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, [folder])!;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    /// <summary>A black PNG of so many pixels, one bit each, which packs a huge picture into a small file.</summary>
    static byte[] BlackPng(int width, int height)
    {
        using var packed = new MemoryStream();
        // The inner using closes this stream, which writes its last bytes before ToArray reads the
        // result.
        using (var deflate = new System.IO.Compression.ZLibStream(packed, System.IO.Compression.CompressionLevel.Fastest))
        {
            // One filter byte, then eight pixels to a byte, rounded up: 9000 pixels take 1 + 1125
            // bytes. Zeros mean no filter and black, so the same row serves for the whole height.
            var row = new byte[1 + (width + 7) / 8];
            for (var y = 0; y < height; y++)
                deflate.Write(row);
        }
        return [0x89, .. "PNG\r\n\x1a\n"u8, .. Chunk("IHDR", [.. BigEndian(width), .. BigEndian(height), 1, 0, 0, 0, 0]),
            .. Chunk("IDAT", packed.ToArray()), .. Chunk("IEND", [])];

        static byte[] Chunk(string kind, byte[] content)
        {
            byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(kind), .. content];
            // CRC-32, bit by bit: the negated low bit is a mask of all ones or all zeros, so the
            // constant is mixed in only when a one is shifted out. The sum covers kind and content
            // but not the length.
            var crc = ~typed.Aggregate(~0u, (sum, next) =>
                Enumerable.Range(0, 8).Aggregate(sum ^ next, (bits, _) => (bits >> 1) ^ (0xEDB88320u & (uint)-(int)(bits & 1))));
            return [.. BigEndian(content.Length), .. typed, .. BigEndian((int)crc)];
        }

        // 9000 is 0x2328 and becomes 0, 0, 0x23, 0x28.
        static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
    }

    void Write(string path, string text) => File.WriteAllText(Prepare(path), text);

    /// <summary>
    /// Makes the parent folders but not the file, so the path also serves for a link or for a file
    /// that is already there.
    /// </summary>
    string Prepare(string path)
    {
        path = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    sealed class FreshCopy : AssemblyLoadContext
    {
        /// <summary>
        /// Null leaves other assemblies to the default context, which the test shares. The Orbkins
        /// ones are loaded into this context and so have static fields of their own.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Orbkins") ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
    }
}
