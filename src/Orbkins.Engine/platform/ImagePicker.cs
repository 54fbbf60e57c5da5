namespace KVR.Engine;

/// <summary>Lets the player choose a picture file.</summary>
public static class ImagePicker
{
    /// <summary>Opens the system's dialog and answers on the main thread. Without a window, every choice is cancelled.</summary>
    public static Action<Action<string?>> Dialog { get; set; } = answer => answer(null);

    public static bool IsBusy { get; private set; }

    /// <summary>Calls back with the file's path, or null when cancelled. Does nothing while a dialog is open.</summary>
    public static void Pick(Action<string?> chosen)
    {
        if (IsBusy)
            return;
        IsBusy = true;
        Dialog(path =>
        {
            IsBusy = false;
            chosen(path);
        });
    }
}
