/*
 * Captions the two buttons whose labels PopupLayout supplies, returning the box for chaining.
 */
namespace KVR.Core.UI.Popup;

/// <summary>A question with an accepting and a refusing button.</summary>
public sealed class ConfirmationBox : PopupBox
{
    public Label yesButtonLabel = null!;
    public Label noButtonLabel = null!;

    public ConfirmationBox WithYesNo() => WithLabels("Yes", "No");

    public ConfirmationBox WithAcceptDecline() => WithLabels("Accept", "Decline");

    public ConfirmationBox WithApplyCancel() => WithLabels("Apply", "Cancel");

    /// <summary>
    /// Both labels must be assigned first. The captions outlast hiding and stay until another pair
    /// is set.
    /// </summary>
    ConfirmationBox WithLabels(string yes, string no)
    {
        yesButtonLabel.Text = yes;
        noButtonLabel.Text = no;
        return this;
    }
}
