using System.Globalization;

namespace KVR.Engine;

/// <summary>A line of text with a caret and a selection. Positions count UTF-16 units and never split a letter.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that is not the caret.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selection => Text[Start..End];

    /// <summary>Every place where the caret can stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public int Previous => Stops.LastOrDefault(stop => stop < Caret);

    public int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void MoveTo(int position, bool selecting)
    {
        Caret = position;
        if (!selecting)
            Mark = position;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as many letters of the text as the limit allows.</summary>
    public void Insert(string text, int limit)
    {
        var room = limit - (Text.Length - Selection.Length);
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(stop => stop <= room)];
        var result = Text[..Start] + text + Text[End..];
        MoveTo(Start + text.Length, selecting: false);
        Text = result;
    }

    /// <summary>Removes the selection, or else everything between the caret and a position.</summary>
    public void Erase(int towards)
    {
        if (Caret == Mark)
            Mark = towards;
        Insert("", int.MaxValue);
    }
}
