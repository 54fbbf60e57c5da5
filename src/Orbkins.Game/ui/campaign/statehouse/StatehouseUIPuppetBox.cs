/*
 * Makes one row of the puppets list, with the flag and name of the country given to Setup.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

public sealed class StatehouseUIPuppetBox : Component
{
    public static readonly Template<StatehouseUIPuppetBox> Template = new("PuppetBox", () =>
    {
        var box = new StatehouseUIPuppetBox();
        // Add attaches the box to the row and returns it, as the template must yield the box and
        // not the row.
        return ListRow(box.flagImage = Picture(66, 44), box.puppetNameLabel = Heading().Grow(), box.showButton = IconButton("eye").Hidden())
            .Pad(12, 10).Gap(14).Object.Add(box);
    });

    public Image flagImage = null!;
    public Label puppetNameLabel = null!;

    /// <summary>Has no action, so the layout keeps it hidden.</summary>
    public Button showButton = null!;

    public void Setup(Country puppet)
    {
        flagImage.Sprite = puppet.FlagSprite();
        puppetNameLabel.Text = puppet.Name;
    }
}
