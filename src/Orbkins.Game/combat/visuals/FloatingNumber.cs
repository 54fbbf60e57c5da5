using static KVR.Engine.Ui;

namespace KVR.Combat;

/// <summary>A number or word that leaps from a unit and fades. What it shows is filled in right after it is spawned.</summary>
public class FloatingNumber : Component
{
    const float Seconds = 1.1f, FadeSeconds = 0.3f;

    public static readonly Template Damage = Kind("DamageNumber", Theme.Cream, fontSize: 26, rise: 4.5f);
    public static readonly Template Sleep = Kind("SleepText", Color.FromHex("#bfe3f2"), fontSize: 22, rise: 4);
    public static readonly Template Weakness = Kind("WeaknessNumber", Color.FromHex("#ffa53d"), fontSize: 18, rise: 1);
    public static readonly Template Resisted = Kind("ResistedNumber", Theme.Muted, fontSize: 18, rise: 1);
    public static readonly Template Critical = Kind("CriticalText", Theme.Bad, fontSize: 22, rise: 7.5f, caption: "critical_hit");

    string? _caption;
    float _fontSize;
    float _rise;

    /// <summary>Null for a template that shows only its own text.</summary>
    public float? Number { get; set; }
    public string Text { get; set; } = "";
    public string TopText { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>Makes it stand out among the others.</summary>
    public bool Bold { get; set; }

    /// <summary>A factor on the template's own size.</summary>
    public float Size { get; set; } = 1;

    protected override void OnStart()
    {
        var canvas = Workshop.Build(() => InWorld(Object, Lines()));

        // The hits of one burst fan out rather than cover each other.
        var leap = new Vector3(Dice.Range(-0.3f, 0.3f), 1, 0) * _rise;
        Tween.Move(Object, Object.Position + leap, Seconds).Eased(t => 1 - MathF.Pow(1 - t, 5));
        Tween.Value(this, 1f, 0f, FadeSeconds, alpha => canvas.Color = Color.White.WithAlpha(alpha))
            .Delayed(Seconds - FadeSeconds).OnComplete(Object.Destroy);
    }

    Box Lines()
    {
        var main = Lettering(_caption, _fontSize * Size).Tinted(Bold ? Color.Yellow : Color);
        if (_caption is null)
            main.Text = Number?.Text() + Text;
        return TopText is "" ? Column(main) : Column(Lettering(size: 15).Saying(TopText).Tinted(Color), main).Gap(-6);
    }

    static Template Kind(string name, Color color, float fontSize, float rise, string? caption = null) => new(name, () =>
        new SceneObject(name).Add(new FloatingNumber { Color = color, _fontSize = fontSize, _rise = rise, _caption = caption }).Object);
}
