/*
 * Holds the wording for one requestType, the question and its two possible answers, and passes the
 * caller's arguments on to whichever text is asked for, so they must suit the placeholders of that
 * text.
 */
namespace KVR.Campaign;

public enum GameRequestType
{
    None,
    JoinTheirFaction,
    DeclareWar,
    JoinOurFaction,
    OfferPeace,
}

/// <summary>The wording of one kind of diplomatic request.</summary>
public class GameRequestData : DataAsset
{
    public GameRequestType requestType;
    public required LocalizedText requestMessage;
    public required LocalizedText acceptedText;
    public required LocalizedText declinedText;

    public string GetRequestPrompt(params object[] arguments) => requestMessage.Get(arguments);

    public string GetAcceptedString(params object[] arguments) => acceptedText.Get(arguments);

    public string GetDeclinedString(params object[] arguments) => declinedText.Get(arguments);
}
