/*
 * Shows the player's letters as a list of subjects beside either the open letter or a placeholder.
 * Build creates the controller first and wires the widgets into it; the load event then adds one
 * subject per message. Clicking a subject calls ShowMessage, which remembers the message, and the
 * accept and decline buttons act on whichever message is remembered at that moment.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The letters addressed to the player, with the answers to the requests they carry.</summary>
public sealed class PlayerMessagesUIControl : UIBaseController
{
    public readonly Template<Button> openMessageButtonTemplate = Inbox.Subject("mail");
    public readonly Widget messageButtonContainer = Inbox.List();
    public Button acceptButton = null!, declineButton = null!;
    public Image flagImage = null!;
    public Label messageLabel = null!;

    /// <summary>These have no action, so the layout keeps them hidden.</summary>
    public Button nextMessageButton = null!, previousMessageButton = null!;

    /// <summary>
    /// Exactly one of these two is meant to be visible: Build hides the letter, and ShowMessage
    /// swaps them.
    /// </summary>
    Widget _letter = null!, _placeholder = null!;
    /// <summary>
    /// Null until a subject is opened. The answer buttons read it at click time, and do nothing if
    /// it is null or carries no request.
    /// </summary>
    PlayerMessage? _selectedMessage;

    public static Canvas Build()
    {
        var inbox = new PlayerMessagesUIControl();
        inbox._letter = Column(
            Well(Row(inbox.flagImage = Picture(132, 88)).Centred(), inbox.messageLabel = Text().FontSize(18).Centred())
                .Justify(0.5f).Gap(20).Pad(32, 16).Grow(),
            Row(
                inbox.previousMessageButton = IconButton(Sign.Left).Hidden(),
                inbox.declineButton = Button("inbox-decline", () => inbox._selectedMessage?.Request?.OnDeclined()),
                inbox.acceptButton = PrimaryButton("inbox-accept", () => inbox._selectedMessage?.Request?.OnAccepted()),
                inbox.nextMessageButton = IconButton(Sign.Right).Hidden())).Gap(12).Grow().Hidden();
        inbox._placeholder = Placeholder.Build("mail", "inbox-choose");
        return Window("inbox-title", 870, 460, Row(inbox.messageButtonContainer, inbox._letter, inbox._placeholder).Gap(12).Grow()).Carrying(inbox);
    }

    /// <summary>
    /// A message without data still gets a row, with an empty subject above its sender's name.
    /// </summary>
    public void CreateMessageUI(PlayerMessage message) =>
        Inbox.AddSubject(messageButtonContainer, openMessageButtonTemplate, message.Data?.Name ?? "", message.Sender.Name, () => ShowMessage(message));

    public void ShowMessage(PlayerMessage message)
    {
        flagImage.Sprite = message.Sender.MyCountry.FlagSprite();
        messageLabel.Text = message.GetDescription();
        (_letter.Visible, _placeholder.Visible) = (true, false);
        // Moves the target of both answer buttons to this message, so it must change together with
        // the text on show.
        _selectedMessage = message;
    }

    protected override void OnEnable() => GameUI.OnPlayerMessagesUILoaded += GameUI_OnPlayerMessagesUILoaded;

    protected override void OnDisable() => GameUI.OnPlayerMessagesUILoaded -= GameUI_OnPlayerMessagesUILoaded;

    void GameUI_OnPlayerMessagesUILoaded(object? sender, GameUI.PlayerMessagesUILoadEventArgs e)
    {
        // The list is filled only once; without this check a repeated event would add every
        // subject again.
        if (IsLoaded)
            return;
        e.messages.MyMessages.ForEach(CreateMessageUI);
        if (e.messages.MyMessages.Count == 0)
            messageButtonContainer.Add(EmptyHint("inbox-none"));
        IsLoaded = true;
    }
}
