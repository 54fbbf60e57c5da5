/*
 * Carries notices from the rules to whichever interface listens. Show packs its arguments into an
 * Infos and raises OnInfo at once, within the call; a listener can then ask GetMessage for the
 * text. With no listener the notice is lost, as nothing queues it.
 */
namespace KVR.Content;

public sealed class InfoTextMessageData : EnumMessageData<InfoCode>;

/// <summary>A notice. The rules only raise it; the interface listens and shows it.</summary>
/// <param name="Params">The values of the text's named placeholders.</param>
public readonly record struct Infos(EIShow Type, InfoCode Code, Sprite? Icon = null, Dictionary<string, string>? Params = null)
{
    public sealed class InfoEventArgs(Infos info) : EventArgs
    {
        public Infos Info => info;
        public EIShow Type => info.Type;
        public Sprite? Icon => info.Icon;
        public Dictionary<string, string>? Params => info.Params;
    }

    public static event EventHandler<InfoEventArgs>? OnInfo;

    public static void Show(EIShow type, InfoCode code, Dictionary<string, string> parameters) => Show(type, code, null, parameters);

    public static void Show(EIShow type, InfoCode code, Sprite? icon = null, Dictionary<string, string>? parameters = null) =>
        OnInfo?.Invoke(null, new InfoEventArgs(new Infos(type, code, icon, parameters)));

    /// <summary>
    /// Null Params count as an empty set, and a code that AssetBank lacks gives a visible
    /// substitute text.
    /// </summary>
    public string GetMessage() => AssetBank.TryFindInfoMessage(Code, out var data) ? data.message.Get(Params ?? []) : $"Undefined Info: {Code}";
}
