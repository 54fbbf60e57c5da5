namespace KVR.Content;

public sealed class ModalTextMessageData : EnumMessageData<ModalMsg>;

/// <summary>Asks the player before an action. The answer comes on a later frame, through one of the two actions.</summary>
public static class Modals
{
    /// <summary>The pair of buttons under a question.</summary>
    public enum YN
    {
        YesNo = 0,
        ApplyCancel = 1,
        AcceptDecline = 2,
    }

    /// <summary>The question, its buttons, and what to do on acceptance and on refusal.</summary>
    public static event Action<string, YN, Action?, Action?>? OnConfirmationRequested;

    public static void Ask(ModalMsg msg, YN ynType, Action? onAccepted, Action? onDeclined = null) =>
        Ask(AssetBank.TryFindModalMessage(msg, out var data) ? data.message.Get() : $"Undefined Modal: {msg}", ynType, onAccepted, onDeclined);

    public static void Ask(string msg, YN ynType, Action? onAccepted, Action? onDeclined = null) =>
        OnConfirmationRequested?.Invoke(msg, ynType, onAccepted, onDeclined);
}
