/*
 * Works out how wide and tall a Box must be for its unpinned children, and where each of them
 * goes. Box asks for Widths first, then for Height at a settled width; Arrange at last hands each
 * child its corner and size, and the child lays out its own content in turn. Measuring and
 * arranging share RowWidths, Cells and WidthIn, which keeps the height asked for in step with what
 * is placed.
 */
namespace KVR.Engine;

/// <summary>The arithmetic of rows, columns, grids and stacks. All sizes here are inside the box's padding.</summary>
static class Layouts
{
    const float LeastScrollHeight = 48;

    /// <summary>
    /// An automatic grid can shrink to one column, so its least width is that of its widest child,
    /// while its natural width puts all children side by side: three of 100 with a gap of 10 ask
    /// for 320.
    /// </summary>
    public static WidthRange Widths(Box box)
    {
        var kids = box.InFlow;
        // Max throws on an empty list, and Gaps would turn negative.
        if (kids.Count == 0)
            return default;
        var widest = new WidthRange(kids.Max(kid => kid.Widths.Least), kids.Max(kid => kid.Widths.Natural));
        return box.Flow switch
        {
            Flow.Row => new WidthRange(kids.Sum(kid => kid.Widths.Least), kids.Sum(kid => kid.Widths.Natural)).Plus(Gaps(box, kids.Count)),
            Flow.Grid when box.Columns > 0 => new WidthRange(widest.Least * box.Columns, widest.Natural * box.Columns).Plus(Gaps(box, box.Columns)),
            Flow.Grid => widest with { Natural = widest.Natural * kids.Count + Gaps(box, kids.Count) },
            _ => widest,
        };
    }

    public static float Height(Box box, float width)
    {
        var kids = box.InFlow;
        if (kids.Count == 0)
            return 0;
        switch (box.Flow)
        {
            case Flow.Row:
                // Each child is measured at the very width ArrangeRow will give it, since wrapped
                // text grows taller as it narrows.
                return kids.Zip(RowWidths(box, kids, width), (kid, share) => kid.HeightAt(share)).Max();
            case Flow.Column:
                return kids.Sum(kid => kid.HeightAt(WidthIn(box, kid, width))) + Gaps(box, kids.Count);
            case Flow.Grid:
                var (columns, cell) = Cells(box, kids, width);
                var rows = kids.Chunk(columns).Select(row => row.Max(kid => kid.HeightAt(WidthIn(box, kid, cell)))).ToList();
                return rows.Sum() + Gaps(box, rows.Count);
            default:
                return kids.Max(kid => kid.HeightAt(WidthIn(box, kid, width)));
        }
    }

    public static void Arrange(Box box, Vector2 corner, Vector2 room)
    {
        var kids = box.InFlow;
        if (kids.Count == 0)
            return;
        if (box.Flow == Flow.Row)
            ArrangeRow(box, kids, corner, room);
        else if (box.Flow == Flow.Column)
            ArrangeColumn(box, kids, corner, room);
        else if (box.Flow == Flow.Grid)
            ArrangeGrid(box, kids, corner, room);
        else
            kids.ForEach(kid => ArrangeInCell(box, kid, corner, room));
    }

    static void ArrangeRow(Box box, List<Widget> kids, Vector2 corner, Vector2 room)
    {
        var widths = RowWidths(box, kids, room.X);
        // Justify moves the spare room in front of the row: 300 wide, with children of 200 and
        // gaps of 20, leaves 80, so 0.5 starts it 40 further in. An overfull row starts at the
        // corner.
        var x = corner.X + Math.Max(0, room.X - widths.Sum() - Gaps(box, kids.Count)) * (box.Justify ?? 0);
        foreach (var (kid, width) in kids.Zip(widths))
        {
            var stretches = box.Align == Align.Stretch || box.Align == Align.Auto && kid.StretchesInRow;
            var height = kid.Elastic || stretches && kid.Height is null ? room.Y : kid.HeightAt(width);
            kid.Arrange(new(x, corner.Y + (room.Y - height) * Across(box)), new(width, height));
            x += width + box.Gap;
        }
    }

    static void ArrangeColumn(Box box, List<Widget> kids, Vector2 corner, Vector2 room)
    {
        var heights = kids.Select(kid => kid.HeightAt(WidthIn(box, kid, room.X))).ToArray();
        var available = room.Y - Gaps(box, kids.Count);
        var weights = kids.Select(kid => kid.Weight > 0 ? kid.Weight : kid.Elastic ? 1 : 0).ToArray();
        // Only elastic children get a floor below their height, so they alone give way: with 100
        // fixed, 400 elastic and 300 available, the elastic one drops to 200. Once they reach
        // their floors, the column runs past its end.
        if (heights.Sum() <= available)
            Spread(heights, weights, available);
        else
            Squeeze(
                heights, [.. kids.Select((kid, i) => kid.Elastic ? Math.Min(heights[i], Math.Max(kid.MinHeight, LeastScrollHeight)) : heights[i])], available);

        var y = corner.Y + Math.Max(0, available - heights.Sum()) * (box.Justify ?? 0);
        foreach (var (kid, height) in kids.Zip(heights))
        {
            var width = WidthIn(box, kid, room.X);
            kid.Arrange(new(corner.X + (room.X - width) * Across(box), y), new(width, height));
            y += height + box.Gap;
        }
    }

