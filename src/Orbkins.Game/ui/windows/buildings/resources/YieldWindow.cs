using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The window of a building that only yields something each turn.</summary>
public abstract class YieldWindow<T> : BuildingWindow where T : PropertyFunctionality
{
    protected abstract void Show(T building);

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        IsLoaded = true;
        if (e.property?.As<T>() is { } building)
            Show(building);
    }

    /// <param name="art">Names the building's picture and begins the keys of its captions.</param>
    protected Canvas Layout(string art, out Label amount, out Image icon) =>
        Window($"{art}-title", width: 480,
            BuildingWidgets.Postcard(art, 400, 220),
            Well(Row(icon = Picture(48), amount = Title().FontSize(34), Strong("yield-per-turn").Tinted(Theme.Muted)).Centred()),
            Text($"{art}-about").Centred())
        .Carrying(this);
}
