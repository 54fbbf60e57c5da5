namespace KVR.Engine;

/// <summary>
/// Where the window, or a script that stands in for the player, reports what happened.
/// Reports wait in order until <see cref="Input"/> takes them at the start of a frame.
/// </summary>
public static class InputFeed
{
    internal enum Kind { Move, Button, Wheel, Key, Text }

    internal readonly record struct Report(Kind Kind, Vector2 Vector = default, int Code = 0, bool Down = false, string Text = "");

    internal static readonly Queue<Report> Waiting = new();

    static string ownClipboard = "";

    /// <summary>The window replaces these two with the system's clipboard.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => ownClipboard;

    public static Action<string> WriteClipboard { get; set; } = text => ownClipboard = text;

    /// <summary>The pointer moved to a point in pixels from the top left of the drawn surface.</summary>
    public static void MouseMove(Vector2 position) => Waiting.Enqueue(new(Kind.Move, position));

    public static void Button(MouseButton button, bool down) => Waiting.Enqueue(new(Kind.Button, Code: (int)button, Down: down));

    /// <summary>The wheel turned by so many notches: positive y is forward, positive x is to the right.</summary>
    public static void Wheel(Vector2 notches) => Waiting.Enqueue(new(Kind.Wheel, notches));

    /// <summary>A key went down or up. Report the keyboard's own repeats as further downs.</summary>
    public static void Key(Key key, bool down) => Waiting.Enqueue(new(Kind.Key, Code: (int)key, Down: down));

    public static void Text(string typed) => Waiting.Enqueue(new(Kind.Text, Text: typed));

    /// <summary>Lets go of everything, for when the window loses the keyboard and would miss the releases.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Key(key, false);
        foreach (var button in Enum.GetValues<MouseButton>())
            Button(button, false);
    }
}
