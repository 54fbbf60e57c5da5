using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>What the boxes of all kinds of news share: pictures over a line of text.</summary>
public abstract class NewsBox<T> : Component, IWorldMessageBoxUI where T : WorldMessage
{
    public readonly Label descriptionLabel = Text().FontSize(18).Centred();

    public void Setup(WorldMessage? msg)
    {
        if (msg is not T news)
        {
            Log.Error($"{Object.Name}: Invalid message type");
            return;
        }
        descriptionLabel.Text = news.GetMessage();
        Illustrate(news);
    }

    protected static Image Flag() => Picture(90, 60).With(flag => flag.CornerRadius = 4);

    /// <summary>Only a country has a flag to show, and it is dimmed.</summary>
    protected static void ShowDimmedFlag(Image image, MapActor? actor)
    {
        image.Sprite = (actor as Country).FlagSprite();
        image.Color = actor is Country ? Color.Grey : Color.White;
        image.Visible = actor is Country;
    }

    protected abstract void Illustrate(T news);

    protected Box Card(params Child[] pictures) =>
        Tile(Row(pictures).Centred().Gap(20), descriptionLabel).Aligned(Align.Auto).Pad(16, 14).Gap(10).Named(GetType().Name).Hidden().Carrying(this);
}
