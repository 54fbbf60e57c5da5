/*
 * Carries out one physics step. Forces first become velocities; Solve then gathers the solid
 * shapes under their body, or under themselves without one, and each Mirror pushes its pose and
 * velocity into the solver. After the solver has stepped, Pull moves the scene's bodies by what
 * changed, and collision events go out last. Mirrors persist between steps, so fixtures are
 * rebuilt only when a shape or the body type has changed.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Outline = nkast.Aether.Physics2D.Common.Vertices;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using Solid = nkast.Aether.Physics2D.Dynamics.Body;

namespace KVR.Engine;

/// <summary>
/// Moves the bodies. The scene is the truth: solid shapes are mirrored into the solver before each step,
/// and only while one of them has a dynamic body. A body without solid shapes just flies.
/// </summary>
static class Simulation
{
    /// <summary>
    /// Zero gravity, because Accelerate has already added Physics.Gravity to the velocity; a value
    /// here would apply it twice.
    /// </summary>
    static readonly World world = new(Point.Zero);

    // By what they move with: a body, or for a shape without one, the shape itself.
    static readonly Dictionary<Component, Mirror> mirrors = [];
    static readonly List<(Shape A, Shape B)> collisions = [];
    /// <summary>
    /// Pairs already reported and still in contact. Each is held in one order only, so lookups try
    /// both.
    /// </summary>
    static readonly HashSet<(Shape, Shape)> touching = [];

    /// <summary>
    /// Rebuild stores the shape in each fixture's Tag; the casts here and in ReportCollisions rely
    /// on it.
    /// </summary>
    static Simulation() => world.ContactManager.ContactFilter = (a, b) => ((Shape)a.Tag).MayTouch((Shape)b.Tag);

    public static void Step()
    {
        foreach (var body in Physics.Bodies)
            body.Accelerate(Clock.FixedDelta);

        var needed = Physics.Bodies.Exists(body => !body.IsKinematic)
            && Physics.Shapes.Exists(shape => !shape.IsTrigger && shape.Body is { IsKinematic: false });
        // Once the solver is no longer needed, the empty list leaves each mirror with nothing
        // wanted, so Solve drops them all and later steps skip it.
        if (needed || mirrors.Count > 0)
            Solve(needed ? Physics.Shapes : []);

        foreach (var body in Physics.Bodies)
        {
            if (mirrors.TryGetValue(body, out var mirror))
                mirror.Pull(body);
            else
                body.Move(body.Velocity * Clock.FixedDelta, body.AngularVelocity * Clock.FixedDelta);
        }
        ReportCollisions();
    }

    static void Solve(List<Shape> shapes)
    {
        foreach (var shape in shapes)
        {
            if (shape.IsTrigger)
                continue;
            var owner = shape.Body ?? (Component)shape;
            if (!mirrors.TryGetValue(owner, out var mirror))
                mirrors[owner] = mirror = new Mirror(world.CreateBody());
            mirror.Wanted.Add(shape);
        }
        foreach (var (owner, mirror) in mirrors)
        {
            if (mirror.Wanted.Count > 0)
            {
                mirror.Push(owner);
                continue;
            }
            world.Remove(mirror.Solid);
            mirrors.Remove(owner);
        }
        world.Step(Clock.FixedDelta);
    }

    /// <summary>Reports pairs that did not touch a step ago, now that handlers are free to change the scene.</summary>
    static void ReportCollisions()
    {
        collisions.Clear();
        foreach (Contact contact in world.ContactList)
        {
            if (contact.IsTouching)
                collisions.Add(((Shape)contact.FixtureA.Tag, (Shape)contact.FixtureB.Tag));
        }
        foreach (var (a, b) in collisions)
        {
            if (touching.Contains((b, a)) || !touching.Add((a, b)))
                continue;
            a.ReportCollision(b);
            b.ReportCollision(a);
        }
        // Forgets pairs that have parted, so that their next contact is reported again.
        if (touching.Count > 0)
            touching.IntersectWith(collisions.Concat(collisions.Select(pair => (pair.B, pair.A))));
    }

    static Point ToPoint(Vector2 vector) => new(vector.X, vector.Y);

    static Vector2 ToVector(Point point) => new(point.X, point.Y);

    /// <summary>The solver's copy of a body and its solid shapes.</summary>
    sealed class Mirror(Solid solid)
    {
        readonly List<(Shape Shape, int Form, int Layer, LayerMask Touches, Matrix3x2 Place)> built = [];
        Vector2 position;
        float angle;

        public Solid Solid => solid;

        /// <summary>The shapes that it should have in this step.</summary>
        public List<Shape> Wanted { get; } = [];

        public void Push(Component owner)
        {
            var body = owner as Body;
            var type = body is null ? BodyType.Static : body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
            // An up of (0, 1) gives angle 0; (-1, 0), a quarter turn to the left, gives half pi.
            var up = owner.Object.Up;
            (position, angle) = (owner.Object.Position.XY(), MathF.Atan2(-up.X, up.Y));
            if (ToVector(solid.Position) != position || solid.Rotation != angle)
                solid.SetTransform(ToPoint(position), angle);

            // Leads from the world into the solid's space without scaling, so scale stays in each
            // shape's place. With an unturned body at (3, 0) and its shape at (5, 0), the place is
            // (2, 0), and stays so while both move together.
            var toSolid = Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateRotation(-angle);
            if (solid.BodyType != type || !IsCurrent(toSolid))
                Rebuild(type, toSolid);
            Wanted.Clear();
            if (body is null)
                return;

            // A sleeping body would be left out of the step, though the scene hands it a velocity
            // each time.
            solid.SleepingAllowed = false;
            solid.FixedRotation = body.FreezeRotation;
            if (type == BodyType.Dynamic && solid.Mass != body.Mass)
            {
                // The solver derives mass from area at density 1, so a rebuild resets it. Inertia
                // is scaled first, while solid.Mass still holds the old value: going from 2 to 6
                // triples it.
                solid.Inertia *= body.Mass / solid.Mass;
                solid.Mass = body.Mass;
            }
            solid.LinearVelocity = ToPoint(body.Velocity);
            solid.AngularVelocity = body.AngularVelocity * Maths.DegreesToRadians;
        }

        /// <summary>
        /// Push aligned the solver with position and angle, so the differences are this step's
        /// movement alone; the velocities now include what collisions did.
        /// </summary>
        public void Pull(Body body)
        {
            body.Velocity = ToVector(solid.LinearVelocity);
            body.AngularVelocity = solid.AngularVelocity * Maths.RadiansToDegrees;
            body.Move(ToVector(solid.Position) - position, (solid.Rotation - angle) * Maths.RadiansToDegrees);
        }

        /// <summary>
        /// Places are recomputed in each step, and rounding must not force a rebuild. They are
        /// compared with those of the last rebuild, so slow drift adds up until it reaches 0.005.
        /// </summary>
        static bool Near(Matrix3x2 a, Matrix3x2 b) =>
            Vector4.Distance(new(a.M11, a.M12, a.M21, a.M22), new(b.M11, b.M12, b.M21, b.M22)) + Vector2.Distance(a.Translation, b.Translation) < 0.005f;

        /// <summary>
        /// Compares by index, so a new order among the wanted shapes also counts as a change. So
        /// does another layer or Touches, since the contact filter must judge the pairs anew.
        /// </summary>
        bool IsCurrent(Matrix3x2 toSolid)
        {
            if (built.Count != Wanted.Count)
                return false;
            for (var i = 0; i < built.Count; i++)
            {
                var (shape, form, layer, touches, place) = built[i];
                if (shape != Wanted[i] || form != shape.Form || layer != shape.Object.Layer || touches != shape.Touches
                    || !Near(place, shape.Object.WorldMatrix * toSolid))
                    return false;
            }
            return true;
        }

        void Rebuild(BodyType type, Matrix3x2 toSolid)
        {
            while (solid.FixtureList.Count > 0)
                solid.Remove(solid.FixtureList[0]);
            built.Clear();
            // Must precede the loop, since Fixtures chooses between loop and polygon by it.
            solid.BodyType = type;
            foreach (var shape in Wanted)
            {
                var place = shape.Object.WorldMatrix * toSolid;
                built.Add((shape, shape.Form, shape.Object.Layer, shape.Touches, place));
                foreach (var fixture in Fixtures(shape, shape.Local.Transformed(place)))
                    (fixture.Tag, fixture.Friction) = (shape, shape.Friction);
            }
        }

        /// <summary>A fixed polygon is its exact edge; a moving one collides as its convex hull.</summary>
        IEnumerable<Fixture> Fixtures(Shape shape, Geometry geometry)
        {
            // The solver cannot work with what has been scaled to nothing.
            if (Math.Min(geometry.Area.Width, geometry.Area.Height) < 0.02f)
                return [];
            if (geometry.IsCircle)
                return [solid.CreateCircle(geometry.Radius, 1, ToPoint(geometry.Area.Center))];
            // Runs lazily: each outline becomes its own fixture as Rebuild's loop reaches it, so
            // two shapes can have several contacts.
            return geometry.Outlines.Select(corners => new Outline(corners.Select(ToPoint))).Select(outline =>
                shape is PolygonShape && solid.BodyType == BodyType.Static ? solid.CreateLoopShape(outline) : solid.CreatePolygon(outline, 1));
        }
    }
}
