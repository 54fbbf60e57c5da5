using Modal = KVR.Items.Effects.IPerformEffect.Modal;

namespace KVR.Combat;

public static partial class CombatUtils
{
    /// <summary>The first of the candidates at a point. Every hit is looked at: a corpse or a neighbour may lie over the last target.</summary>
    public static Unit? FindUnitAt(Vector3 point, List<Unit> candidates) =>
        Physics.AtPoint(point.XY()).Select(shape => shape.Object.GetInParents<Unit>()).OfType<Unit>().FirstOrDefault(candidates.Contains);

    /// <summary>The living units that a shape covers when it is laid on one unit of a team's [line, slot] grid.</summary>
    public static List<Unit> GetTargetsForModal(Unit selectedTarget, Unit?[,] grid, Modal modal)
    {
        if (modal == Modal.Single)
            return [selectedTarget];

        var (lines, slots) = (grid.GetLength(0), grid.GetLength(1));
        var cell = grid.Cast<Unit?>().ToList().IndexOf(selectedTarget);
        var (line, slot) = cell < 0 ? (0, 0) : Math.DivRem(cell, slots);
        var (width, height) = modal switch
        {
            Modal.Rect2x1 => (2, 1),
            Modal.Rect3x1 => (3, 1),
            Modal.Rect2x2 => (2, 2),
            Modal.Rect3x3 => (3, 3),
            Modal.Row => (1, lines),
            Modal.Column => (slots, 1),
            Modal.All => (slots, lines),
            _ => (0, 0),
        };
        return [.. PickSectionFromGrid(grid, slot, line, width, height).OfType<Unit>().Where(unit => !unit.IsDestroyed && unit.IsAlive())];
    }

    /// <summary>
    /// Cuts a section out, with x along the grid's second dimension. One that would run past the end is shifted back;
    /// its cells outside the grid stay empty.
    /// </summary>
    public static T?[,] PickSectionFromGrid<T>(T[,] grid, int startX, int startY, int sectionWidth, int sectionHeight)
    {
        var left = Math.Min(startX, grid.GetLength(1) - sectionWidth);
        var top = Math.Min(startY, grid.GetLength(0) - sectionHeight);
        var section = new T?[sectionHeight, sectionWidth];
        for (var y = Math.Max(0, -top); y < sectionHeight; y++)
        {
            for (var x = Math.Max(0, -left); x < sectionWidth; x++)
                section[y, x] = grid[top + y, left + x];
        }
        return section;
    }
}
