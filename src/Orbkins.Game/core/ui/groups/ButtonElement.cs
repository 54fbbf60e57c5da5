/*
 * Ties a button to its group: the element registers itself on creation and passes clicks to the
 * group, while Select and Deselect only change this button and call back.
 */
namespace KVR.Core.UI.Elements;

/// <summary>A button of a <see cref="ButtonGroup"/>.</summary>
public sealed class ButtonElement : Component
{
    public required Button button;
    public required ButtonGroup buttonGroup;
    public bool selectFirst;
    public Action? onSelect;
    public Action? onDeselect;

    /// <summary>Does not involve the group; <see cref="ButtonGroup.Select"/> does.</summary>
    public void Select()
    {
        button.Selected = true;
        onSelect?.Invoke();
    }

    public void Deselect()
    {
        button.Selected = false;
        onDeselect?.Invoke();
    }

    protected override void OnCreate()
    {
        buttonGroup.Register(this);
        button.Clicked += () => buttonGroup.Select(this);
    }

    protected override void OnStart()
    {
        // OnCreate has registered this element with the group by now.
        if (selectFirst)
            buttonGroup.Select(this);
    }
}
