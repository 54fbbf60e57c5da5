using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace KVR.Engine;

public enum Typeface
{
    Body,
    Bold,
    Heading,
}

/// <summary>
/// Rich text. Where it lacks room it first shrinks, down to <see cref="Theme.SmallestText"/>, then takes a
/// second line, and at last ends in an ellipsis.
/// </summary>
public sealed class Label : Widget
{
    const float LeastWrapWidth = 110;

    static readonly TextPaintOptions PaintOptions = new() { Edging = SKFontEdging.Antialias, SubpixelPositioning = true, Hinting = SKFontHinting.None };

    string text = "";
    string? keyLanguage;
    int measuredVersion = -1;
    Vector2 unwrapped;
    (float Width, float Height) wrapped;
    TextBlock? fitted;
    (int Version, Vector2 Size, Color Color) fittedFor;

    public Label() => Color = Theme.Cream;

    /// <summary>What it says. Setting this ends the following of a <see cref="Key"/>.</summary>
    public string Text
    {
        get
        {
            Refresh();
            return text;
        }
        set
        {
            Key = null;
            Relayout(ref text, value ?? "");
        }
    }

    /// <summary>A key of the table "ui", or "table/key": the label shows that text and follows changes of language.</summary>
    public string? Key
    {
        get;
        set => (field, keyLanguage) = (value, null);
    }

    public Typeface Typeface { get; set => Relayout(ref field, value); }

    public float FontSize { get; set => Relayout(ref field, value); } = 16;

    /// <summary>The distance between lines, as a share of the usual one.</summary>
    public float LineSpacing { get; set => Relayout(ref field, value); } = 1;

    /// <summary>Whether it takes more lines, and more height, rather than shrink.</summary>
    public bool Wraps { get; set => Relayout(ref field, value); }

    /// <summary>Whether tags are read. Turn it off for what a player typed.</summary>
    public bool Rich { get; set => Relayout(ref field, value); } = true;

    /// <summary>Where the text sits within the label.</summary>
    public Anchor Alignment { get; set => Relayout(ref field, value); } = Anchor.Left;

    /// <summary>The width of an ink line around the letters, for text that stands on the world.</summary>
    public float Outline { get; set => Relayout(ref field, value); }

    /// <summary>Whether an ellipsis is expected here, as for a name that the player chose.</summary>
    public bool MayTruncate { get; set; }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => Rich ? Markup.Plain(Text) : Text;

    internal override bool Paints => text.Length > 0;

    internal override SKRect PaintBounds => SKRect.Inflate(Bounds, 4 + Outline, 8 + Outline);

    LocalizedText Address => Key!.Contains('/') ? Key : new LocalizedText("ui", Key);

    internal override void Refresh()
    {
        if (Key is null || keyLanguage == Localization.Language)
            return;
        keyLanguage = Localization.Language;
        Relayout(ref text, Address.Get());
    }

    internal override WidthRange ContentWidths()
    {
        Measure();
        return new(Wraps ? Math.Min(unwrapped.X, LeastWrapWidth) : unwrapped.X * Math.Min(1, Theme.SmallestText / FontSize), unwrapped.X);
    }

    internal override float ContentHeight(float width)
    {
        Measure();
        if (width >= unwrapped.X || !Wraps && MayTruncate)
            return unwrapped.Y;
        if (wrapped.Width != width)
        {
            var block = Compose(Wraps ? FontSize : Math.Min(FontSize, Theme.SmallestText), Math.Max(1, width));
            block.MaxLines = Wraps ? null : 2;
            wrapped = (width, Math.Max(unwrapped.Y, block.MeasuredHeight));
        }
        return wrapped.Height;
    }

    internal override void Paint(SKCanvas canvas)
    {
        var block = Fitted();
        if (Color.A < 1)
            canvas.SaveLayer(PaintBounds, Shapes.Fill(Color));
        block.Paint(canvas, new SKPoint(0, MathF.Round((Size.Y - block.MeasuredHeight) * Engine.Pin.Fraction(Alignment).Y)), PaintOptions);
    }