    static void ArrangeGrid(Box box, List<Widget> kids, Vector2 corner, Vector2 room)
    {
        var (columns, cell) = Cells(box, kids, room.X);
        var y = corner.Y;
        foreach (var row in kids.Chunk(columns))
        {
            var height = row.Max(kid => kid.HeightAt(WidthIn(box, kid, cell)));
            for (var i = 0; i < row.Length; i++)
                ArrangeInCell(box, row[i], new(corner.X + i * (cell + box.Gap), y), new(cell, height));
            y += height + box.Gap;
        }
    }

    static void ArrangeInCell(Box box, Widget kid, Vector2 corner, Vector2 room)
    {
        var width = WidthIn(box, kid, room.X);
        var size = new Vector2(width, kid.Elastic || Stretches(box) && kid.Height is null ? room.Y : kid.HeightAt(width));
        kid.Arrange(corner + (room - size) * Across(box), size);
    }

    static (int Columns, float Width) Cells(Box box, List<Widget> kids, float width)
    {
        // A row of n columns has n - 1 gaps, so one gap is added before dividing: 430 wide,
        // children of 100 and a gap of 10 give 440 / 110 = 4 columns, even for fewer than four
        // children.
        var columns = box.Columns > 0 ? box.Columns : Math.Max(1, (int)((width + box.Gap) / (kids.Max(kid => kid.Widths.Natural) + box.Gap)));
        return (columns, MathF.Floor((width - Gaps(box, columns)) / columns));
    }

    static float[] RowWidths(Box box, List<Widget> kids, float width)
    {
        var available = width - Gaps(box, kids.Count);
        var weights = RowWeights(box, kids);
        var least = kids.Select(kid => kid.Widths.Least).ToArray();
        var natural = kids.Select(kid => kid.Widths.Natural).ToArray();
        // If the natural widths do not fit, weighted children start from their least width and the
        // others keep their natural one, so that Spread can deal out what remains.
        var widths = natural.Sum() <= available ? natural : [.. natural.Select((each, i) => weights[i] > 0 ? least[i] : each)];

        if (widths.Sum() <= available)
        {
            Spread(widths, weights, available);
        }
        else
        {
            // Widths give way towards the least ones first, and only if that is not enough towards
            // MinWidth. Natural widths of 200 and 100, least 100 and 80, with no weights and 240
            // available, become 150 and 90.
            Squeeze(widths, least, available);
            Squeeze(widths, [.. kids.Select(kid => kid.Width ?? kid.MinWidth)], available);
        }
        // The cap comes after the sharing, so width that a capped child cannot use is not passed
        // on to its neighbours but stays spare.
        return [.. widths.Select((each, i) => MathF.Floor(Math.Min(each, kids[i].Width ?? kids[i].MaxWidth)))];
    }

    static float[] RowWeights(Box box, List<Widget> kids)
    {
        var weights = kids.Select(kid => kid.Width is not null ? 0 : kid.Weight > 0 ? kid.Weight : kid.FillsRow ? 1 : 0).ToArray();
        // Equal shares are a fallback: they need a row without Justify or explicit weights, in
        // which every child either shares rows or has a fixed width.
        if (box.Justify is not null || kids.Exists(kid => kid.Weight > 0) || !kids.TrueForAll(kid => kid.SharesRow || kid.Width is not null))
            return weights;
        return [.. kids.Select(kid => kid.Width is null ? 1f : 0)];
    }

    /// <summary>Shares the room among the weighted sizes by weight, making none of them smaller than it is.</summary>
    static void Spread(float[] sizes, float[] weights, float available)
    {
        var growing = Enumerable.Range(0, sizes.Length).Where(i => weights[i] > 0).ToList();
        while (growing.Count > 0)
        {
            // The unit is the room per weight once the other sizes are taken off. Sizes 50, 200
            // and 30 of equal weight in 400 give 133 first; 200 is above that and drops out, and
            // the next round gives the other two 100 each.
            var unit = (available - sizes.Sum() + growing.Sum(i => sizes[i])) / growing.Sum(i => weights[i]);
            if (growing.RemoveAll(i => sizes[i] > unit * weights[i]) > 0)
                continue;
            growing.ForEach(i => sizes[i] = unit * weights[i]);
            return;
        }
    }

    /// <summary>Takes what is too much from the sizes, each giving in proportion to what it has above its floor.</summary>
    static void Squeeze(float[] sizes, float[] floors, float available)
    {
        var excess = sizes.Sum() - available;
        var slack = sizes.Sum() - floors.Sum();
        if (excess <= 0 || slack <= 0)
            return;
        // The factor stops at 1, so no size falls below its floor, even if the sum then still
        // exceeds the room.
        for (var i = 0; i < sizes.Length; i++)
            sizes[i] -= (sizes[i] - floors[i]) * Math.Min(1, excess / slack);
    }

    /// <summary>
    /// A fixed Width wins even over a narrower room; any other child is held to the room.
    /// </summary>
    static float WidthIn(Box box, Widget kid, float room) =>
        kid.Width ?? Math.Min(room, Stretches(box) ? kid.MaxWidth : kid.Widths.Natural);

    static bool Stretches(Box box) => box.Align is Align.Auto or Align.Stretch;

    static float Across(Box box) => box.Align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    static float Gaps(Box box, int count) => box.Gap * (count - 1);
}
