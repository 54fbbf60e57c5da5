/*
 * Checks what a failed save does to the player and to the old file. Run first starts the program
 * again under unshare, and that second process mounts a small tmpfs over the data folder in Try.
 * Saves are then attempted with too little space and on a read-only mount, each judged by
 * SaveInVain. At the end a normal save must work again, and the mount is removed whatever
 * happened.
 */
using System.Diagnostics;

namespace KVR.Dev;

/// <summary>Mounts a small file system as the data folder, where only this process sees it.</summary>
sealed class RefusingDisk : Trial
{
    const string PrivateOption = "--in-namespace";
    const int PageBytes = 4096;

    public override string Name => "faults disk";

    public override string Summary => "Saves onto a full and a read-only disk (Linux, with unshare): the player is told, and the old file stays.";

    protected override int FullCount => 10;

    /// <summary>
    /// The option tells the second process that it is already inside, or it would start another in
    /// turn. The first process only passes on the exit code. Mapping to root lets an ordinary user
    /// mount within the namespace.
    /// </summary>
    public override int Run(Arguments arguments) => arguments.Flag(PrivateOption)
        ? base.Run(arguments)
        : Call("unshare", ["--map-root-user", "--mount", "dotnet", .. Environment.GetCommandLineArgs(), PrivateOption]);

    protected override string Try(Driver driver, Random random, int count)
    {
        // Mounted before the first save, so that the campaign's file lands on the small disk.
        Mount("-t", "tmpfs", "-o", "size=16m", "tmpfs");
        try
        {
            var path = SaveMidGame(driver);
            using (new LogFile())
            {
                // The first round leaves no space at all. Later ones leave less than the file
                // needs by over two pages: for 100000 bytes, fewer than 91808. The file must be
                // larger than those two pages for the range to be valid.
                for (var i = 0; i < count; i++)
                    SaveOntoFullDisk(driver, path, spareBytes: i == 0 ? 0 : random.NextInt64(new FileInfo(path).Length - 2 * PageBytes));
            }
            SaveOntoReadOnlyDisk(driver, path);

            Case = "the disk is well again";
            Require(Get.CM.SaveCampaign(), "The campaign cannot be saved.");
            Reload(driver, path);
            return $"{count} saves onto a full disk and 1 onto a read-only one: all reported, the old file kept";
        }
        finally
        {
            // A lazy unmount detaches the folder even while files in it are still open.
            Call("umount", ["--lazy", DataFolder.Root]);
        }
    }

    static int Call(string program, string[] words)
    {
        using var process = Process.Start(program, words);
        process.WaitForExit();
        return process.ExitCode;
    }

    static void Mount(params string[] options) => Require(Call("mount", [.. options, DataFolder.Root]) == 0, "The folder cannot be mounted.");

    void SaveOntoFullDisk(Driver driver, string path, long spareBytes)
    {
        Case = $"a disk with {spareBytes} bytes to spare";
        var ballast = DataFolder.PathOf("ballast");
        // The ballast takes up all but the spare bytes: with 16000000 free and 5000 to spare it is
        // 15995000 long. It is deleted after each round, so the next measures the free space anew.
        File.WriteAllBytes(ballast, new byte[new DriveInfo(DataFolder.Root).AvailableFreeSpace - spareBytes]);
        SaveInVain(driver, path);
        File.Delete(ballast);
    }

    void SaveOntoReadOnlyDisk(Driver driver, string path)
    {
        Case = "a read-only disk";
        Mount("-o", "remount,bind,ro");
        SaveInVain(driver, path);
        // Shows that the old file can still be loaded while the disk refuses writing. The disk is
        // made writable afterwards for the last save in Try.
        Reload(driver, path);
        Mount("-o", "remount,bind,rw");
    }

    static void SaveInVain(Driver driver, string path)
    {
        var before = File.ReadAllBytes(path);
        // The state must differ from the file, or a save that did get through would leave the same
        // bytes and go unnoticed.
        Get.Player.Gold.Value++;
        PersistentVars.GeneralsPanelActive ^= true;
        driver.Click("settings");
        driver.Click("hud-save");
        Require(Popups.Get<ErrorPopupBox>().IsActive, "The player is not told that the save failed.");
        Require(File.ReadAllBytes(path).SequenceEqual(before) && SaveFiles.List().Count == 1, "The old file did not stay as it was.");
        // The message and the settings are closed again, since the next round begins by clicking
        // "settings".
        driver.Click("popup-ok");
        driver.Key(Key.Escape);
        driver.Wait(2);
    }
}
