namespace KVR.Engine;

// Texts and pictures. Without a key, a label starts empty for code to fill.
public static partial class Ui
{
    /// <summary>The largest lettering of a window.</summary>
    public static Label Title(string? key = null) => NewLabel(key, Typeface.Heading, 24);

    public static Label Heading(string? key = null) => NewLabel(key, Typeface.Heading, 18);

    /// <summary>Running text, which wraps.</summary>
    public static Label Text(string? key = null) => NewLabel(key, Typeface.Body, 16).With(label => label.Wraps = true);

    /// <summary>Small, quiet text, which wraps.</summary>
    public static Label Caption(string? key = null) => Text(key).FontSize(14).Tinted(Theme.Muted);

    /// <summary>One bold line: a name or a number.</summary>
    public static Label Strong(string? key = null) => NewLabel(key, Typeface.Bold, 16);

    /// <summary>Outlined lettering that reads on any background.</summary>
    public static Label Lettering(string? key = null, float size = 24) =>
        NewLabel(key, Typeface.Heading, size).Centred().With(label => label.Outline = 1 + size / 14);

    /// <summary>The line that an empty list shows, saying how it gets filled.</summary>
    public static Label EmptyHint(string? key) => Caption(key).FontSize(15).Centred().Grow().MinHeight(56);

    /// <summary>A caption at the left and a value at the right, perhaps after an icon. Returns the value's label.</summary>
    public static Label Stat(string caption, string? icon = null)
    {
        var value = Strong().RightAligned();
        var name = Text(caption).Tinted(Theme.Muted).Grow();
        return PartOf(Row(icon is null ? null : Icon(icon, 22), name, value).Named(caption), value);
    }

    /// <summary>A large value under its caption, in a well. Returns the value's label.</summary>
    public static Label BigStat(string caption, string? icon = null)
    {
        var value = Strong().FontSize(22);
        return PartOf(Well(Caption(caption).Centred(), Row(icon is null ? null : Icon(icon, 26), value).Centred()).Gap(2).Pad(12, 8).Named(caption), value);
    }

    /// <summary>An icon and its number. Returns the number's label.</summary>
    public static Label Amount(string icon, float iconSize = 22)
    {
        var value = Strong();
        return PartOf(Row(Icon(icon, iconSize), value).Gap(5).Named(icon), value);
    }

    /// <summary>A red count for the corner of a button. Returns the count's label.</summary>
    public static Label Badge()
    {
        var count = Strong().FontSize(13).Centred();
        return PartOf(Pill(count).Tinted(Theme.Danger).Pad(6, 2).MinWidth(21).At(Anchor.TopRight, -5, -6).Named("Badge"), count);
    }

    /// <summary>A square picture by its art key; a bare name is one of icons/.</summary>
    public static Image Icon(string key, float size = 24) => Picture(Sprite.Load(key.Contains('/') ? key : $"icons/{key}"), size, size).Named(key);

    public static Symbol Icon(Sign sign, float size = 20) => Make(sign.ToString(), new Symbol { Sign = sign }).Size(size);

    /// <summary>A square place for a picture that code sets.</summary>
    public static Image Picture(float size) => Picture(null, size, size);

    public static Image Picture(float width, float height) => Picture(null, width, height);

    public static Image Picture(Graphic? graphic, float? width = null, float? height = null) =>
        Make("Picture", new Image { Graphic = graphic, Width = width, Height = height });

    /// <summary>A picture that covers all of its parent.</summary>
    public static Image Wallpaper(string key) => Picture(Sprite.Load(key)).Fill().Named(key).With(image => image.Fit = ImageFit.Cover);

    static Label NewLabel(string? key, Typeface typeface, float size) =>
        Make(key ?? "Label", new Label { Key = key, Typeface = typeface, FontSize = size });
}