    internal override IEnumerable<string> Faults()
    {
        if (Key is not null && !Localization.Has(Address.Table, Address.Key))
            yield return $"has no text for the key \"{Key}\"";
        if (text.Length > 0 && Fitted().Truncated && !MayTruncate)
            yield return $"has no room for \"{PlainText}\" in {Size.X} x {Size.Y}";
        foreach (var rune in LettersWithoutFont(PlainText))
            yield return $"has no glyph for U+{rune.Value:X4} in \"{PlainText}\"";
    }

    internal TextBlock Compose(float size, float? width, Color? color = null, string? instead = null)
    {
        var block = new TextBlock { FontMapper = Fonts.Mapper, MaxWidth = width };
        block.Alignment = ((int)Alignment % 3) switch { 0 => TextAlignment.Left, 1 => TextAlignment.Center, _ => TextAlignment.Right };
        var source = instead ?? text;

        // Dark letters on a light ground look thinner than light ones on dark; a hairline evens that out.
        var halo = Outline > 0 ? 2 * Outline : color == Theme.Ink ? 0.35f : 0;
        foreach (var run in Rich ? Markup.Runs(source) : [new(source, false, false, null, 1)])
        {
            // No font has a glyph for a tab, and there are no stops to go to: it is a wide blank.
            block.AddText(run.Text.Replace("\t", "  "), new Style
            {
                FontFamily = Typeface == Typeface.Heading ? Fonts.Heading : Fonts.Body,
                FontWeight = run.Bold || Typeface != Typeface.Body ? 700 : 400,
                FontSize = size * run.Scale,
                LineHeight = LineSpacing * (Wraps && width < unwrapped.X ? 1.08f : 1),
                TextColor = (run.Color is { } own ? Theme.Legible(own) : color ?? Color).Opaque(),
                Underline = run.Underline ? UnderlineStyle.Solid : UnderlineStyle.None,
                HaloColor = halo > 0 ? Theme.Ink.Opaque() : SKColor.Empty,
                HaloWidth = halo,
            });
        }
        return block;
    }

    /// <summary>The letters of a text that none of the game's fonts has, and that some machines would therefore not show.</summary>
    public static IEnumerable<Rune> LettersWithoutFont(string text) =>
        text.EnumerateRunes().Distinct().Where(rune => !IsBlank(rune) && !Fonts.Covers(rune.Value));

    static bool IsBlank(Rune rune) => Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || rune.Value == 0x200B;

    void Measure()
    {
        if (measuredVersion == LayoutVersion)
            return;
        measuredVersion = LayoutVersion;
        var block = Compose(FontSize, null, instead: text.Length > 0 ? null : " ");
        unwrapped = new(text.Length > 0 ? MathF.Ceiling(block.MeasuredWidth + 0.5f) : 0, block.MeasuredHeight);
        wrapped = default;
    }

    TextBlock Fitted()
    {
        var color = Button.ContentColor(this) with { A = 1 };
        if (fitted is not null && fittedFor == (LayoutVersion, Size, color))
            return fitted;
        fittedFor = (LayoutVersion, Size, color);
        Measure();

        var smallest = Math.Min(FontSize, Theme.SmallestText);
        var size = Wraps || Size.X >= unwrapped.X ? FontSize : Math.Max(smallest, MathF.Floor(FontSize * Size.X / unwrapped.X * 2) / 2);
        var width = Math.Max(1, Size.X);
        fitted = Compose(size, width, color);
        while (TooTall(fitted) && size > smallest)
            fitted = Compose(size = Math.Max(smallest, size - 1), width, color);
        if (TooTall(fitted))
            fitted.MaxLines = Math.Max(1, (int)((Size.Y + 2) / fitted.Lines[0].Height));
        return fitted;
    }

    bool TooTall(TextBlock block) => block.MeasuredHeight > Size.Y + 2 && block.LineCount > 1;
}
