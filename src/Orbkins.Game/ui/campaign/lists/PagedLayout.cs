using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The usual look of a paged list: its rows in a well, over the arrows and the page's number.</summary>
public static class PagedLayout
{
    static readonly Template<Button> PageButton = new("PageButton", () => Button(null).Small().MinWidth(34));

    /// <param name="emptyHint">The key of the line that says how the list gets filled.</param>
    /// <param name="columns">More than one makes a grid of tiles.</param>
    /// <param name="numbered">Adds a button for every page; for lists of a few pages in a wide window.</param>
    public static Box Paged<T>(PageScrollView<T> list, Template row, string? emptyHint = null, int perPage = 10, int columns = 1, bool numbered = false)
    {
        var rows = columns > 1 ? ScrollGrid(columns) : Scroll();
        list.spawnElementTemplate = row;
        list.spawnElementContainer = rows;
        list.elementsPerPage = perPage;
        list.pageJumpButtonTemplate = PageButton;
        list.onJumpPageButtonClicked += rows.ScrollToStart;
        var layout = Column(
            Stack(rows, list.emptyHint = emptyHint is null ? null : EmptyHint(emptyHint).Fill(16).Hidden()).Grow(),
            Row(
                list.previousButton = IconButton(Sign.Left).Size(34).Named("Previous page"),
                list.pageJumpButtonContainer = numbered ? Row().Gap(4).Centred() : null,
                list.currentPageLabel = Strong().Centred().MinWidth(64),
                list.nextButton = IconButton(Sign.Right).Size(34).Named("Next page")).Centred().MinHeight(34));
        list.Bind();
        return layout.Grow().Carrying(list);
    }
}
