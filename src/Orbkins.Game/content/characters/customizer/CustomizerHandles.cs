/*
 * Build hangs one root under the visual's middle point, then gives each axis a slide handle on its
 * positive side and a stretch handle on its negative side. Stalk draws the line and Grip the shape
 * at its far end, both placed in the handle's own space. The edit component joins the root last,
 * when all four handles already exist beneath it.
 */
namespace KVR.Content;

/// <summary>Builds the four handles round an orbkin: arrows right and up slide its flag, squares left and down stretch it.</summary>
public static class CustomizerHandles
{
    /// <summary>
    /// Leaves a gap of 0.2 between the orbkin's drawn edge and the stalk.
    /// </summary>
    const float StalkStart = OrbkinDrawing.Radius + 0.2f;
    const float Reach = 4;
    const float GripRadius = 0.4f;

    static readonly Color Ink = Color.FromHex("#231f26");
    static readonly Color HorizontalColor = Color.FromHex("#ef6a58");
    static readonly Color VerticalColor = Color.FromHex("#7fd46e");

    public static CustomizerHandleEdit Build(CharacterVisual visual) => Workshop.Build(() =>
    {
        var root = new SceneObject("Handles", visual.middlePoint);
        foreach (var type in Enum.GetValues<ICustomizerHandle.Type>())
        {
            var along = type == ICustomizerHandle.Type.Horizontal ? Vector2.UnitX : Vector2.UnitY;
            // One minus the axis is the other axis: (1, 0) gives (0, 1). The arrow needs both; for
            // the horizontal one, scaled by GripRadius, its corners are (0.6, 0), (-0.4, 0.48) and
            // (-0.4, -0.48), so it points away from the orbkin.
            var across = Vector2.One - along;
            var color = type == ICustomizerHandle.Type.Horizontal ? HorizontalColor : VerticalColor;

            var slide = new SceneObject($"Position {type}", root);
            slide.Add(new CustomizerPositionHandle
            {
                type = type,
                line = Stalk(slide, along, color),
                polygon = Grip(slide, along, color, [along * 1.5f, across * 1.2f - along, across * -1.2f - along]),
            });

            var stretch = new SceneObject($"Scale {type}", root);
            stretch.Add(new CustomizerScaleHandle
            {
                type = type,
                line = Stalk(stretch, -along, color),
                rectangle = Grip(stretch, -along, color, [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]),
            });
        }

        return root.Add(new CustomizerHandleEdit { visual = visual });
    });

    static LineDrawing Stalk(SceneObject handle, Vector2 direction, Color color) => handle.Add(new LineDrawing
    {
        From = direction * StalkStart,
        To = direction * Reach,
        Color = color,
        Width = 0.1f,
        OutlineColor = Ink,
        OutlineWidth = 0.05f,
    });

    static PolygonDrawing Grip(SceneObject handle, Vector2 direction, Color color, Vector2[] corners)
    {
        var grip = new SceneObject("Grip", handle).At(direction.X * Reach, direction.Y * Reach);
        // The touch area has a radius of 0.8 and so covers the whole shape: the arrow's tip is 0.6
        // from the centre, a square's corner about 0.57.
        grip.Add(new CircleShape { Radius = 2 * GripRadius, IsTrigger = true });
        return grip.Add(new PolygonDrawing
        {
            Corners = [.. corners.Select(corner => corner * GripRadius)],
            Color = color,
            OutlineColor = Ink,
            OutlineWidth = 0.08f,
        });
    }
}
