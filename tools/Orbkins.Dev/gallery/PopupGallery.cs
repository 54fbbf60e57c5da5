/*
 * Shows the popups without a campaign or a scene of their own. Box builds a page that fills a
 * popup and then shows it, while the top texts and the loading overlay have pages written out in
 * place. The wording comes from Info and Error, which ask the game's message classes for the text
 * of a code.
 */
namespace KVR.Dev;

/// <summary>What lies above every scene: the four boxes, the top texts and the loading overlay.</summary>
sealed class PopupGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        Box("SimplePopupBox", () => Popups.Get<SimplePopupBox>().WithDesc(Info(InfoCode.INVASION_FAILURE))),
        Box("ErrorPopupBox", () => Popups.Get<ErrorPopupBox>().WithDesc(Error(ErrCode.CAMPAIGN_COULDNT_LOAD, "Error at: Load"))),
        Box("ImagePopupBox", () => Popups.Get<ImagePopupBox>().WithImage(Sprite.Load("icons/trophy")).WithDesc(Info(InfoCode.TRAINING_WAS_SUCCESSFUL))),
        Box("ConfirmationBox", () => Popups.Get<ConfirmationBox>().WithYesNo().WithClick((box, _) => box.Hide())
            .WithDesc(Localization.Get("modals", "campaign_do_you_want_to_exit"))),
        new("TopTexts", _ =>
        {
            ShowLine(Popups.GetText(), Info(InfoCode.CAMPAIGN_SAVED_SUCCESSFULLY));
            ShowLine(Popups.GetText().WithError(), Error(ErrCode.SELECT_FRIENDLY_ACTOR_FIRST));
        }),
        new("LoadingScreen", _ => LoadingScreen.Activate()),
    ];

    static string Info(InfoCode code) => new Infos(EIShow.POPUP, code).GetMessage();

    static string Error(ErrCode code, string extra = "") => new Errors(EIShow.POPUP, code, extra).GetMessage();

    /// <summary>
    /// The fill function runs when the page is shown, not when Pages is listed, so listing the
    /// pages touches no popup.
    /// </summary>
    static Page Box(string name, Func<PopupBox> fill) => new(name, _ => fill().Show());

    /// <summary>
    /// Takes a line already fetched and styled, so the caller decides whether it is an error line.
    /// </summary>
    static void ShowLine(TopText line, string text)
    {
        line.textLabel.Text = text;
        line.Show();
    }
}
