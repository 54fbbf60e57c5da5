/*
 * Builds a window of three tabs that rank countries, generals and factions, and fills them when
 * GameUI.OnWorldUILoaded fires. Build pairs each list with a row template and captions; the three
 * Init methods then pass their entrants, a score and a row filler to Rank. Rank sorts the entrants
 * once and hands them to the paged list.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The rankings of the world's countries, generals and factions, as they stood when the window opened.</summary>
public sealed class WorldUIControl : UIBaseController
{
    const int RowsPerPage = 7;

    public readonly CountriesPageScrollView countriesPageView = new();
    public readonly GeneralsPageScrollView generalsPageScrollView = new();
    public readonly FactionsPageScrollView factionsPageScrollView = new();

    public static Canvas Build()
    {
        var world = new WorldUIControl();
        // The trailing space is 84 for the row's buttons plus 10, so 94; Ranking.Captions adds 8
        // more. The other two lists have no buttons and pass 0.
        var countries = Page(world.countriesPageView, CountryWorldUIBox.Template, null, Ranking.Captions(
            CountryWorldUIBox.ButtonsWidth + 10, "being-power", "world-territories", "being-soldiers", "statehouse-generals", "world-happiness"));
        var generals = Page(world.generalsPageScrollView, GeneralWorldUIBox.Template, "world-no-generals", Ranking.Captions(
            0, "being-power", "being-soldiers", "world-happiness", "world-won", "world-lost"));
        var factions = Page(world.factionsPageScrollView, FactionWorldBoxUI.Template, "world-no-factions", Ranking.Captions(
            0, "being-power", "world-territories", "being-soldiers", "statehouse-generals"));
        return Window("world-title", 1240, 688, Tabs.Of(
            new TabPage("world-countries", "world", countries),
            new TabPage("statehouse-generals", "general", generals),
            new TabPage("world-factions", "faction", factions))).Carrying(world);
    }

    /// <summary>Ranks the countries and opens on the player's page, where the player's row stands out.</summary>
    public void InitCountriesPage()
    {
        Rank(countriesPageView, Get.CM.Countries, country => country.CalculatePower(),
            (row, rank, country) => row.Get<CountryWorldUIBox>()!.Setup(rank, country), showing: Get.CM.Player);
    }

    /// <summary>
    /// Generals of all countries compete in one list, ordered by attack value.
    /// </summary>
    public void InitGeneralsPage() => Rank(
        generalsPageScrollView, Get.CM.Countries.SelectMany(country => country.Generals), general => general.Stats.GetAttackValue(),
        (row, rank, general) => row.Get<GeneralWorldUIBox>()!.Setup(rank, general));

    public void InitFactionsPage() => Rank(factionsPageScrollView, Get.CM.Factions, faction => faction.CalculatePower(),
        (row, rank, faction) => row.Get<FactionWorldBoxUI>()!.Setup(rank, faction));

    protected override void OnEnable() => GameUI.OnWorldUILoaded += GameUI_OnWorldUILoaded;

    protected override void OnDisable() => GameUI.OnWorldUILoaded -= GameUI_OnWorldUILoaded;

    static Box Page<T>(PageScrollView<T> list, Template row, string? emptyHint, Box captions) =>
        Column(captions, PagedLayout.Paged(list, row, emptyHint, RowsPerPage, numbered: true)).Gap(4);

    static void Rank<T>(PageScrollView<T> list, IEnumerable<T> entrants, Func<T, float> score, Action<SceneObject, int, T> fill, T? showing = null)
        where T : class
    {
        // The sort is stable and the list is fixed here, so equal scores keep their source order
        // and still get different ranks.
        var ranked = entrants.OrderByDescending(score).ToList();
        // The rank is the place in the whole list, not on the page: with 7 rows to a page, the
        // first row of the second page has index 7 and shows 8.
        void Fill(T entrant, SceneObject row) => fill(row, ranked.IndexOf(entrant) + 1, entrant);
        // Without an entrant to show, as for generals, factions or a missing player, the list is
        // set up with no page asked for.
        if (showing is null)
            list.Setup(ranked, Fill);
        else
            list.Setup(ranked, Fill, showing);
    }

    void GameUI_OnWorldUILoaded(object? sender, EventArgs e)
    {
        if (IsLoaded)
            return;
        InitCountriesPage();
        InitGeneralsPage();
        InitFactionsPage();
        // Set last, so a failure in one of the lists leaves the window open to being filled by a
        // later event.
        IsLoaded = true;
    }
}
