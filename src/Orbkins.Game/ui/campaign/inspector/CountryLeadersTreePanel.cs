/*
 * Shows a list of countries and, for the one clicked, a paged list of its governed territories
 * with their governors' names. Show refills the countries through CountryInspector.Offer, and each
 * click runs ListGovernors, which sets up the page view anew.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>Lists the territories to which a chosen country has given a governor.</summary>
public sealed class CountryLeadersTreePanel : Component
{
    static readonly Template Post = new("Post", () => ListRow(Icon("territory", 28), Text().Grow()));

    public readonly Template countryButtonTemplate = CountryInspector.Entry;
    public readonly Widget countryButtonParent = Scroll();
    public readonly SettlementsPageScrollView governorsPageView = new();

    /// <summary>Never filled, so the layout keeps it hidden.</summary>
    public readonly ActorsPageScrollView generalsPageView = new();

    public static CountryLeadersTreePanel Build()
    {
        var panel = new CountryLeadersTreePanel();
        return Row(
            CountryInspector.Listing("world-countries", panel.countryButtonParent),
            PagedLayout.Paged(panel.governorsPageView, Post, "inspector-no-governors"),
            PagedLayout.Paged(panel.generalsPageView, Post).Hidden()).Gap(10).Object.Add(panel);
    }

    public void Show()
    {
        CountryInspector.Offer(Get.CM.Countries, countryButtonTemplate, countryButtonParent, country => country.Name, ListGovernors);
        Object.SetActive(true);
    }

    /// <summary>
    /// The keys are copied into a list of their own for the pages. A row reads as the territory's
    /// name with the governor's name on a second line; if no governor is found for it, the
    /// territory's name stands alone.
    /// </summary>
    void ListGovernors(Country country) => governorsPageView.Setup([.. country.Governors.Keys], (territory, row) =>
        row.GetInChildren<Label>(true)!.Text = CountryInspector.NameOf(territory)
            + (country.GetGovernorOf(territory) is { } governor ? $"\n{governor.Name}" : ""));
}
