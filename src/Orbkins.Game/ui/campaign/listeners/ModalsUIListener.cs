/*
 * Turns the events of Modals, Errors and Infos into boxes or lines of text on the screen. It keeps
 * no state: the static handlers take a popup from Popups, fill it from the event and show it, and
 * the subscriptions last as long as the component is enabled.
 */
namespace KVR.UI;

/// <summary>Shows the questions, refusals and notices that the rules raise.</summary>
public sealed class ModalsUIListener : Component
{
    protected override void OnEnable()
    {
        Modals.OnConfirmationRequested += Ask;
        Errors.OnError += ShowError;
        Infos.OnInfo += ShowInfo;
    }

    protected override void OnDisable()
    {
        Modals.OnConfirmationRequested -= Ask;
        Errors.OnError -= ShowError;
        Infos.OnInfo -= ShowInfo;
    }

    static void Ask(string message, Modals.YN buttons, Action? accept, Action? decline)
    {
        var box = Popups.Get<ConfirmationBox>();
        // A value with no case of its own leaves the box's buttons as they are.
        var labelled = buttons switch
        {
            Modals.YN.AcceptDecline => box.WithAcceptDecline(),
            Modals.YN.ApplyCancel => box.WithApplyCancel(),
            Modals.YN.YesNo => box.WithYesNo(),
            _ => box,
        };
        // Any button other than Apply counts as declining. Either action may be null, and then the
        // click just closes the box.
        labelled.WithDesc(message).WithClick((_, clicked) =>
        {
            // Hide first: the answer may ask the next question in this same box.
            box.Hide();
            (clicked == BoxButtonType.Apply ? accept : decline)?.Invoke();
        }).Show();
    }

    static void ShowError(object? sender, Errors.ErrorEventArgs e)
    {
        if (e.Type == EIShow.TOPTEXT)
            Popups.GetText().WithError().Show(e.Error.GetMessage());
        else if (e.Type == EIShow.POPUP)
            Popups.Get<ErrorPopupBox>().WithDesc(e.Error.GetMessage()).Show();
    }

    static void ShowInfo(object? sender, Infos.InfoEventArgs e)
    {
        if (e.Type == EIShow.TOPTEXT)
        {
            Popups.GetText().Show(e.Info.GetMessage());
        }
        else if (e.Type == EIShow.POPUP)
        {
            // Without an icon the simple box is enough; the image box is taken only when there is
            // a picture to put in it.
            PopupBox box = e.Icon is null ? Popups.Get<SimplePopupBox>() : Popups.Get<ImagePopupBox>().WithImage(e.Icon);
            box.WithDesc(e.Info.GetMessage()).Show();
        }
    }
}
