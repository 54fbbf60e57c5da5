/*
 * Lists a country's puppets, one box each, with a text key to use when there are none.
 */
namespace KVR.UI;

public sealed class StatehousePuppetsPage : Component
{
    public Template<StatehouseUIPuppetBox> puppetBoxTemplate = StatehouseUIPuppetBox.Template;
    public Widget puppetBoxContainer = null!;

    public void Setup(Country country) =>
        puppetBoxContainer.Refill(country.Diplomacy.Puppets, puppetBoxTemplate, (box, puppet) => box.Setup(puppet), "statehouse-no-puppets");
}
