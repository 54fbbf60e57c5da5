namespace KVR.Core.UI.Popup;

public enum BoxButtonType
{
    Apply = 0,
    Cancel = 1,
    Exit = 2,
    Special = 3,
}

/// <summary>A message over everything else. There is one box of each kind: showing it again only refills it.</summary>
public class PopupBox : PopupElement
{
    public sealed record PopupButton(BoxButtonType type, Button button);

    public Action? opened;

    /// <summary>Runs in the frame after the box was hidden.</summary>
    public Action? closed;

    public Label? titleText;
    public Label? descriptionText;
    public PopupButton[] buttons = [];

    /// <summary>The key of the title that the box has until it is given one.</summary>
    public string? defaultTitle;

    bool _customClicks;

    /// <summary>Lasts until the box is hidden.</summary>
    public PopupBox WithTitle(string title)
    {
        titleText?.Text = title;
        return this;
    }

    public PopupBox WithDesc(string description)
    {
        descriptionText?.Text = description;
        return this;
    }

    /// <summary>From now on a click no longer hides the box: <paramref name="onClick"/> decides.</summary>
    public PopupBox WithClick(Action<PopupBox, BoxButtonType> onClick)
    {
        _customClicks = true;
        BindButtons(onClick);
        return this;
    }

    /// <summary>The box waits beneath those that are shown already.</summary>
    public override void Show()
    {
        if (!_customClicks)
            BindButtons((_, _) => Hide());
        IsActive = true;
        Object.SiblingIndex = 0;
        Popups.Add(this);
        opened?.Invoke();
    }

    public override void Hide()
    {
        IsActive = false;
        CoreUtils.TriggerActionNextFrame(closed);
        Popups.Remove(this);
        Object.SetActive(false);
        WithTitle("");
        titleText?.Key = defaultTitle;
    }

    void BindButtons(Action<PopupBox, BoxButtonType> onClick)
    {
        foreach (var (type, button) in buttons)
        {
            button.Silent = true;
            button.ClearListeners();
            button.Clicked += () =>
            {
                AudioManager.Play("clicks", "button");
                onClick(this, type);
            };
        }
    }
}

public sealed class SimplePopupBox : PopupBox;

public sealed class ErrorPopupBox : PopupBox;
