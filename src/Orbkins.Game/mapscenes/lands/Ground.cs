namespace KVR.MapScenes;

/// <summary>The bounds of a land: the strip that things stand on, and the air above it.</summary>
public sealed class Ground : SceneSingleton<Ground>
{
    public float xMin;
    public float xMax;

    /// <summary>The lower edge of the picture of the ground, below where anything stands.</summary>
    public float yMinLandEdge;
    public float yMin;
    public float yMax;
    public float yMaxAir;

    public Rect GroundRect { get; private set; }
    public Rect AirRect { get; private set; }
    public float XMin => xMin;
    public float XMax => xMax;
    public float YMin => yMin;
    public float YMax => yMax;
    public float YMinAir => yMax;
    public float YMaxAir => yMaxAir;
    public float XMid => (xMin + xMax) / 2;
    public float YMidGround => (yMin + yMax) / 2;
    public float YMidAir => (yMax + yMaxAir) / 2;
    public float YMidLandEdge => yMinLandEdge;
    public Vector3 Center => new(XMid, YMidGround, 0);
    public float XGroundSize => xMax - xMin;
    public float YGroundSize => yMax - yMin;

    public void SetXBounds(float x)
    {
        (xMin, xMax) = (-x, x);
        GenerateRects();
    }

    public void GenerateRects()
    {
        GenerateGroundRect();
        GenerateAirRect();
    }

    public void GenerateGroundRect() => GroundRect = new Rect(xMin, yMin, XGroundSize, YGroundSize);

    public void GenerateAirRect() => AirRect = new Rect(xMin, yMax, XGroundSize, yMaxAir - yMax);

    protected override void OnCreate()
    {
        base.OnCreate();
        GenerateRects();
    }
}
