/*
 * Lets the user drill down through three lists, from country to territory to actor, with a details
 * column beside them. Show fills the first list; ChooseCountry fills the second and
 * ChooseTerritory the third, each through CountryInspector.Offer. Every choice also rewrites the
 * details column, which starts over in BeginInfo and then grows by one spawned text or button
 * block for each fact.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>Leads from a country to its territories to the actors in them, and describes whichever was chosen last.</summary>
public sealed class CountryInformationPanel : Component
{
    public Template countryButtonTemplate = CountryInspector.Entry;
    public Template settlementButtonTemplate = CountryInspector.Entry;
    public Template citizenButtonTemplate = CountryInspector.Entry;
    public Widget countryButtonParent = null!, settlementButtonParent = null!, citizenButtonParent = null!, infoSpawnParent = null!;
    public Label captionLabel = null!;
    /// <summary>
    /// CreateTextField relies on this order: the caption is the first label in the row and the
    /// value the second.
    /// </summary>
    public Template textBlockTemplate = new("TextField", () => Row(Caption().Width(120).Named("Label"), Text().Grow().Named("Text")).Aligned(Align.Start));
    public Template<Button> buttonBlockTemplate = new("ButtonField", () => Button(null).Small());

    /// <summary>
    /// The widgets are assigned while the row is being put together, and the panel is then added to
    /// that row's object, which Show later activates.
    /// </summary>
    public static CountryInformationPanel Build()
    {
        var panel = new CountryInformationPanel();
        return Row(
            CountryInspector.Listing("world-countries", panel.countryButtonParent = Scroll()),
            CountryInspector.Listing("world-territories", panel.settlementButtonParent = Scroll(EmptyHint("inspector-choose-country"))),
            CountryInspector.Listing("inspector-actors", panel.citizenButtonParent = Scroll(EmptyHint("inspector-choose-territory"))),
            Column(panel.captionLabel = Heading("inspector-details"), panel.infoSpawnParent = Scroll().Pad(14).Gap(10).Grow()).Grow())
                .Gap(10).Object.Add(panel);
    }

    public void Show()
    {
        CountryInspector.Offer(Get.CM.Countries, countryButtonTemplate, countryButtonParent, country => country.Name, ChooseCountry);
        Object.SetActive(true);
    }

    public void CreateCountryInfo(Country country) => BeginInfo(country.Name);

    public void CreateSettlementInfo(Territory territory)
    {
        BeginInfo(CountryInspector.NameOf(territory));
        CreateTextField("Owner", territory.OwnerCountry?.Name ?? "");
        CreateTextField("Governor", territory.Governor?.Name ?? "");
        // Each name is followed by a space, so a territory without properties gives an empty text.
        CreateTextField("Properties", string.Concat(territory.Properties.Select(property => $"{property.PropertyData.propertyName} ")));
    }

    public void CreateCitizenInfo(MapActor actor)
    {
        // Read once, when the actor is chosen. The text and the button both keep this position, so
        // the camera flies to where the actor stood then, even if it has moved since.
        var position = actor.GetWorldPosition();
        BeginInfo(actor.Name);
        CreateTextField("World Position", FormattableString.Invariant($"({position.X:F2}, {position.Y:F2}, {position.Z:F2})"));
        CreateButtonField("Go To World Pos", () => Scenes.Find<CameraController>()?.FlyTo(position));
        CreateTextField("Is At Sea", $"{actor.IsInSea}");
        CreateTextField("Is Governor", "null");
        // The call also yields the territory, which decides below whether the "Inside of" field
        // appears.
        CreateTextField("Is Inside", $"{actor.IsInside(out var territory)}");
        if (territory is not null)
            CreateTextField("Inside of", CountryInspector.NameOf(territory));
    }

    public void ClearInfoArea() => infoSpawnParent.Clear();

    public void CreateTextField(string label, string description)
    {
        var labels = textBlockTemplate.Spawn(infoSpawnParent).GetAllInChildren<Label>().ToList();
        (labels[0].Text, labels[1].Text) = (label, description);
    }

    public void CreateButtonField(string buttonName, Action action) => buttonBlockTemplate.Spawn(infoSpawnParent).OnClick(action).Label.Text = buttonName;

    void BeginInfo(string name)
    {
        captionLabel.Text = name;
        // Clearing must come before the first field is spawned, or the facts of the previous
        // choice would remain above the new ones.
        ClearInfoArea();
        CreateTextField("Name", name);
    }

    void ChooseCountry(Country country)
    {
        CreateCountryInfo(country);
        CountryInspector.Offer(country.Territories, settlementButtonTemplate, settlementButtonParent, CountryInspector.NameOf, ChooseTerritory);
        // The actors listed belong to a territory chosen earlier, perhaps in another country, so
        // they go until a territory is chosen again.
        citizenButtonParent.Clear();
    }

    void ChooseTerritory(Territory territory)
    {
        CreateSettlementInfo(territory);
        CountryInspector.Offer(territory.ActorsInside, citizenButtonTemplate, citizenButtonParent, actor => actor.Name, CreateCitizenInfo);
    }
}
