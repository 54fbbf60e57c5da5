namespace KVR.Core.Localizations;

/// <summary>Keeps the label on its object filled with a text, in whichever language is selected.</summary>
public sealed class LocalStringTextSetter : Component
{
    public LocalizedText localizedString = LocalizedText.Empty;
    public string insertBefore = "";
    public string appendLast = "";

    protected override void OnCreate()
    {
        if (localizedString.IsEmpty)
        {
            Log.Info($"{Object.Name} localization reference is empty!");
            return;
        }
        Localization.Changed += Write;
        Write();
    }

    protected override void OnDestroy() => Localization.Changed -= Write;

    void Write() => Object.Get<Label>()?.Text = insertBefore + localizedString.Get() + appendLast;
}
