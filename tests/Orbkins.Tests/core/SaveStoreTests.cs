/*
 * Checks what the saving classes write and read back: JSON records, sections of plain text and the
 * settings. The two fields lend each test a data folder and collect its log; Dispose gives them
 * back in reverse order.
 */
using KVR.Tests.Engine;

namespace KVR.Tests.Core;

public sealed class SaveStoreTests : IDisposable
{
    readonly BorrowedDataFolder folder = new();
    readonly LogWatch log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_damaged_or_missing_record_is_logged_and_the_others_are_read()
    {
        var store = new SaveSystem<Score>(DataFolder.Root, ["deep", "scores"], "json");
        Assert.True(store.Save("good", new Score { points = 7 }));
        File.WriteAllText(DataFolder.PathOf("deep/scores/bad.json"), """{"points": """);

        Assert.Equal(7, Assert.Single(store.GetAllData()).points);
        Assert.Null(store.GetData("absent"));
        Assert.False(store.Save("no/such/folder", new Score()));
        // The three failures above leave one error each, in the order of the calls, and the first
        // 13 characters are enough to tell them apart.
        Assert.Equal(["Couldn't load", "Couldn't find", "Couldn't save"], log.Errors.Select(line => line[..13]));
    }

    [Fact]
    public void Loading_keeps_the_members_that_the_text_lacks()
    {
        var score = new Score { points = 1, player = "kept" };
        score.LoadFromJson("""{"points": 2, "unknown": true}""");
        Assert.Equal((2, "kept"), (score.points, score.player));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_section_returns_to_its_participant(bool binary)
    {
        var store = new PlainSaveSystem("plain", "txt", binary);
        // The brackets in [1, 2] must not be taken for a section heading, and the ö has to survive
        // both the text and the binary form.
        Section a = new("a", "[1, 2]"), b = new("b", "zwölf");
        store.Register(a.SaveKey, a);
        store.Register(b.SaveKey, b);
        store.Save("slot");
        store.Load("slot");
        Assert.Equal("[a]###[1, 2]\n---\n[b]###zwölf\n---\n", FileManager.ReadFile("/plain/slot.txt", binary, usePersistentDataPath: true));
        // A payload comes back with the line break that the file puts before the dashes.
        Assert.Equal(("[1, 2]\n", "zwölf\n"), (a.Received, b.Received));
    }

    [Fact]
    public void Settings_keep_their_stored_form()
    {
        Assert.Equal((1f, 0f, true), (PersistentVars.SoundVolume, Options.SoundVolume, PersistentVars.IsFirstTime));
        Settings.SetInt("IsFirstTime", 2);
        // Colours and vectors are stored as one number per component, under the name with an
        // ending such as _R or _y. Only red is stored here, so the other components read as 0.
        Settings.SetFloat("ActorMoveHighlightColor_R", 0.3f);
        PersistentVars.LandVirtualCameraPosition = new Vector3(4, 5, -10);
        Assert.False(PersistentVars.IsFirstTime);
        Assert.Equal(new Color(0.3f, 0, 0, 0), Options.ActorMoveHighlightColor);
        Assert.Equal(5, Settings.GetFloat("LandVirtualCameraPosition_y"));
    }

    sealed class Score : BaseSaveData
    {
        public int points;
        public string player = "";
    }

    sealed record Section(string SaveKey, string Payload) : ISavablePlainSave
    {
        public string? Received { get; private set; }

        public object OnSerialize() => Payload;
        public void OnDeserialize(object value) => Received = (string)value;
    }
}
