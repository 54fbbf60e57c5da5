namespace KVR.Combat;

/// <summary>What a number or word that rises from a unit shows. It is filled in right after it is spawned.</summary>
public class FloatingNumber : Component
{
    /// <summary>Null for a template that shows only its own text.</summary>
    public float? Number { get; set; }
    public string Text { get; set; } = "";
    public string TopText { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public bool Bold { get; set; }

    /// <summary>A factor on the template's own size.</summary>
    public float Size { get; set; } = 1;
}
