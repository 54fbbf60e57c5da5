/*
 * Keeps a list of buttons exclusive: once they are registered, Select turns the others off, turns
 * the chosen one on and announces it through OnSelected.
 */
namespace KVR.Core.UI.Groups;

/// <summary>Buttons of which one at a time is selected.</summary>
public sealed class ButtonGroup : Component
{
    public sealed class SelectionEventArgs(ButtonElement buttonElement) : EventArgs
    {
        public readonly ButtonElement buttonElement = buttonElement;
    }

    public readonly List<ButtonElement> buttonElements = [];
    public ButtonElement? selectedElement;

    public event EventHandler<SelectionEventArgs>? OnSelected;

    public void Register(ButtonElement element) => buttonElements.Add(element);

    public void Select(ButtonElement element)
    {
        // Choosing the current button again changes nothing and raises no event.
        if (element == selectedElement)
            return;
        buttonElements.FindAll(other => other != element).ForEach(Deselect);
        element.Select();
        // Stored before OnSelected runs, so its handlers already read the new selection.
        selectedElement = element;
        OnSelected?.Invoke(this, new SelectionEventArgs(element));
    }

    public void Deselect(ButtonElement element) => element.Deselect();
}
