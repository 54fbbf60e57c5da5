/*
 * Tests reading YAML assets and the settings file. Read feeds a text to a DataReader under the
 * name gear.yaml, without touching the disk, and the two nested classes serve as the asset types.
 * The settings test uses a borrowed data folder instead, since it needs a real file.
 */
namespace KVR.Tests.Engine;

public class DataTests
{
    [Fact]
    public void Assets_refer_to_each_other_in_any_order_and_share_fields_through_anchors()
    {
        var reader = Read("""
            _common: &common {weight: 2.5, offset: [1, 2]}
            Rifle: {<<: *common, weight: 4, fits: [Bayonet]}
            Bayonet: !Blade {<<: *common, tint: "#ff0000"}
            """);

        Assert.Empty(reader.Problems);
        // _common is no asset itself, so the rifle comes first. The rifle names the bayonet before
        // it is defined, its own weight of 4 wins over the shared 2.5, and an offset of two
        // numbers gets 0 for z.
        var (rifle, bayonet) = ((Gear)reader.Assets[0], (Blade)reader.Assets[1]);
        Assert.Same(bayonet, Assert.Single(rifle.fits));
        Assert.Equal((4, 2.5f, new Vector3(1, 2, 0), Color.Red), (rifle.weight, bayonet.weight, bayonet.offset, bayonet.tint));
    }

    [Theory]
    [InlineData("colour: red", "Gear has no field \"colour\"")]
    [InlineData("fits: [Scope]", "\"Scope\" is no Gear")]
    [InlineData("weight: heavy", "heavy")]
    [InlineData("fits: [!Club {}]", "no kind of Gear named Club")]
    [InlineData("offset: [1, 2, 3, 4]", "not a list of 4")]
    public void A_mistake_names_its_file_and_line(string line, string complaint)
    {
        // The mistake stands on the third line of this text, which the message has to name.
        var problem = Assert.Single(Read($"Knife: {{}}\nRifle:\n  {line}\n").Problems);
        Assert.StartsWith("gear.yaml:3: ", problem);
        Assert.Contains(complaint, problem);
    }

    [Theory]
    [InlineData("{\"Volume\": 0.")]
    [InlineData("[1]")]
    [InlineData("{\"Volume\": \"loud\"}")]
    public void Damaged_settings_read_as_defaults_and_a_change_is_stored_soon_after(string damaged)
    {
        using var loop = new Loop();
        using var folder = new BorrowedDataFolder();
        File.WriteAllText(DataFolder.PathOf(Settings.FileName), damaged);
        // Opens the same folder again, now that the damaged file lies in it.
        DataFolder.Open(DataFolder.Root);
        Assert.Equal(1, Settings.GetFloat("Volume", 1));

        Settings.SetFloat("Volume", 0.25f);
        // No flush is called, so the change has to be written on its own within 1.5 seconds.
        // Reading the file again then shows that 0.25 is on disk and not merely in memory.
        loop.Run(1.5f);
        Settings.Read();

        Assert.Equal(0.25f, Settings.GetFloat("Volume", 1));
    }

    static DataReader Read(string text)
    {
        var reader = new DataReader(new Dictionary<Type, Func<string, object?>>());
        reader.Read([new DataFile("gear.yaml", typeof(Gear), () => text)]);
        return reader;
    }

    public class Gear : DataAsset
    {
        public float weight;
        public Vector3 offset;
        public Gear[] fits = [];
    }

    public class Blade : Gear
    {
        public Color tint;
    }
}
