namespace KVR.Content;

/// <summary>Orbkins and flags for layouts.</summary>
public static class CharacterWidgets
{
    /// <summary>A square place for an orbkin, which <c>Show</c> fills.</summary>
    public static Image Orbkin(float size) => Ui.Picture(size).Named("Orbkin");

    public static Image Orbkin(CountryData? nation, float size) => Orbkin(size).Show(nation);

    public static Image Orbkin(IUnitBeing? being, float size) => Orbkin(size).Show(being);

    /// <summary>A flat 3:2 flag; without a nation it stays empty until it is set.</summary>
    public static CountryIconImage FlagIcon(float height, CountryData? nation = null)
    {
        var icon = Ui.Picture(height * 1.5f, height).Named("Flag").With(image => image.CornerRadius = 3).Object.Add<CountryIconImage>();
        icon.Init();
        icon.Set(nation);
        return icon;
    }

    /// <summary>A 3:2 place for a whole flag, which <see cref="ShowFlag"/> fills.</summary>
    public static Image Flag(float height) =>
        Ui.Picture(height * 1.5f, height).Named("Flag").With(image => (image.Fit, image.CornerRadius) = (ImageFit.Stretch, 3));

    public static void ShowFlag(this Image image, Country? country) => image.Sprite = country.FlagSprite();

    /// <summary>Shows a nation in its own hat; null empties the image.</summary>
    public static Image Show(this Image image, CountryData? nation, EyeData.Type mood = EyeData.Type.Neutral)
    {
        image.Sprite = nation is null ? null : OrbkinPicture.Of(nation, mood);
        return image;
    }

    /// <summary>Shows a country, general or soldier in what it wears now; null empties the image.</summary>
    public static Image Show(this Image image, IUnitBeing? being, EyeData.Type mood = EyeData.Type.Neutral)
    {
        image.Sprite = being is null ? null : OrbkinPicture.Of(being, mood);
        return image;
    }
}
