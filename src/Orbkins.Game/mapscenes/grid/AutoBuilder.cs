using System.Diagnostics.CodeAnalysis;

namespace KVR.MapScenes;

/// <summary>Places buildings in a territory without the player, and without its land being open.</summary>
public class AutoBuilder
{
    readonly Territory territory;
    readonly GridBuilder _gridBuilder = new();

    public AutoBuilder(Territory territory, Vector3 flagPosition)
    {
        this.territory = territory;
        FlagPosition = flagPosition;
        foreach (var property in territory.Properties)
            _gridBuilder.SetCells(property.Meta.cellsOccupied);
    }

    public Vector3 FlagPosition { get; }

    /// <summary>Half the grid's diagonal, in cells.</summary>
    public float MaxDistance => ((Vector2)_gridBuilder.Grid.GridSize).Length() / 2;

    /// <summary>Builds the owner's building of that type at the position, or else wherever it fits.</summary>
    public bool TryBuild(PropertyType type, Vector3 buildPosition, [NotNullWhen(true)] out Property? property)
    {
        property = null;
        return OwnersData(type) is { } data && (TryBuild(data, buildPosition, out property) || TryBuild(data, out property));
    }

    public bool TryBuild(PropertyType type, [NotNullWhen(true)] out Property? property)
    {
        property = null;
        return OwnersData(type) is { } data && TryBuild(data, out property);
    }

    /// <summary>Builds at the position or not at all.</summary>
    public bool TryBuild(PropertyData data, Vector3 buildPosition, [NotNullWhen(true)] out Property? property)
    {
        var cells = _gridBuilder.GetAvailableCells(CornerFor(buildPosition, data.GridSize), data.GridSize);
        property = _gridBuilder.Build(territory, data, cells);
        return property != null;
    }

    /// <summary>Builds at the first free place from the left and the bottom. With none, the territory is marked as full.</summary>
    public bool TryBuild(PropertyData data, [NotNullWhen(true)] out Property? property)
    {
        property = null;
        if (territory.NotEnoughSpaceToBuild)
            return false;
        foreach (var anchor in _gridBuilder.GetCellPositions().OrderBy(cell => cell.X).ThenBy(cell => cell.Y))
        {
            if (!CanBuildThere(anchor, data.GridSize, out var cells))
                continue;
            property = _gridBuilder.Build(territory, data, cells);
            return property != null;
        }
        territory.NotEnoughSpaceToBuild = true;
        return false;
    }

    /// <param name="anchor">The footprint's lower left cell.</param>
    public bool CanBuildThere(Vector2Int anchor, Vector2Int selection, out List<Cell> cells)
    {
        var footprint = GridBuilder.Footprint(anchor, selection, new Vector2Int(1, 1));
        cells = _gridBuilder.CheckIfValid(footprint) ? [.. footprint.Select(_gridBuilder.GetCell)] : [];
        return cells.Count > 0;
    }

    /// <summary>A point from which to build such a footprint around the grid's central cell.</summary>
    public Vector3 GetRandomAvailablePositionNearCenter(Vector2Int selection) =>
        CornerFor(_gridBuilder.Grid.CellToWorld(Vector2Int.Zero), selection);

    Vector3 CornerFor(Vector3 position, Vector2Int selection)
    {
        var reach = _gridBuilder.Grid.CellToWorld(selection);
        return new Vector3(position.X - reach.X * 0.5f, position.Y + reach.Y * 0.5f, 0);
    }

    PropertyData? OwnersData(PropertyType type) =>
        territory.OwnerCountry?.Data?.GetAvailableProperties().Find(data => data.propertyType == type);
}
