namespace KVR.Dev;

/// <summary>Places buildings as a player would: near the middle of the land, with room between them while there is any.</summary>
static class TownPlanner
{
    static readonly Vector2Int Diagonal = new(1, 1);

    /// <summary>Null when the building fits nowhere.</summary>
    public static Property? Build(Territory territory, PropertyData data)
    {
        var grid = new GridBuilder();
        territory.Properties.ForEach(property => grid.SetCells(property.Meta.cellsOccupied));
        var anchors = grid.GetCellPositions().OrderBy(IsCramped).ThenBy(DistanceToMiddle).ThenBy(cell => cell.X).ThenBy(cell => cell.Y);
        var footprint = anchors.Select(anchor => GridBuilder.Footprint(anchor, data.GridSize, Diagonal)).FirstOrDefault(grid.CheckIfValid) ?? [];
        return grid.Build(territory, data, [.. footprint.Select(grid.GetCell)]);

        bool IsCramped(Vector2Int anchor) => GridBuilder.Footprint(anchor - Diagonal, data.GridSize + Diagonal + Diagonal, Diagonal)
            .Any(place => grid.TryGetCell(place, out var cell) && cell.isOccupied);

        float DistanceToMiddle(Vector2Int anchor) =>
            Vector3.Distance((grid.Grid.CellToWorld(anchor) + grid.Grid.CellToWorld(anchor + data.GridSize)) / 2, Cts.MiddlePointOfAllLands);
    }
}
