namespace KVR.MapScenes;

/// <summary>Sizes the box on its object, which is the area that a land's camera may show.</summary>
public sealed class CameraConfineArea : Component
{
    public BoxShape Box => Object.GetOrAdd<BoxShape>();

    public void SetXSize(int x) => Box.Size = Box.Size with { X = x };

    public void SetXBoundaries(float xMin, float xMax)
    {
        Box.Offset = Box.Offset with { X = (xMin + xMax) / 2 };
        Box.Size = Box.Size with { X = xMax - xMin };
    }

    public void SetYBoundaries(float yMin, float yMax)
    {
        Box.Offset = Box.Offset with { Y = (yMin + yMax) / 2 };
        Box.Size = Box.Size with { Y = yMax - yMin };
    }
}
