using System.Runtime.InteropServices;
using SkiaSharp;

namespace KVR.Engine;

/// <summary>A number drawn afresh for each particle. Written as a number or as (least, most).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Dice.Range(Min, Max);
}

/// <summary>
/// Throws out small pictures that fly on in the world, whatever the object does next. Systems on child
/// objects play and stop with it, which is how an effect gets several kinds of particle.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    const int MostParticles = 1024;

    // Drawing takes whole arrays, so there is a set for each power of two.
    static readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colors)> batches = [];
    static readonly SKPaint paint = new();

    readonly List<Particle> particles = [];
    Rect bounds;
    float elapsed;
    float owed;

    public ParticleSystem() => SortingLayer = SortingLayer.Effects;

    public Sprite Sprite { get; set; } = Sprite.Disc;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>How many particles come at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many more come each second, for <see cref="Duration"/> seconds or, looping, until stopped.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }

    public bool Loops { get; set; }

    /// <summary>Particles start anywhere inside an ellipse of this size.</summary>
    public Vector2 Area { get; set; }

    public Spread Lifetime { get; set; } = 0.5f;

    public Spread Speed { get; set; }

    /// <summary>
    /// Degrees from the object's aim. The aim follows the way it faces and its turn about z; its angle
    /// about x aims it too: 90 is up, -90 down, and 180 mirrors the effect to the left.
    /// </summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>The width of a particle, in units.</summary>
    public Spread Size { get; set; } = 0.5f;

    /// <summary>What the size is multiplied by at the end of a particle's life.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees at birth, from the direction of flight.</summary>
    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; less than 0 rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down: at 1, to about a third in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The colour at the end of a particle's life; none keeps the colour and fades out late.</summary>
    public Color? EndColor { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    /// <summary>Whether this system or one under it still emits or has particles in the air.</summary>
    public bool IsAlive => Family.Exists(each => each.IsEmitting || each.Count > 0);

    public override Rect LocalBounds => Count == 0 ? default : bounds;

    protected internal override Matrix3x2 Placement => Matrix3x2.Identity;

    List<ParticleSystem> Family => Object.GetAllInChildren<ParticleSystem>();

    /// <summary>Starts from the beginning; the first particles appear at the end of this frame.</summary>
    public void Play() => Family.ForEach(each => each.Restart());

    /// <summary>Ends the emission; what is in the air flies on.</summary>
    public void Stop() => Family.ForEach(each => each.IsEmitting = false);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Count > 0)
            Move(Clock.Delta);
        if (IsEmitting)
            Emit(Clock.Delta);
        if (Count == 0)
            return;
        var (min, max) = (particles[0].Position, particles[0].Position);
        foreach (var particle in particles)
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
        bounds = Rect.Between(min, max).Grow(LargestSize * Math.Max(1, 1 / Sprite.Aspect) * 1.5f);
    }

    float LargestSize => Size.Max * Math.Max(1, Growth);

    protected internal override void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        var image = RasterCache.Get(Sprite.Artwork, Sprite.Material, pixelsPerUnit * LargestSize / Sprite.Size.X).Image;
        var room = (int)BitOperations.RoundUpToPowerOf2((uint)Count);
        if (!batches.TryGetValue(room, out var batch))
            batches[room] = batch = (new SKRect[room], new SKRotationScaleMatrix[room], new SKColor[room]);

        Array.Fill(batch.Sources, SKRect.Create(image.Width, image.Height));
        var pivot = new Vector2(Sprite.Pivot.X * image.Width, (1 - Sprite.Pivot.Y) * image.Height);
        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            var life = particle.Age / particle.Lifetime;
            var scale = particle.Size * Maths.Lerp(1, Growth, life) / image.Width;
            batch.Places[i] = SKRotationScaleMatrix.CreateDegrees(scale, -particle.Angle, particle.Position.X, -particle.Position.Y, pivot.X, pivot.Y);
            batch.Colors[i] = Paints.Of(EndColor is { } end ? Color.Lerp(Color, end, life) : Color.WithAlpha(Color.A * (1 - life * life * life)));
        }
        Array.Fill(batch.Places, batch.Places[0], Count, room - Count);
        Array.Fill(batch.Colors, SKColors.Transparent, Count, room - Count);
        canvas.Scale(1, -1);
        canvas.DrawAtlas(image, batch.Sources, batch.Places, batch.Colors, SKBlendMode.Modulate, Paints.Smooth, paint);
    }

    void Restart() => (IsEmitting, elapsed, owed) = (true, 0, Burst);

    void Move(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
    }

    void Emit(float seconds)
    {
        owed += Rate * (Loops ? seconds : Math.Min(seconds, Duration - elapsed));
        elapsed += seconds;
        IsEmitting = Loops || elapsed < Duration;
        for (; owed >= 1; owed--)
        {
            if (Count < MostParticles)
                particles.Add(NewParticle());
        }
    }

    Particle NewParticle()
    {
        var angles = Object.Angles;
        var turnedOver = float.CosPi(angles.X / 180) < -0.5f;
        var heading = Direction.Draw() + angles.Z + (turnedOver ? 0 : angles.X);
        if (turnedOver != float.CosPi(angles.Y / 180) < 0)
            heading = 180 - heading;
        return new Particle
        {
            Position = Object.Position.XY() + Maths.Direction(Dice.Range(0f, 360f)) * MathF.Sqrt(Dice.Value) * Area / 2,
            Velocity = Maths.Direction(heading) * Speed.Draw(),
            Lifetime = Math.Max(0.001f, Lifetime.Draw()),
            Size = Size.Draw(),
            Angle = heading + Rotation.Draw(),
            Spin = Spin.Draw(),
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
    }
}
