/*
 * Rebuilds the font folder from npm packages. Run gathers all game texts once and then bakes each
 * family in a scratch folder of its own: download, unpack, copy the licence, and copy or cut each
 * weight. Families with a CommonUse function are cut by hb-subset, the others are copied whole. A
 * tool that is missing or fails ends the run with a UsageException, and the scratch folder is
 * deleted either way.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;

namespace KVR.Dev.Bake;

/// <summary>Fetches the fonts and cuts the East Asian ones down to the characters in common use and those of our texts.</summary>
sealed class BakeFontsCommand : DevCommand
{
    /// <summary>
    /// Weights are folder names in the package and also the ends of its file names. Without
    /// CommonUse the font is not cut.
    /// </summary>
    sealed record Family(string Name, string Package, string[] Weights, Func<string>? CommonUse = null);

    /// <summary>
    /// CommonUse is a function and not a string because these code pages are unknown to .NET until
    /// Run has registered their provider, while this field is filled earlier.
    /// </summary>
    static readonly Family[] Families =
    [
        new("RobotoSlab", "roboto-slab@0.4.2", ["700Bold"]),
        new("FiraSans", "fira-sans@0.4.1", ["400Regular", "600SemiBold"]),
        new("NotoSansThai", "noto-sans-thai@0.4.2", ["400Regular", "700Bold"]),
        new("NotoSansSC", "noto-sans-sc@0.4.3", ["400Regular", "700Bold"], () => Rows(936, 0xA1, 0xA3) + Rows(936, 0xB0, 0xD7)),
        new("NotoSansJP", "noto-sans-jp@0.4.3", ["400Regular", "700Bold"], () => Rows(51932, 0xA1, 0xA5) + Rows(51932, 0xB0, 0xCF)),
        new("NotoSansKR", "noto-sans-kr@0.4.3", ["400Regular", "700Bold"], () => Rows(949, 0xA1, 0xA4) + Rows(949, 0xB0, 0xC8)),
    ];

    public override string Name => "bake fonts";

    public override string Summary => "Regenerates assets/fonts. Needs npm and hb-subset (Debian: libharfbuzz-bin).";

    public override int Run(Arguments arguments)
    {
        arguments.Rest(most: 0);
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var output = Directory.CreateDirectory(AssetFolder.PathOf("fonts")).FullName;
        // Takes the raw files, keys included, so each character that occurs in a text is sure to
        // be in the cut fonts.
        var ourTexts = string.Concat(Directory.EnumerateFiles(AssetFolder.PathOf("text"), "*.yaml", SearchOption.AllDirectories).Select(File.ReadAllText));
        var scratch = Directory.CreateTempSubdirectory("orbkins-fonts");
        try
        {
            foreach (var family in Families)
                Bake(family, scratch.CreateSubdirectory(family.Name).FullName, output, ourTexts);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        return 0;
    }

    static void Bake(Family family, string scratch, string output, string ourTexts)
    {
        // Downloads the package as a .tgz into the working folder. It is the only one there, as
        // Single below demands, because each family has its own folder.
        Execute(scratch, "npm", "pack", "--silent", $"@expo-google-fonts/{family.Package}");
        using (var archive = new GZipStream(File.OpenRead(Directory.GetFiles(scratch, "*.tgz").Single()), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(archive, scratch, overwriteFiles: true);
        File.Copy(Path.Combine(scratch, "package", "LICENSE_FONT"), Path.Combine(output, $"{family.Name}-LICENSE.txt"), overwrite: true);

        foreach (var weight in family.Weights)
        {
            var source = Path.Combine(scratch, "package", weight, $"{family.Name}_{weight}.ttf");
            // Every weight but 400Regular is saved as Bold, so FiraSans 600SemiBold becomes
            // FiraSans-Bold.ttf. A second heavier weight in one family would overwrite the first.
            var target = Path.Combine(output, $"{family.Name}-{(weight == "400Regular" ? "Regular" : "Bold")}.ttf");
            if (family.CommonUse is null)
            {
                File.Copy(source, target, overwrite: true);
                continue;
            }
            // Runes keep characters outside the basic plane whole, where chars would split them
            // into surrogates. The command below finds the file by its bare name because it runs
            // in the scratch folder.
            File.WriteAllText(Path.Combine(scratch, "characters.txt"), string.Concat((family.CommonUse() + ourTexts).EnumerateRunes().Distinct()));
            Execute(scratch, "hb-subset", source, "--text-file=characters.txt", "--no-hinting", $"--output-file={target}");
        }
    }

    /// <summary>The characters in some rows of a national two-byte standard, which lists the common ones first.</summary>
    static string Rows(int codePage, int first, int last)
    {
        // Each row has 94 cells, with second bytes from 0xA1 to 0xFE. Rows 0xB0 to 0xD7 are 40
        // rows and so 3760 byte pairs.
        var encoding = Encoding.GetEncoding(codePage);
        return string.Concat(
            from row in Enumerable.Range(first, last - first + 1)
            from cell in Enumerable.Range(0xA1, 94)
            select encoding.GetString([(byte)row, (byte)cell]));
    }

    static void Execute(string folder, string program, params string[] words)
    {
        // Process.Start throws Win32Exception when the program cannot be started, while a program
        // that ran and failed shows only in its exit code. Both become a UsageException, which
        // Main prints.
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, words) { WorkingDirectory = folder })!;
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new UsageException($"{program} failed with exit code {process.ExitCode}.");
        }
        catch (Win32Exception)
        {
            throw new UsageException($"Baking fonts needs {program}, which is not installed.");
        }
    }
}
