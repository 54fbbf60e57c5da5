namespace KVR.DevTools;

/// <summary>Particles as the quads of one mesh, drawn in one go. A quad is never handed out twice.</summary>
public sealed class MeshParticleSystem : Component
{
    public const int MAX_QUAD_AMOUNT = 15000;

    /// <summary>A frame's bottom left and top right corner on the texture.</summary>
    public readonly record struct ParticleUVPixels(Vector2Int uv00Pixels, Vector2Int uv11Pixels);

    readonly record struct UVCoords(Vector2 uv00, Vector2 uv11);

    static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    public required MeshDrawing mesh;
    public ParticleUVPixels[] particleUVPixelsArray = [];

    readonly Vector2[] vertices = new Vector2[4 * MAX_QUAD_AMOUNT];
    readonly Vector2[] uv = new Vector2[4 * MAX_QUAD_AMOUNT];
    readonly int[] triangles = new int[6 * MAX_QUAD_AMOUNT];
    UVCoords[] uvCoordsArray = [];
    int quadIndex;
    bool updateVertices, updateUV, updateTriangles;

    /// <summary>The new quad's number. When the mesh is full, nothing is drawn and it is 0.</summary>
    public int AddQuad(Vector3 position, float rotation, Vector3 quadSize, bool skewed, int uvIndex)
    {
        if (quadIndex >= MAX_QUAD_AMOUNT)
            return 0;
        UpdateQuad(quadIndex, position, rotation, quadSize, skewed, uvIndex);
        return quadIndex++;
    }

    /// <param name="quadSize">From the middle to a corner.</param>
    /// <param name="skewed">A rectangle with that corner; otherwise a square.</param>
    public void UpdateQuad(int quadIndex, Vector3 position, float rotation, Vector3 quadSize, bool skewed, int uvIndex)
    {
        var size = quadSize.XY();
        var topLeft = skewed ? new Vector2(-size.X, size.Y) : new Vector2(-size.Y, size.X);
        var (low, high) = uvCoordsArray[uvIndex];
        ReadOnlySpan<Vector2> corners = [-size, topLeft, size, -topLeft];
        ReadOnlySpan<Vector2> frame = [low, new(low.X, high.Y), high, new(high.X, low.Y)];

        var place = Matrix3x2.CreateRotation(rotation * Maths.DegreesToRadians) with { Translation = position.XY() };
        for (var i = 0; i < 4; i++)
            (vertices[4 * quadIndex + i], uv[4 * quadIndex + i]) = (Vector2.Transform(corners[i], place), frame[i]);
        for (var i = 0; i < 6; i++)
            triangles[6 * quadIndex + i] = 4 * quadIndex + QuadTriangles[i];
        updateVertices = updateUV = updateTriangles = true;
    }

    public void DestroyQuad(int quadIndex)
    {
        Array.Clear(vertices, 4 * quadIndex, 4);
        updateVertices = true;
    }

    protected override void OnCreate()
    {
        (mesh.Vertices, mesh.Uv, mesh.Triangles) = (vertices, uv, triangles);
        var texture = mesh.Texture!;
        uvCoordsArray = Array.ConvertAll(particleUVPixelsArray, frame => new UVCoords(Share(frame.uv00Pixels), Share(frame.uv11Pixels)));

        Vector2 Share(Vector2Int pixel) => new((float)pixel.X / texture.Width, (float)pixel.Y / texture.Height);
    }

    protected override void OnLateUpdate()
    {
        if (updateVertices)
            mesh.Vertices = vertices;
        if (updateUV)
            mesh.Uv = uv;
        if (updateTriangles)
            mesh.Triangles = triangles;
        updateVertices = updateUV = updateTriangles = false;
    }
}
