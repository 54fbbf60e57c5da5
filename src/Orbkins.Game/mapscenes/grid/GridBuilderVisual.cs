namespace KVR.MapScenes;

/// <summary>Shows a land's building grid, with a ghost of the chosen building wherever the player clicks, and builds it there.</summary>
public sealed class GridBuilderVisual : Component
{
    public static readonly Template<GridBuilderVisual> Template = new("GridBuilder", BuildTemplate);

    // Green for taken cells and blue for the ghost, in the tones of the game's poster palette: full-strength
    // primaries over the whole grid glare against the painted town.
    public static readonly Color TakenColor = Color.FromHex("#7fa862"), GhostColor = Color.FromHex("#5aa2e0");

    /// <summary>One cell, one unit across.</summary>
    public required Template gridVisualObject;

    /// <summary>The faint picture of the building that stands on the ghost's cells.</summary>
    public required SpriteRenderer ghostPicture;

    /// <summary>For developers: the grid sets itself up without a territory, and outlines its cells.</summary>
    public bool debug;

    readonly Dictionary<Vector2Int, Renderer> _dictionary = [];
    readonly List<Property> _watched = [];
    List<Cell> _availableCells = [];
    Territory? _territory;
    PropertyData? _propertyData;
    InputManager? _input;
    Color _firstColor;

    public event Action<Property, SceneObject>? OnSpawnedProperty;

    public GridBuilder GridBuilder { get; private set; } = null!;

    /// <summary>Draws a wire box round each cell, on a new object under <paramref name="parent"/>.</summary>
    public static SceneObject OutlineCells(IEnumerable<Cell> cells, SceneObject parent)
    {
        var outlines = new SceneObject("Outlines", parent);
        foreach (var cell in cells)
        {
            new SceneObject("Cell", outlines) { Position = cell.worldPosition }
                .Add(new BoxDrawing { Size = new(Cts.CellSizeForLandBuilding), Filled = false, OutlineWidth = 0.1f, SortingLayer = SortingLayer.Overlay });
        }
        return outlines;
    }

    public void Setup(Territory? territory)
    {
        _territory = territory;
        GridBuilder = new GridBuilder();
        GridBuilder.OnCellsChanged += change => PaintAsTheyAre(change.Cells);
        foreach (var cell in GridBuilder.GetCells())
        {
            var shown = gridVisualObject.Spawn(Object, cell.worldPosition);
            shown.LocalScale = GridBuilder.Grid.CellSize;
            _firstColor = (_dictionary[cell.cellCoords] = shown.GetInChildren<Renderer>()!).Color;
        }
        territory?.Properties.ForEach(Watch);
    }

    public void SetPropertyData(PropertyData propertyData) => (_propertyData, Missed) = (propertyData, false);

    /// <summary>Clears the ghost.</summary>
    public void ResetGrids()
    {
        PaintAsTheyAre(_availableCells);
        _availableCells = [];
        ghostPicture.Sprite = null;
    }

    /// <summary>Moves the ghost to a point. Where the building does not fit, there is no ghost.</summary>
    public void PlaceGhostBuilding(Vector3 point)
    {
        if (_propertyData is null)
            return;
        ResetGrids();
        Missed = !GridBuilder.TryGetAvailableCells(point, _propertyData.GridSize, out _availableCells);
        if (Missed)
            return;
        foreach (var cell in _availableCells)
            _dictionary[cell.cellCoords].Color = GhostColor;
        var middle = _availableCells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.worldPosition) / _availableCells.Count;
        ghostPicture.Object.Position = middle + Vector3.UnitY * BuildingTemplates.GroundLineOf(_propertyData);
        ghostPicture.Sprite = _propertyData.Icon;
    }

    /// <summary>Whether the last click found no room for the building.</summary>
    public bool Missed { get; private set; }

    public bool CanBuild() => _propertyData != null && _availableCells.Count > 0;

    /// <summary>Starts a construction on the ghost's cells. Paying for it is the caller's business.</summary>
    public void Build()
    {
        if (!CanBuild())
            return;
        var property = GridBuilder.Build(_territory, _propertyData!, _availableCells)!;
        ResetGrids();
        Watch(property);
        var view = property.Spawn();
        OnSpawnedProperty?.Invoke(property, view.Object);
    }

    public void RemoveBuildingOnCursor()
    {
        if (_territory is null || !GridBuilder.TryGetProperty(_territory, InputManager.Instance.MouseWorldPosition, out var property))
            return;
        GridBuilder.RemoveProperty(_territory, property);
        Log.Info($"Removed Property: {property.Name}");
    }

    protected override void OnStart()
    {
        _input = InputManager.Instance;
        _input?.OnClickUp += InputManager_OnClickUp;
        if (!debug)
            return;
        Setup(null);
        OutlineCells(GridBuilder.GetCells(), Object);
    }

    protected override void OnDestroy()
    {
        _input?.OnClickUp -= InputManager_OnClickUp;
        _watched.ForEach(property => property.OnDemolish -= FreeDemolished);
    }

    static GridBuilderVisual BuildTemplate()
    {
        var grid = new SceneObject("Grid");
        return grid.Add(new GridBuilderVisual
        {
            gridVisualObject = new Template("Cell", () => new SceneObject("Cell")
                .Add(new SpriteRenderer("markers/grid-cell") { SortingLayer = SortingLayer.Ground, Color = Color.White.WithAlpha(0.45f) }).Object),
            ghostPicture = new SceneObject("Ghost", grid).Add(new SpriteRenderer { SortsByHeight = true, Color = Color.White.WithAlpha(0.85f) }),
        });
    }

    void InputManager_OnClickUp(InputManager.InputArgs click) => PlaceGhostBuilding(click.clickPositionWorld);

    void PaintAsTheyAre(List<Cell> cells)
    {
        foreach (var cell in cells)
            _dictionary.GetValueOrDefault(cell.cellCoords)?.Color = GridBuilder.IsOccupied(cell.cellCoords) ? TakenColor : _firstColor;
    }

    void Watch(Property property)
    {
        _watched.Add(property);
        property.OnDemolish += FreeDemolished;
    }

    /// <summary>A cancelled construction gives its cells back at once.</summary>
    void FreeDemolished()
    {
        foreach (var property in _watched.FindAll(each => _territory?.Properties.Contains(each) == false))
        {
            property.OnDemolish -= FreeDemolished;
            _watched.Remove(property);
            GridBuilder.RemoveProperty(_territory!, property);
        }
    }
}
