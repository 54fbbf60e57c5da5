/*
 * Moves a cell's position by several layers of smooth noise. The noise blends values hashed from
 * lattice corners and keeps no state, so a cell shifts equally in every bake.
 */
namespace KVR.Dev.Bake;

/// <summary>A fixed, smooth distortion of the grid. Borders that would be straight wander when measured through it.</summary>
sealed class Meander(float wavelength, float strength, int octaves)
{
    public static readonly Meander Rugged = new(wavelength: 56, strength: 0.24f, octaves: 4);
    public static readonly Meander Gentle = new(wavelength: 170, strength: 0.17f, octaves: 1);

    public Vector2 Shift(int cell)
    {
        var point = new Vector2(cell % Projection.Width, cell / Projection.Width);
        var shifted = point;
        for (var octave = 0; octave < octaves; octave++)
        {
            // Each octave halves both the wavelength and the reach: Rugged uses 56, 28, 14 and 7,
            // the first moving a point by up to 13.44 cells on each axis.
            var length = wavelength / (1 << octave);
            shifted += Noise(point / length) * length * strength;
        }
        return shifted;
    }

    static Vector2 Noise(Vector2 point)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        var within = point - new Vector2(x, y);
        // Flattens the blend at the corners, so neighbouring squares meet without a crease.
        var eased = within * within * (new Vector2(3) - 2 * within);
        return Vector2.Lerp(
            Vector2.Lerp(Corner(x, y), Corner(x + 1, y), eased.X),
            Vector2.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), eased.X),
            eased.Y);
    }

    static Vector2 Corner(int x, int y)
    {
        var hash = (uint)(x * 374761393 + y * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177;
        hash ^= hash >> 16;
        // Each 16-bit half gives one axis, scaled from -1 to just under 1.
        return new Vector2(hash & 0xffff, hash >> 16) / 0x8000 - Vector2.One;
    }
}
