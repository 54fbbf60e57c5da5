/*
 * Ties a button to a page: creation registers the tab with its group and routes clicks there, and
 * the group calls Select on the chosen tab and Deselect on the others. Selection has to go through
 * the group, since Select alone leaves the other pages as they are.
 */
namespace KVR.Core.UI.Elements;

/// <summary>A tab of a <see cref="TabGroup"/>, with the page it shows.</summary>
public sealed class TabElement : Component
{
    public required Button button;
    public required TabGroup tabGroup;
    public required SceneObject page;
    public bool selectFirst;
    public Action? onTabSelect;
    public Action? onTabDeselect;

    bool _activatedFirstTime;

    public event EventHandler? OnActivatedFirstTime;
    public event EventHandler? OnActivated;

    public void Select()
    {
        button.Selected = true;
        page.SetActive(true);
        onTabSelect?.Invoke();
        if (!_activatedFirstTime)
        {
            // Set before the event, so a handler that selects this tab again can't raise it twice.
            _activatedFirstTime = true;
            OnActivatedFirstTime?.Invoke(this, EventArgs.Empty);
        }
        OnActivated?.Invoke(this, EventArgs.Empty);
    }

    public void Deselect()
    {
        button.Selected = false;
        page.SetActive(false);
        onTabDeselect?.Invoke();
    }

    protected override void OnCreate()
    {
        tabGroup.Register(this);
        button.Clicked += () => tabGroup.Select(this);
    }

    protected override void OnStart()
    {
        if (selectFirst)
            tabGroup.Select(this);
    }
}
