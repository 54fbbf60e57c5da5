/*
 * Lets the player load a steel mill and shows whether it can work. Fill finds the mill, shows its
 * state and binds a plus and a minus button for each input. Each click moves one unit through
 * AddInput and then calls Refresh, which reads everything back from the mill.
 */
namespace KVR.UI;

/// <summary>Moves iron, coal and scrap metal between the country's stocks and the mill.</summary>
public sealed class SteelMillUIControl : BuildingWindow
{
    public Label ironInputCountLabel = null!, coalInputCountLabel = null!, scrapMetalInputCountLabel = null!;
    public Button ironPlusBtn = null!, coalPlusBtn = null!, scrapMetalPlusBtn = null!;
    public Button ironMinusBtn = null!, coalMinusBtn = null!, scrapMetalMinusBtn = null!;
    public Image steelIndicatorImage = null!, steelIconImage = null!;
    public Label steelStatusLabel = null!, steelOutputLabel = null!;

    /// <summary>
    /// Stays null until Fill finds a mill; until then Refresh does nothing.
    /// </summary>
    Property? _property;

    public void Refresh()
    {
        if (_property?.As<SteelMillProp>() is not { } mill)
            return;

        ironInputCountLabel.Text = $"{mill.IronInput}";
        coalInputCountLabel.Text = $"{mill.CoalInput}";
        scrapMetalInputCountLabel.Text = $"{mill.ScrapMetalInput}";

        // One answer drives the light, the icon's tint, the caption and the output, so they agree.
        // An idle mill shows "+0".
        var works = mill.CanProduceSteel();
        steelIndicatorImage.Color = works ? Color.Green : Color.Red;
        steelIconImage.Color = works ? Color.White : Color.Grey;
        steelStatusLabel.Key = works ? "steel-mill-working" : "steel-mill-idle";
        steelOutputLabel.Text = $"+{(works ? mill.GetProductionAmount() : 0)}";
    }

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        IsLoaded = true;
        if (e.property?.As<SteelMillProp>() is not { } mill)
            return;

        // Must be set before Refresh, which looks the mill up through it.
        _property = e.property;
        Refresh();
        Bind(ResourceType.Iron, ironPlusBtn, ironMinusBtn);
        Bind(ResourceType.Coal, coalPlusBtn, coalMinusBtn);
        Bind(ResourceType.ScrapMetal, scrapMetalPlusBtn, scrapMetalMinusBtn);

        void Bind(ResourceType type, Button plus, Button minus)
        {
            plus.Clicked += () => Move(type, +1);
            minus.Clicked += () => Move(type, -1);
        }

        // The labels are read from the mill afterwards, not counted here, so they show what it
        // holds.
        void Move(ResourceType type, int amount)
        {
            mill.AddInput(type, amount);
            Refresh();
        }
    }
}
