/*
 * Turns each line of a script into calls on a Driver. Play numbers the lines, skips blanks and
 * comments and passes each verb with the rest of its line to Do, which splits the rest into words
 * and picks an action by verb and word count. Most verbs map to one Driver call; ending turns and
 * fighting take whole sequences. The lines run strictly in order on one driver, and the first
 * failure ends the script.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace KVR.Dev;

/// <summary>Plays a text script, one verb to a line. docs/interface.md lists the verbs.</summary>
static partial class DriveScript
{
    /// <exception cref="DriveException">A line failed; the message names it.</exception>
    public static void Play(Driver driver, IEnumerable<string> lines, TextWriter output)
    {
        // Lines are numbered before any is skipped, so that the number in a message is the one an
        // editor shows.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            try
            {
                var parts = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                Do(driver, parts[0], parts.ElementAtOrDefault(1) ?? "", output);
            }
            catch (Exception fault) when (fault is DriveException or AggregateException || DataFolder.IsFileFault(fault))
            {
                // An inner exception is written out in full, with its stack, because it comes from
                // the game; a driver's own failure needs only its message.
                throw new DriveException($"Line {index + 1} ({line}): {fault.InnerException?.ToString() ?? fault.Message}");
            }
        }
    }

    static void Do(Driver driver, string verb, string rest, TextWriter output)
    {
        // Quotes keep words together and are dropped: drag "Army 1" Paris gives the two words Army
        // 1 and Paris.
        var words = Word().Matches(rest).Select(match => match.Groups["word"].Value).ToArray();
        // Lets a name of several words go without quotes: click End turn and click "End turn" both
        // look for End turn. With several words the rest is taken as written, quotes included.
        var whole = words is [var only] ? only : rest;
        // The first fitting arm wins, so the narrow forms stand before the general ones. until
        // "Victory" 60 waits up to 60 seconds for Victory, while until Turn 2 has no quote in
        // front and waits for the text Turn 2. The wheel without a target turns where the pointer
        // is, or at the middle of the screen while the pointer is still outside it.
        Action action = (verb, words) switch
        {
            ("click", [_, ..]) => () => driver.Click(whole),
            ("double-click", [_, ..]) => () => driver.DoubleClick(whole),
            ("hover", [_, ..]) => () => driver.Hover(whole),
            ("drag", [var from, var to]) => () => driver.Drag(from, to),
            ("wheel", [var notches]) => () => driver.Wheel(Input.MousePosition.X < 0 ? Screen.Size / 2 : Input.MousePosition, Number(notches)),
            ("wheel", [var notches, var over]) => () => driver.Wheel(over, Number(notches)),
            ("key", [var keys]) => () => Press(driver, keys, 0),
            ("key", [var keys, var seconds]) => () => Press(driver, keys, Number(seconds)),
            ("type", [_, ..]) => () => driver.Type(whole),
            ("wait", [var seconds]) => () => driver.Wait(Number(seconds)),
            ("until", [var shown, var seconds]) when rest[0] == '"' => () => driver.Until(shown, Number(seconds)),
            ("until", [_, ..]) => () => driver.Until(whole),
            ("expect", ["no", var shown]) when rest.EndsWith('"') => () => ExpectNo(driver, shown),
            ("expect", [_, ..]) => () => driver.Expect(whole),
            ("console", [_, ..]) => () => driver.Console(rest),
            ("fight", []) => () => new CombatPlayer(driver).Finish(),
            ("choose", [_, ..]) => () => driver.Choose(whole),
            ("turns", [var count]) => () => EndTurns(driver, (int)Number(count)),
            ("seed", [var seed]) => () => Dice.Seed((int)Number(seed)),
            ("texts", []) => () => driver.Texts.ForEach(output.WriteLine),
            ("shot", [_, ..]) => () => driver.Shot(whole),
            ("colour", [var one, "like", var other]) => () => driver.ExpectColours(one, other, alike: true),
            ("colour", [var one, "unlike", var other]) => () => driver.ExpectColours(one, other, alike: false),
            _ => throw new DriveException("Unknown verb, or the wrong number of words after it."),
        };
        action();
    }

    /// <summary>
    /// Zero seconds still holds the keys for one frame, since Hold steps once before it waits.
    /// </summary>
    static void Press(Driver driver, string keys, float seconds)
    {
        driver.Hold(seconds, [.. keys.Split('+').Select(KeyNamed)]);
        driver.Settle();
    }

    /// <summary>
    /// Clicks through so many turns, putting away the popups and the report of each. A battle of the player's that
    /// holds the turn back is settled at once, and its result put away.
    /// </summary>
    static void EndTurns(Driver driver, int count)
    {
        const int MostPopups = 30;
        for (var turn = 0; turn < count; turn++)
        {
            driver.Click("hud-end-turn");
            driver.Settle();
            // The click on the end of the turn may bring up the offer to settle a battle instead.
            // The turn has then not ended, so the button is clicked again once the result is put
            // away.
            if (driver.Sees("battle-auto"))
            {
                driver.Click("battle-auto");
                driver.Settle();
                Press(driver, "Escape", 0);
                driver.Click("hud-end-turn");
            }
            else if (Get.TM is { InTurnTransition: false } && Get.Player.InBattle is { } defence)
            {
                // A battle that the others brought to the player also holds the turn back: settle it as its marker would.
                GameUI.WatchAd_AutomaticResolve(defence);
                driver.Settle();
                Press(driver, "Escape", 0);

                // A defender who lost falls back, and the turn waits for the walk.
                driver.Until(() => Get.TM.CanEndTurn(out _), "the end of the fall back");
                driver.Click("hud-end-turn");
            }
            // Frames of a quarter second get through the other sides' moves in far fewer steps: at
            // most 2400 for the 600 seconds, against 36000 at the usual length.
            driver.Until(() => driver.Sees("report-continue"), "the turn's report", seconds: 600, frameSeconds: 0.25f);
            driver.Settle();
            // Other popups may lie over the report, so Escape is pressed until the report is gone,
            // but at most 30 times, lest one that will not close hold the script for ever.
            for (var popup = 0; popup < MostPopups && driver.Sees("report-continue"); popup++)
                Press(driver, "Escape", 0);
        }
    }

    /// <summary>
    /// Looks once, at this moment, and does not wait for the text to go away.
    /// </summary>
    static void ExpectNo(Driver driver, string shown)
    {
        if (driver.Sees(shown))
            throw new DriveException($"\"{shown}\" is on show.");
    }

    /// <summary>
    /// A digit is counted on from Digit0, so "7" gives Digit0 + 7. Other names must start with a
    /// letter, because Enum.TryParse would also take a bare number such as "12" for a key.
    /// </summary>
    static Key KeyNamed(string name) => name.ToLowerInvariant() switch
    {
        "ctrl" => Key.Control,
        "`" => Key.BackQuote,
        [>= '0' and <= '9' and var digit] => Key.Digit0 + (digit - '0'),
        [>= 'a' and <= 'z', ..] when Enum.TryParse<Key>(name, ignoreCase: true, out var key) => key,
        _ => throw new DriveException($"There is no key \"{name}\"."),
    };

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. NaN and infinity parse as floats
    /// but are refused, since no wait or count could use them.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriveException($"\"{text}\" is not a number.");

    /// <summary>
    /// Both alternatives fill the same group, so the caller need not know whether a word was
    /// quoted. The quoted form is tried first; the other would stop at the first space.
    /// </summary>
    [GeneratedRegex("\"(?<word>[^\"]*)\"|(?<word>\\S+)")]
    private static partial Regex Word();
}
