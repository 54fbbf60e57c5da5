namespace KVR.Content;

/// <summary>How a message reaches the player.</summary>
public enum EIShow
{
    /// <summary>A line that floats up and vanishes.</summary>
    TOPTEXT = 0,

    /// <summary>A box that the player closes.</summary>
    POPUP = 1,
}

public sealed class ErrorTextMessageData : EnumMessageData<ErrCode>;

/// <summary>A refusal or failure. The rules only raise it; the interface listens and shows it.</summary>
public readonly record struct Errors(EIShow Type, ErrCode Code, string? Extra = null)
{
    public sealed class ErrorEventArgs(Errors error) : EventArgs
    {
        public Errors Error => error;
        public EIShow Type => error.Type;
        public string? Extra => error.Extra;
    }

    public static event EventHandler<ErrorEventArgs>? OnError;

    /// <param name="extra">A second line under the code's own text.</param>
    public static void Show(EIShow type, ErrCode code, string? extra = "") => OnError?.Invoke(null, new ErrorEventArgs(new Errors(type, code, extra)));

    public string GetMessage()
    {
        var text = AssetBank.TryFindErrorMessage(Code, out var data) ? data.message.Get() : $"Undefined Error: {Code}";
        return string.IsNullOrEmpty(Extra) ? text : $"{text}\n{Extra}";
    }
}
