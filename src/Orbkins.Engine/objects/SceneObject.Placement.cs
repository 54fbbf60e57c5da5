namespace KVR.Engine;

// The world is flat: x to the right, y up, and z only a depth. Angles are degrees. A turn about z rotates
// counter-clockwise; a half turn about y mirrors the object and its children, which is how things face left.
public sealed partial class SceneObject
{
    Matrix3x2 worldMatrix;
    bool moved = true;

    public Vector3 LocalPosition { get; set => Place(ref field, value); }

    public Vector3 LocalScale { get; set => Place(ref field, value); } = Vector3.One;

    /// <summary>Reads back exactly as it was set.</summary>
    public Vector3 LocalAngles { get; set => Place(ref field, value); }

    /// <summary>Changes whenever the object's place in the world may have, so that followers can skip their work.</summary>
    public int PlacementVersion
    {
        get
        {
            _ = WorldMatrix;
            return field;
        }
        private set;
    }

    /// <summary>Takes local x and y to world x and y.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (moved)
            {
                worldMatrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                moved = false;
                PlacementVersion++;
            }
            return worldMatrix;
        }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (LocalAngles != Vector3.Zero)
            {
                var (sin, cos) = float.SinCosPi(LocalAngles.Z / 180);
                matrix *= new Matrix3x2(cos, sin, -sin, cos, 0, 0)
                    * Matrix3x2.CreateScale(float.CosPi(LocalAngles.Y / 180), float.CosPi(LocalAngles.X / 180));
            }
            matrix.Translation = LocalPosition.XY();
            return matrix;
        }
    }

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, Depth);
        set => LocalPosition = Parent == null ? value : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.Depth);
    }

    /// <summary>The local angles added to those of everything above.</summary>
    public Vector3 Angles
    {
        get => Parent == null ? LocalAngles : Wrap(LocalAngles + InheritedAngles(LocalAngles.Y));
        set => LocalAngles = Parent == null ? value : Wrap(value - InheritedAngles(value.Y - Parent.Angles.Y));
    }

    /// <summary>The local scale multiplied by that of everything above.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? LocalScale : LocalScale * Parent.WorldScale;
        private set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = value / new Vector3(OrOne(above.X), OrOne(above.Y), OrOne(above.Z));
        }
    }

    /// <summary>Where the local x axis points in the world: the way the object faces.</summary>
    public Vector3 Right => Vector2.TransformNormal(Vector2.UnitX, WorldMatrix).Normalized().WithZ();

    public Vector3 Up => Vector2.TransformNormal(Vector2.UnitY, WorldMatrix).Normalized().WithZ();

    float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Sets the local x and y and returns the object, for use while building a tree.</summary>
    public SceneObject At(float x, float y)
    {
        LocalPosition = new Vector3(x, y, LocalPosition.Z);
        return this;
    }

    static float OrOne(float scale) => scale == 0 ? 1 : scale;

    static Vector3 Wrap(Vector3 angles) =>
        new(Maths.Repeat(angles.X, 360), Maths.Repeat(angles.Y, 360), Maths.Repeat(angles.Z, 360));

    // A parent's turn about z runs the other way for a child that faces left.
    Vector3 InheritedAngles(float localTurnAboutY)
    {
        var above = Parent!.Angles;
        return float.CosPi(localTurnAboutY / 180) < 0 ? above with { Z = -above.Z } : above;
    }

    void Place(ref Vector3 current, Vector3 value)
    {
        if (current == value)
            return;
        current = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // Everything below a stale object is stale already.
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
