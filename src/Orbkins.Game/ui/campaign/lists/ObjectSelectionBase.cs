namespace KVR.UI;

/// <summary>Picks one of a fixed list of values with two arrows, wrapping round at both ends.</summary>
public class ObjectSelectionBase<T> : Component
{
    public Label selectionLabel = null!;
    public Button previousButton = null!;
    public Button nextButton = null!;

    List<T> _objectsList = [];
    string[] texts = [];
    int _index;

    public event Action<T>? OnValueChanged;

    /// <summary>Call once, with at least one value and a text for each. Selects the first without announcing it.</summary>
    public void SetObject(T[] objs, string[] texts)
    {
        _objectsList = [.. objs];
        this.texts = texts;
        nextButton.Clicked += Next;
        previousButton.Clicked += Previous;
        selectionLabel.Text = texts[0];
    }

    public T GetSelection() => _objectsList[_index];

    /// <summary>Ignores a value that is not in the list.</summary>
    public void Select(T selection)
    {
        if (_objectsList.IndexOf(selection) is >= 0 and var index)
            SelectAt(index);
    }

    public void Next() => SelectAt((_index + 1) % _objectsList.Count);

    public void Previous() => SelectAt((_index + _objectsList.Count - 1) % _objectsList.Count);

    void SelectAt(int index)
    {
        _index = index;
        selectionLabel.Text = texts[index];
        OnValueChanged?.Invoke(GetSelection());
    }
}

public sealed class ObjectSelectionUIInt : ObjectSelectionBase<int>;
