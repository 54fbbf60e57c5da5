namespace KVR.Core.UI.Popup;

/// <summary>Something on the popup layer. It starts hidden.</summary>
public abstract class PopupElement : Component
{
    /// <summary>True from <see cref="Show"/> to <see cref="Hide"/>.</summary>
    public bool IsActive { get; protected set; }

    public abstract void Show();

    public abstract void Hide();

    protected override void OnCreate() => Object.SetActive(IsActive);
}
