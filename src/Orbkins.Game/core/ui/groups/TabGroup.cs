namespace KVR.Core.UI.Groups;

/// <summary>Tabs of which one at a time shows its page.</summary>
public sealed class TabGroup : Component
{
    public readonly List<TabElement> tabElements = [];
    public TabElement? selectedElement;

    public void Register(TabElement tab) => tabElements.Add(tab);

    public void Select(TabElement tab)
    {
        if (tab == selectedElement)
            return;
        tabElements.FindAll(other => other != tab).ForEach(Deselect);
        tab.Select();
        selectedElement = tab;
    }

    /// <summary>A position that no tab has is ignored.</summary>
    public void Select(int index)
    {
        if (tabElements.ElementAtOrDefault(index) is { } tab)
            Select(tab);
    }

    public void Deselect(TabElement tab) => tab.Deselect();
}
