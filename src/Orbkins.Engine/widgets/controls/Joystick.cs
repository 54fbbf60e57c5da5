/*
 * Turns a held pointer, or the input axes while it is not pressed, into a direction at most 1
 * long. Pointer events store the raw push, Direction limits it, and Refresh copies it to the shown
 * value, repainting on a change. Paint places the knob by that shown value.
 */
using SkiaSharp;

namespace KVR.Engine;

/// <summary>An on-screen stick. Its direction is also moved by the arrow keys and W, A, S and D.</summary>
public sealed class Joystick : Widget
{
    Vector2 pushed, shown;

    /// <summary>At most 1 long; y is up, as in the world.</summary>
    public Vector2 Direction => Limited(Pressed ? pushed : new(Input.Horizontal, Input.Vertical));

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    internal override bool Paints => true;

    internal override bool TakesPress => true;

    float Travel => Size.X * 0.29f;

    internal override void Refresh() => Repaint(ref shown, Direction);

    internal override void HandleDown(PointerEvent pointer)
    {
        // The push is taken at once, or the press would begin with the one left over from the last
        // press.
        base.HandleDown(pointer);
        HandleHold(pointer);
    }

    /// <summary>
    /// At a size of 200, Travel is 58: a pointer 29 right of the centre and 58 above it gives (0.5,
    /// 1), which Direction shortens to length 1.
    /// </summary>
    internal override void HandleHold(PointerEvent pointer) => pushed = (FromScreen(pointer.Position) - Size / 2) / Travel * new Vector2(1, -1);

    internal override void Paint(SKCanvas canvas)
    {
        var (centre, radius) = (Size / 2, Size.X / 2);
        canvas.DrawCircle(centre.X, centre.Y, radius - 1, Shapes.Fill(Theme.Panel.Faded(0.75f)));
        canvas.DrawCircle(centre.X, centre.Y, radius - 1, Shapes.Stroke(Theme.Ink, 2));
        canvas.DrawCircle(centre.X, centre.Y, radius - 5, Shapes.Stroke(Theme.Brass.Faded(0.7f), 1.2f));
        // Four quarter turns add up to a full one, so the knob below is drawn on an upright
        // canvas.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            canvas.RotateDegrees(90, centre.X, centre.Y);
            canvas.DrawLine(centre.X - 6, 21, centre.X, 15, Shapes.Stroke(Theme.Muted, 2.5f));
            canvas.DrawLine(centre.X + 6, 21, centre.X, 15, Shapes.Stroke(Theme.Muted, 2.5f));
        }
        Skins.Knob(canvas, centre + shown * new Vector2(Travel, -Travel), radius * 0.42f, Skins.Lit(Theme.Brass, Hovered || Pressed ? 0.13f : 0));
    }

    static Vector2 Limited(Vector2 vector) => vector.Length() > 1 ? Vector2.Normalize(vector) : vector;
}
