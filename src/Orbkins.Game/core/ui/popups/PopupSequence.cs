namespace KVR.Core.UI.Popup;

/// <summary>Shows boxes one after another, each when the one before it has closed.</summary>
public sealed class PopupSequence
{
    readonly Queue<PopupBox> _sequence = [];
    readonly Dictionary<PopupBox, bool> _completionDictionary = [];

    public event Action? Completed;

    /// <summary>Takes over the box's <see cref="PopupBox.closed"/> action.</summary>
    public PopupSequence Append(PopupBox box)
    {
        _completionDictionary[box] = false;
        box.closed = () => _completionDictionary[box] = true;
        _sequence.Enqueue(box);
        return this;
    }

    public void Execute() => Popups.ExecuteSequence(this);

    public void Flush()
    {
        _sequence.Clear();
        _completionDictionary.Clear();
    }

    internal IEnumerator ShowAll()
    {
        while (_sequence.TryDequeue(out var box))
        {
            _completionDictionary[box] = false;
            box.Show();
            yield return Wait.Until(() => _completionDictionary.GetValueOrDefault(box));
        }
        Completed?.Invoke();
    }
}
