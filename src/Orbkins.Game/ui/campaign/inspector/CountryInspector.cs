using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The window that holds the two panels for looking through the campaign's countries. Its tabs show them.</summary>
public static class CountryInspector
{
    public const string SceneName = "CountryInspectorUI";

    internal static readonly Template<Button> Entry = new("Entry", () => RowButton(Text().Grow()).MinHeight(36));

    public static Canvas Build()
    {
        var (information, leaders) = (CountryInformationPanel.Build(), CountryLeadersTreePanel.Build());
        return Window("inspector-title", 1120, 620, Tabs.Of(
            new TabPage("world-countries", "world", information.Object.Get<Widget>()!, information.Show),
            new TabPage("inspector-governors", "general", leaders.Object.Get<Widget>()!, leaders.Show)));
    }

    /// <summary>Only cities have a name of their own; the rest go by their region's.</summary>
    internal static string NameOf(Territory territory) => territory.Name != "" ? territory.Name : TerritoryNames.Of(territory.Uuid);

    internal static Box Listing(string caption, Widget list) => Column(Heading(caption), list.Grow()).Width(210);

    /// <summary>Fills a list with a button for each element, and marks the one last clicked.</summary>
    internal static void Offer<T>(IReadOnlyList<T> elements, Template template, Widget list, Func<T, string> name, Action<T> choose) =>
        CoreUtils.SpawnRepetitiveInsideParent(template, list, elements.Count, (index, row) =>
        {
            var (button, element) = (row.Get<Button>()!, elements[index]);
            button.Label.Text = name(element);
            button.Clicked += () =>
            {
                button.SelectAmong(list);
                choose(element);
            };
        });
}
