namespace KVR.UI;

public static class Lists
{
    /// <summary>Replaces what a list holds with one row for each element, or with its hint when there are none.</summary>
    public static void Refill<T, TRow>(this Widget list, IReadOnlyCollection<T> elements, Template<TRow> row, Action<TRow, T> fill, string? emptyHint = null)
        where TRow : Component
    {
        list.Clear();
        foreach (var element in elements)
            fill(row.Spawn(list), element);
        if (elements.Count == 0 && emptyHint is not null)
            list.Add(Ui.EmptyHint(emptyHint));
    }

    /// <summary>Marks a button as the chosen one of its list.</summary>
    public static void SelectAmong(this Button button, Widget list)
    {
        foreach (var other in list.Object.GetAllInChildren<Button>())
            other.Selected = other == button;
    }
}
