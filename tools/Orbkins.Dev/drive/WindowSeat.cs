/*
 * Runs the game in a window of its own and turns each input into one xdotool command. The
 * constructor finds the window's id by its title and gives it the focus; Move then uses the id,
 * while buttons, keys and text go wherever the pointer and focus are. Send waits for each command
 * to end, which keeps the inputs in order. Frames are run directly on the window by Step.
 */
using System.ComponentModel;
using System.Diagnostics;
using KVR.Desktop;

namespace KVR.Dev;

/// <summary>Plays in a real window on an X server, with input sent from outside the process by xdotool.</summary>
sealed class WindowSeat : Seat, IDisposable
{
    /// <summary>
    /// X reports the wheel as clicks of these buttons, one click to a notch.
    /// </summary>
    const string WheelUp = "4", WheelDown = "5", WheelLeft = "6", WheelRight = "7";

    readonly GameWindow window;
    readonly string id;

    public WindowSeat((int Width, int Height)? size)
    {
        // The window must exist before the search, which waits until a visible one has the title.
        window = new GameWindow(size ?? (1280, 720), paced: false);
        id = Send("search", "--sync", "--onlyvisible", "--name", "^Orbkins$").Trim();
        Send("windowfocus", "--sync", id);
    }

    public override void Step(float seconds) => window.RunFrame(seconds);

    public override void Move(Vector2 point) => Send("mousemove", "--window", id, $"{Maths.RoundToInt(point.X)}", $"{Maths.RoundToInt(point.Y)}");

    public override void Button(bool down) => Send(down ? "mousedown" : "mouseup", "1");

    public override void Wheel(Vector2 notches)
    {
        Turn(notches.Y, WheelUp, WheelDown);
        Turn(notches.X, WheelRight, WheelLeft);

        static void Turn(float amount, string forward, string back)
        {
            // Only whole clicks can be sent, so parts are rounded up: 0.5 gives one click and -2.5
            // gives three backwards.
            if (amount != 0)
                Send("click", "--delay", "1", "--repeat", $"{Maths.CeilToInt(MathF.Abs(amount))}", amount > 0 ? forward : back);
        }
    }

    public override void Key(Key key, bool down) => Send(down ? "keydown" : "keyup", SymbolOf(key));

    /// <summary>
    /// The "--" ends the options, so that text starting with a dash is typed too.
    /// </summary>
    public override void Type(string text) => Send("type", "--", text);

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Gives the names that xdotool knows: A becomes "a", Digit7 becomes "7", and keys not listed
    /// keep their enum name. Engine.Key is written out because Key alone means the method here.
    /// </summary>
    static string SymbolOf(Key key) => key switch
    {
        >= Engine.Key.A and <= Engine.Key.Z or Engine.Key.Space or Engine.Key.Shift or Engine.Key.Alt => $"{key}".ToLowerInvariant(),
        >= Engine.Key.Digit0 and <= Engine.Key.Digit9 => $"{key - Engine.Key.Digit0}",
        Engine.Key.Enter => "Return",
        Engine.Key.Backspace => "BackSpace",
        Engine.Key.BackQuote => "grave",
        Engine.Key.Control => "ctrl",
        Engine.Key.PageUp => "Prior",
        Engine.Key.PageDown => "Next",
        _ => $"{key}",
    };

    static string Send(params string[] words)
    {
        try
        {
            using var tool = Process.Start(new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true })!;
            // Reading to the end comes before waiting, since a full pipe would otherwise hold up
            // the tool for ever.
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? output : throw new DriveException($"xdotool {string.Join(' ', words)} failed.");
        }
        catch (Win32Exception)
        {
            throw new UsageException("Driving a window needs xdotool.");
        }
    }
}
