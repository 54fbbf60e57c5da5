namespace KVR.Engine;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Links
{
    /// <summary>The window puts the system's opener here.</summary>
    public static Func<Uri, bool> Opener { get; set; } = _ => false;

    /// <summary>Only http and https are passed on: anything else could start a program.</summary>
    public static bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" && Opener(link);
}
