/*
 * Checks the building grid at two levels. Two theories ask a plain GridBuilder which cell holds a
 * point and which cells a footprint covers. The last test lets AutoBuilder fill Lyon before and
 * after a load, then reads the occupied cells back from the land's properties to find any used
 * twice.
 */
namespace KVR.Tests.MapScenes;

public class GridTests
{
    static PropertyData Sized(int columns, int rows) => new() { gridSize = new Vector2Int(columns, rows) };

    /// <summary>
    /// The results fit squares of 4 with row 0 starting at y = 6: -16 lies 22 below that, 22 / 4 is
    /// 5.5, and rounding down gives row -6.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 6, -1, 0), InlineData(3.9f, 9.9f, 0, 0), InlineData(4, 10, 1, 1), InlineData(-110, -16, -28, -6)]
    public void A_point_belongs_to_the_cell_whose_square_holds_it(float x, float y, int column, int row) =>
        Assert.Equal(new Vector2Int(column, row), new GridBuilder().Grid.WorldToCell(new Vector3(x, y, 0)));

    /// <summary>
    /// Reach counts cells beyond the start, so 1 gives two by two. Growth turns left at column 28
    /// and down at row 0, and a footprint without room yields no cells instead of a clipped set.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 1, "(0, -3)(0, -2)(1, -3)(1, -2)")]
    [InlineData(28, -3, 1, "(28, -3)(28, -2)(27, -3)(27, -2)")]
    [InlineData(28, 0, 1, "(28, 0)(28, -1)(27, 0)(27, -1)")]
    [InlineData(0, -6, 7, "")]
    [InlineData(29, 0, 0, "")]
    public void A_footprint_grows_away_from_the_edges(int column, int row, int reach, string expected)
    {
        var grid = new GridBuilder();
        var cells = grid.GetAvailableCells(grid.Grid.CellToWorld(new Vector2Int(column, row)), new Vector2Int(reach, reach));
        Assert.Equal(expected, string.Concat(cells.Select(cell => cell.cellCoords)));
    }

    [Fact]
    public void Automatic_building_fills_a_land_from_the_left_without_overlap_also_after_a_load()
    {
        using var game = TestGame.InCampaign();
        var lyon = game.Territory("Lyon");
        var builder = new AutoBuilder(lyon, Cts.MiddlePointOfAllLands);
        Assert.True(builder.TryBuild(PropertyType.House, out var first));
        Assert.Equal(new Vector3(-108, -14, 0), first.InteriorPosition);

        game.SaveAndReload();
        lyon = game.Territory("Lyon");
        builder = new AutoBuilder(lyon, Cts.MiddlePointOfAllLands);
        while (builder.TryBuild(Sized(3, 2), out _))
            Assert.False(lyon.NotEnoughSpaceToBuild);

        Assert.Distinct(lyon.Properties.SelectMany(property => property.Meta.cellsOccupied).Select(cell => cell.cellCoords));
        Assert.False(builder.TryBuild(Sized(1, 1), out _));
        lyon.Properties[^1].Demolish();
        Assert.True(new AutoBuilder(lyon, Cts.MiddlePointOfAllLands).TryBuild(Sized(3, 2), out _));
    }
}
