using SkiaSharp;

namespace KVR.Engine;

/// <summary>What a box paints behind its children. All but <see cref="None"/> and <see cref="Pill"/> stop the pointer.</summary>
public enum Skin
{
    None,

    /// <summary>The dark plate with a brass rule. The tint colours the rule.</summary>
    Panel,

    /// <summary>A sunken area within a panel.</summary>
    Well,

    /// <summary>A row or tile of a list, with a light frame that takes the tint.</summary>
    Frame,

    /// <summary>A rounded tag behind a name or a count, in the tint if there is one.</summary>
    Pill,

    /// <summary>Dims what lies behind, and keeps Escape from reaching it.</summary>
    Backdrop,

    /// <summary>A plain rectangle in the tint.</summary>
    Flat,
}

static class Skins
{
    public static void Paint(SKCanvas canvas, Skin skin, SKRect rect, Color tint)
    {
        switch (skin)
        {
            case Skin.Panel:
                // A panel may fill most of the screen, so what its face hides is not painted: of the shadow and the
                // ink rim beneath it, only rings.
                canvas.StrokeRound(rect.Moved(4), 11, Theme.Ink.Faded(0.35f), 6);
                canvas.StrokeRound(rect, 11, Theme.Ink, 3);
                canvas.FillRound(rect.Inset(2), 9, Theme.Panel);
                canvas.StrokeRound(rect.Inset(4.5f), 7, tint.IsWhite() ? Theme.Brass.Faded(0.7f) : tint, tint.IsWhite() ? 1.2f : 2);
                break;
            case Skin.Well:
                Well(canvas, rect, 8);
                if (!tint.IsWhite())
                    canvas.StrokeRound(rect, 8, tint, 2);
                break;
            case Skin.Frame:
                Frame(canvas, rect, tint, 0);
                break;
            case Skin.Pill:
                canvas.FillRound(rect, Math.Min(rect.Height / 2, 16), tint.IsWhite() ? Theme.Panel.Faded(0.9f * tint.A) : tint);
                break;
            case Skin.Backdrop:
                canvas.DrawRect(SKRect.Inflate(rect, 2, 2), Shapes.Fill(new Color(0.05f, 0.06f, 0.1f, 0.58f * tint.A)));
                break;
            case Skin.Flat:
                canvas.DrawRect(rect, Shapes.Fill(tint));
                break;
        }
    }

    public static void Well(SKCanvas canvas, SKRect rect, float radius)
    {
        canvas.StrokeRound(rect.Moved(1), radius, Theme.Secondary.Faded(0.55f), 3);
        canvas.FillRound(rect, radius, Theme.Well);
        canvas.StrokeRound(rect, radius, new Color(0, 0, 0, 0.3f), 1);
    }

    public static void Frame(SKCanvas canvas, SKRect rect, Color tint, float light)
    {
        var plain = tint.IsWhite();
        var edge = plain ? Theme.Secondary.Mixed(Theme.Muted, 0.15f + 3 * Math.Max(0, light)) : Theme.Legible(tint);
        canvas.FillRound(rect, 7, Lit(plain ? Theme.Raised : Theme.Raised.Mixed(edge, 0.14f), light / 2));
        canvas.StrokeRound(rect, 7, edge, plain ? 1.2f : 2);
    }

    /// <summary>A key that stands on a darker lip, and sinks onto it.</summary>
    public static void Key(SKCanvas canvas, SKRect rect, Color face, float sunk, float lip)
    {
        var top = new SKRect(rect.Left, rect.Top + sunk, rect.Right, rect.Bottom - lip + sunk);
        var foot = rect with { Top = rect.Top + lip };
        canvas.FillRound(foot, 9, Theme.Ink);
        canvas.FillRound(foot.Inset(2), 7, Lit(face, -0.32f));
        canvas.FillRound(top, 9, Theme.Ink);
        canvas.FillRound(top.Inset(2), 7, face);
        canvas.DrawLine(top.Left + 9, top.Top + 5, top.Right - 9, top.Top + 5, Shapes.Stroke(new Color(1, 1, 1, sunk > 0 ? 0.1f : 0.28f), 2));
    }

    public static void Knob(SKCanvas canvas, Vector2 centre, float radius, Color face)
    {
        canvas.DrawCircle(centre.X, centre.Y + 2, radius, Shapes.Fill(Theme.Ink.Faded(0.45f)));
        canvas.DrawCircle(centre.X, centre.Y, radius, Shapes.Fill(Theme.Ink));
        canvas.DrawCircle(centre.X, centre.Y, radius - 2, Shapes.Fill(Lit(face, -0.2f)));
        canvas.DrawCircle(centre.X - radius * 0.06f, centre.Y - radius * 0.08f, radius * 0.9f - 2, Shapes.Fill(face));
        var shine = radius * 0.55f;
        canvas.DrawArc(new(centre.X - shine, centre.Y - shine, centre.X + shine, centre.Y + shine), 195, 65, false, Shapes.Stroke(new Color(1, 1, 1, 0.5f), 2));
    }

    /// <summary>A groove filled from the left.</summary>
    public static void Gauge(SKCanvas canvas, SKRect rect, float share, Color fill, Color rest)
    {
        var edge = rect.Height < 10 ? 1.5f : 2;
        var inner = rect.Inset(edge);
        canvas.FillRound(rect, rect.Height / 2, Theme.Ink);
        canvas.FillRound(inner, inner.Height / 2, rest);
        canvas.Save();
        canvas.ClipRect(inner with { Right = inner.Left + inner.Width * share }, antialias: true);
        canvas.FillRound(inner, inner.Height / 2, fill);
        if (inner.Height >= 8)
            canvas.DrawLine(inner.Left + 6, inner.Top + 2.5f, inner.Right - 6, inner.Top + 2.5f, Shapes.Stroke(new Color(1, 1, 1, 0.28f), 1.5f));
        canvas.Restore();
    }

    public static Color Lit(Color color, float light) => color.Mixed(light < 0 ? new Color(0, 0, 0, 1) : Color.White, Math.Abs(light));
}
