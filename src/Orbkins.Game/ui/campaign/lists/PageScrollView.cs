namespace KVR.UI;

/// <summary>A list shown one page at a time; only that page's rows exist. <see cref="PagedLayout"/> builds the usual one.</summary>
public class PageScrollView<T> : Component
{
    public Template spawnElementTemplate = null!;
    public Widget spawnElementContainer = null!;
    public Template<Button>? pageJumpButtonTemplate;
    public Widget? pageJumpButtonContainer;
    public Button? nextButton;
    public Button? previousButton;
    public Label? currentPageLabel;

    /// <summary>Shown in place of the rows while there are none.</summary>
    public Widget? emptyHint;

    public int elementsPerPage = 10;

    protected List<T> myElements = [];
    protected Action<T, SceneObject>? onElementSpawned;
    readonly List<Button> pageButtons = [];

    /// <summary>For the layout: follows the window's own callback for each row.</summary>
    public event Action<T, SceneObject>? OnRowSpawned;

    /// <summary>Raised after each change of page by the player.</summary>
    public event Action? onJumpPageButtonClicked;

    /// <summary>Counted from 0. A refill keeps it, as far as the new list reaches.</summary>
    public int currentPageIndex { get; private set; }

    public int totalElementCount { get; private set; }

    int PageCount => (totalElementCount + elementsPerPage - 1) / elementsPerPage;

    /// <summary>Fills the list on the page that holds an element, if the list has it, and otherwise as <see cref="Setup(List{T}, Action{T, SceneObject}?)"/> does.</summary>
    public void Setup(List<T> elements, Action<T, SceneObject>? onSpawned, T showing)
    {
        if (elements.IndexOf(showing) is >= 0 and var index)
            currentPageIndex = index / elementsPerPage;
        Setup(elements, onSpawned);
    }

    /// <param name="elements">Kept, not copied.</param>
    /// <param name="onSpawned">Fills the row of an element.</param>
    public void Setup(List<T> elements, Action<T, SceneObject>? onSpawned = null)
    {
        myElements = elements;
        totalElementCount = elements.Count;
        onElementSpawned = onSpawned;
        SetupPageJumpButtons();
        SetupSpawnElements();
    }

    public void SetupPageJumpButtons()
    {
        nextButton?.Visible = PageCount > 1;
        previousButton?.Visible = PageCount > 1;
        pageButtons.Clear();
        if (pageJumpButtonTemplate is null || pageJumpButtonContainer is null)
            return;
        pageJumpButtonContainer.Clear();
        foreach (var page in Enumerable.Range(0, PageCount))
        {
            var button = pageJumpButtonTemplate.Spawn(pageJumpButtonContainer.Object);
            button.Label.Text = $"{page + 1}";
            pageButtons.Add(button.OnClick(() => TurnTo(page)));
        }
    }

    public void SetupSpawnElements()
    {
        if (totalElementCount != myElements.Count)
        {
            totalElementCount = myElements.Count;
            SetupPageJumpButtons();
        }
        currentPageIndex = Math.Max(0, Math.Min(currentPageIndex, PageCount - 1));
        spawnElementContainer.Clear();
        foreach (var element in myElements.Skip(elementsPerPage * currentPageIndex).Take(elementsPerPage).ToList())
        {
            var row = spawnElementTemplate.Spawn(spawnElementContainer.Object);
            onElementSpawned?.Invoke(element, row);
            OnRowSpawned?.Invoke(element, row);
        }
        foreach (var (page, button) in pageButtons.Index())
            button.Interactable = page != currentPageIndex;
        currentPageLabel?.Text = totalElementCount == 0 ? "0 / 0" : $"{currentPageIndex + 1} / {PageCount}";
        emptyHint?.Visible = totalElementCount == 0;
    }

    /// <summary>Call once, when the layout has set its fields; a list on a hidden tab is filled before it ever wakes.</summary>
    public void Bind()
    {
        nextButton?.Hidden().OnClick(() => TurnTo(currentPageIndex + 1));
        previousButton?.Hidden().OnClick(() => TurnTo(currentPageIndex - 1));
    }

    void TurnTo(int page)
    {
        if (page == currentPageIndex || page < 0 || page >= PageCount)
            return;
        currentPageIndex = page;
        SetupSpawnElements();
        onJumpPageButtonClicked?.Invoke();
    }
}
