/*
 * Runs the picture generators and inspects the PNG files they leave in their output folder. Open
 * appends a generator's scene, adjusts the generator while the scene loads, and steps the game
 * until each subject has had its frame. The tests then compare the files with the catalogue, and
 * check what happens to an item without a template and to a name full of slashes.
 */
namespace KVR.Tests.DevTools;

public class GeneratorTests
{
    [Theory]
    [InlineData("IconGeneratorSoldier", "IconSoldier_")]
    [InlineData("SoldiersImageGenerator", "Soldier_")]
    [InlineData("CountriesGreenScreenGenerator", "Country_")]
    [InlineData("IconGeneratorHats", "IconDress_")]
    [InlineData("IconGeneratorItems", "IconItem_")]
    [InlineData("IconGeneratorProperties", "IconProp_")]
    public void A_run_leaves_one_distinct_picture_of_each_asset(string scene, string prefix)
    {
        using var game = new TestGame();
        var generator = Open<ImageGenerator>(game, scene, each => each.dimensions = new(64, 48));

        Assert.Equal(EveryAsset(scene).Select(asset => asset.AssetName), generator.Subjects.Select(asset => asset.AssetName));
        // Fewer files than subjects would mean that two assets wrote to the same name.
        Assert.Equal(generator.Subjects.Count, Directory.GetFiles(generator.OutputPath, $"{prefix}*.png").Length);
        var files = generator.Subjects.Select(asset => File.ReadAllBytes($"{generator.OutputPath}{prefix}{asset.AssetName}.png")).ToList();
        Assert.Distinct(files.Select(Convert.ToBase64String));
        // An empty picture or one in a flat colour has few distinct pixels, so more than 20 shows
        // that something was drawn.
        Assert.All(files, file => Assert.True(Texture.Decode(file)!.GetPixels().Distinct().Count() > 20));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void An_item_that_cannot_be_held_is_skipped_and_no_name_leads_out_of_the_folder()
    {
        using var game = new TestGame();
        var held = Catalogue.All<ItemData>().First(item => item.equipTemplate is not null);
        var generator = Open<IconGeneratorItems>(game, "IconGeneratorItems", each =>
        {
            each.folderName = "Odd/";
            // The rock has no equipTemplate and must be logged and skipped. In the second name
            // each slash becomes an underscore, so the file stays in the folder as
            // "IconItem__.._.._out.png".
            each.itemsToGenerateIcon =
                [new() { AssetName = "Rock", itemTag = ItemData.Tag.Playable }, new() { AssetName = "/../../out", equipTemplate = held.equipTemplate }];
        });

        Assert.Equal(["Equip Template is null for Rock!"], game.Log.Errors);
        Assert.Equal(["IconItem__.._.._out.png"], Directory.GetFiles(generator.OutputPath).Select(Path.GetFileName));
    }

    /// <summary>Every asset of the kind that the generator pictures.</summary>
    static IEnumerable<DataAsset> EveryAsset(string scene) => scene switch
    {
        "IconGeneratorSoldier" or "SoldiersImageGenerator" => Catalogue.All<SoldierData>(),
        "CountriesGreenScreenGenerator" => Catalogue.All<CountryData>(),
        "IconGeneratorHats" => Catalogue.All<DressData>(),
        "IconGeneratorItems" => Catalogue.All<ItemData>().Where(item => item is { IsEquippable: true, equipTemplate: not null }),
        _ => Catalogue.All<PropertyData>(),
    };

    static T Open<T>(TestGame game, string scene, Action<T> adjust) where T : ImageGenerator
    {
        // The adjustment runs in the callback of the load, before the game is stepped, so the
        // generator works with the changed values from its first picture on.
        SceneLoader.AppendDirect(scene, () => adjust(Scenes.Find<T>()!));
        game.Settle();
        var generator = Scenes.Find<T>()!;
        // One frame for each subject and one to spare.
        game.Step(generator.Subjects.Count + 1);
        return generator;
    }
}
