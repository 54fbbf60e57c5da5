using System.Diagnostics.CodeAnalysis;

namespace KVR.MapScenes;

/// <summary>
/// The strip of cells on which a land's buildings stand. A new grid is empty: its maker hands it the cells of the
/// buildings already there. A selection is how far a footprint reaches beyond its first cell.
/// </summary>
public class GridBuilder
{
    public readonly record struct CellArgs(List<Cell> Cells);

    const int LastColumn = Cts.GridSizeXForLandBuilding / Cts.GridSizeYForLandBuilding;

    static readonly CustomGrid LandGrid = MakeGeometry();

    /// <summary>The ways a footprint may grow from the chosen cell, in the order they are tried.</summary>
    static readonly Vector2Int[] Directions = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    readonly OrderedDictionary<Vector2Int, Cell> _cellDictionary = [];

    /// <param name="ignorePositions">Points whose cells are left out of the grid.</param>
    public GridBuilder(List<Vector3>? ignorePositions = null)
    {
        for (var y = 0; y > -Cts.GridSizeYForLandBuilding; y--)
        {
            for (var x = -LastColumn; x <= LastColumn; x++)
                _cellDictionary.Add(new Vector2Int(x, y), MakeCell(new Vector2Int(x, y), isOccupied: false));
        }
        foreach (var position in ignorePositions ?? [])
            _cellDictionary.Remove(Grid.WorldToCell(position));
    }

    public event Action<CellArgs>? OnCellsChanged;
    public event Action<Property, CellArgs>? OnPropertyRemovedFromCells;

    public CustomGrid Grid { get; } = MakeGeometry();

    public static Cell MakeCell(Vector2Int coords, bool isOccupied) =>
        new() { cellCoords = coords, worldPosition = LandGrid.CellToWorld(coords), isOccupied = isOccupied };

    /// <summary>The coordinates of a footprint, column by column from its anchor.</summary>
    public static IEnumerable<Vector2Int> Footprint(Vector2Int anchor, Vector2Int selection, Vector2Int direction)
    {
        for (var column = 0; column <= selection.X; column++)
        {
            for (var row = 0; row <= selection.Y; row++)
                yield return anchor + new Vector2Int(column * direction.X, row * direction.Y);
        }
    }

    public OrderedDictionary<Vector2Int, Cell> GetDictionary() => _cellDictionary;

    public Cell GetCell(Vector2Int position) => _cellDictionary[position];

    public bool TryGetCell(Vector2Int position, [NotNullWhen(true)] out Cell? cell) => _cellDictionary.TryGetValue(position, out cell);

    public List<Vector2Int> GetCellPositions() => [.. _cellDictionary.Keys];

    public List<Cell> GetCells() => [.. _cellDictionary.Values];

    /// <summary>Everything outside the grid counts as occupied.</summary>
    public bool IsOccupied(Vector2Int position) => !TryGetCell(position, out var cell) || cell.isOccupied;

    public bool CheckIfValid(IEnumerable<Vector2Int> positions) => !positions.Any(IsOccupied);

    /// <summary>The grid's own cells of a free footprint with one corner under the point; empty when there is none.</summary>
    public List<Cell> GetAvailableCells(Vector3 position, Vector2Int selection)
    {
        var anchor = Grid.WorldToCell(position);
        var free = Directions.Select(direction => Footprint(anchor, selection, direction)).FirstOrDefault(CheckIfValid) ?? [];
        return [.. free.Select(GetCell)];
    }

    public bool TryGetAvailableCells(Vector3 position, Vector2Int selection, out List<Cell> cells) =>
        (cells = GetAvailableCells(position, selection)).Count > 0;

    public bool AreCellsAvailable(Vector3 position, Vector2Int selection) => TryGetAvailableCells(position, selection, out _);

    /// <summary>Starts a construction on the cells, trusting that they are free.</summary>
    public Property? Build(Territory? territory, PropertyData data, List<Cell> cells)
    {
        if (cells.Count == 0)
            return null;
        var property = new Property(territory, data, buildDirectly: false);
        cells.ForEach(cell => cell.isOccupied = true);
        property.Occupy(cells);
        OnCellsChanged?.Invoke(new CellArgs(cells));
        territory?.AddProperty(property);
        return property;
    }

    public bool TryBuild(Territory? territory, PropertyData data, List<Cell> cells) =>
        CheckIfValid(cells.Select(cell => cell.cellCoords)) && Build(territory, data, cells) != null;

    /// <summary>Puts a building's cells in place of the grid's own.</summary>
    public void SetCells(List<Cell> cells)
    {
        foreach (var cell in cells.Where(cell => _cellDictionary.ContainsKey(cell.cellCoords)))
            _cellDictionary[cell.cellCoords] = cell;
        OnCellsChanged?.Invoke(new CellArgs(cells));
    }

    public void RemoveProperty(Territory territory, Property property)
    {
        var cells = property.Meta.cellsOccupied.ToList();
        cells.ForEach(cell => cell.isOccupied = false);
        territory.RemoveProperty(property);
        SetCells(cells);
        OnPropertyRemovedFromCells?.Invoke(property, new CellArgs(cells));
    }

    public Property? GetProperty(Territory territory, Vector3 position)
    {
        var coords = Grid.WorldToCell(position);
        return territory.Properties.Find(property => property.Meta.cellsOccupied.Any(cell => cell.isOccupied && cell.cellCoords == coords));
    }

    public bool TryGetProperty(Territory territory, Vector3 position, [NotNullWhen(true)] out Property? property) =>
        (property = GetProperty(territory, position)) != null;

    static CustomGrid MakeGeometry() => new(
        new Vector2Int(Cts.GridSizeXForLandBuilding, Cts.GridSizeYForLandBuilding),
        new Vector3(Cts.CellSizeForLandBuilding, Cts.CellSizeForLandBuilding, 1),
        new Vector3(Cts.CellGapForLandBuilding, Cts.CellGapForLandBuilding, 0),
        new Vector3(0, Cts.GridOriginYForLandBuilding, 0));
}
