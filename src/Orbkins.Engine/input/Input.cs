namespace KVR.Engine;

/// <summary>The mouse and keyboard as they stand in this frame.</summary>
public static class Input
{
    static readonly HashSet<MouseButton> buttonsHeld = [], buttonsPressed = [], buttonsReleased = [];
    static readonly HashSet<Key> keysHeld = [], keysPressed = [], keysReleased = [];
    static readonly List<Keystroke> keystrokes = [];

    /// <summary>In pixels from the top left of the screen.</summary>
    public static Vector2 MousePosition { get; private set; } = new(-1, -1);

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned forward in this frame; 0 when a list under the pointer took them.</summary>
    public static float Wheel => WheelBothWays.Y;

    internal static Vector2 WheelBothWays { get; set; }

    /// <summary>Whether a widget lies under the pointer, or holds the press that is going on.</summary>
    public static bool PointerOverWidget { get; internal set; }

    /// <summary>Whether a text field has the keyboard. Keys and movement then read as idle.</summary>
    public static bool Typing { get; internal set; }

    /// <summary>This frame's key presses, repeats and typed text in order, also while <see cref="Typing"/>.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    /// <summary>From -1 (left) to 1 (right), by the arrow keys or A and D.</summary>
    public static float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    /// <summary>From -1 (down) to 1 (up), by the arrow keys or S and W.</summary>
    public static float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    public static string Clipboard
    {
        get => InputFeed.ReadClipboard();
        set => InputFeed.WriteClipboard(value);
    }

    public static bool MousePressed(MouseButton button = MouseButton.Left) => buttonsPressed.Contains(button);

    public static bool MouseHeld(MouseButton button = MouseButton.Left) => buttonsHeld.Contains(button);

    public static bool MouseReleased(MouseButton button = MouseButton.Left) => buttonsReleased.Contains(button);

    public static bool KeyPressed(Key key) => !Typing && keysPressed.Contains(key);

    public static bool KeyHeld(Key key) => !Typing && keysHeld.Contains(key);

    public static bool KeyReleased(Key key) => !Typing && keysReleased.Contains(key);

    /// <summary>
    /// Takes the waiting reports, up to and including the first change of a mouse button: however slow
    /// the frames are, a press and its release are each seen in a frame of their own, where they happened.
    /// </summary>
    internal static void BeginFrame()
    {
        buttonsPressed.Clear();
        buttonsReleased.Clear();
        keysPressed.Clear();
        keysReleased.Clear();
        keystrokes.Clear();
        WheelBothWays = default;

        var before = MousePosition;
        while (buttonsPressed.Count + buttonsReleased.Count == 0 && InputFeed.Waiting.TryDequeue(out var report))
            Take(report);
        MouseDelta = MousePosition - before;
    }

    static void Take(InputFeed.Report report)
    {
        switch (report.Kind)
        {
            case InputFeed.Kind.Move:
                MousePosition = report.Vector;
                break;
            case InputFeed.Kind.Wheel:
                WheelBothWays += report.Vector;
                break;
            case InputFeed.Kind.Button:
                Track((MouseButton)report.Code, report.Down, buttonsHeld, buttonsPressed, buttonsReleased);
                break;
            case InputFeed.Kind.Key:
                Track((Key)report.Code, report.Down, keysHeld, keysPressed, keysReleased);
                if (report.Down)
                    keystrokes.Add(new((Key)report.Code, "", keysHeld.Contains(Key.Shift), keysHeld.Contains(Key.Control)));
                break;
            case InputFeed.Kind.Text:
                keystrokes.Add(new(Key.None, report.Text));
                break;
        }
    }

    static void Track<T>(T thing, bool down, HashSet<T> held, HashSet<T> pressed, HashSet<T> released)
    {
        if (down && held.Add(thing))
            pressed.Add(thing);
        else if (!down && held.Remove(thing))
            released.Add(thing);
    }

    static float Axis(Key arrow, Key letter) => KeyHeld(arrow) || KeyHeld(letter) ? 1 : 0;
}

/// <summary>A key that went down or repeated, or else (with <see cref="Key.None"/>) some typed text.</summary>
public readonly record struct Keystroke(Key Key, string Text, bool Shift = false, bool Control = false);
