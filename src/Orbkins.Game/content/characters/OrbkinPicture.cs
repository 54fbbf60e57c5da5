using System.Runtime.CompilerServices;

namespace KVR.Content;

/// <summary>
/// A still of an orbkin as one square sprite, for windows and lists. Asking again for the same look gives the same
/// sprite, so a window may ask on every refresh.
/// </summary>
public static class OrbkinPicture
{
    // Room for all but the widest and tallest hats, so that bodies in a list are of one size.
    static readonly Rect Frame = new(-2.8f, -2.2f, 5.6f, 5.6f);
    static readonly CountryFlag NoFlag = new();
    static readonly DressData.Type[] BackParts = [DressData.Type.BackCoat, DressData.Type.BackHat];

    static readonly DressData.Type[] FrontParts =
        [DressData.Type.FrontCoat, DressData.Type.Accessory, DressData.Type.ReservedAccessory, DressData.Type.FrontHat];

    static readonly ConditionalWeakTable<CountryFlag, List<(Look Look, Sprite Picture)>> drawn = [];

    /// <summary>A nation in its own hat and coat.</summary>
    public static Sprite Of(CountryData? nation, EyeData.Type mood = EyeData.Type.Neutral) =>
        Wearing(nation, [nation?.hatData, nation?.coatData], mood);

    /// <summary>A country, general or soldier in what it has equipped.</summary>
    public static Sprite Of(IUnitBeing being, EyeData.Type mood = EyeData.Type.Neutral) =>
        Wearing(being.MyCountry?.Data, DressesOf(being), mood);

    /// <summary>A nation's body in any outfit; without a nation it is white.</summary>
    public static Sprite Wearing(CountryData? nation, DressData?[] outfit, EyeData.Type mood = EyeData.Type.Neutral)
    {
        var flag = nation?.flag ?? NoFlag;
        var look = new Look(flag.flagSprite, flag.uvOffset, flag.texTiling, flag.uvScale, mood, [.. outfit.OfType<DressData>()]);
        var known = drawn.GetOrCreateValue(flag);
        if (known.Find(entry => entry.Look.Matches(look)).Picture is { } picture)
            return picture;

        picture = Draw(flag, look);
        known.Add((look, picture));
        return picture;
    }

    internal static DressData?[] DressesOf(IUnitBeing being)
    {
        var worn = being.Equipments;
        return [worn.Hat, worn.Coat, worn.Accessory, worn.Reserved?.DressData];
    }

    static Sprite Draw(CountryFlag flag, Look look)
    {
        var material = Material.FlagBall();
        material.Wrap(flag);
        List<SpriteLayer> layers =
        [
            .. DressLayers(look, BackParts),
            new(Sprite.Load(OrbkinDrawing.BodyArt).With(material)),
            new(Sprite.Load(OrbkinDrawing.ShineArt)),
            .. EyeLayers(look.Mood),
            .. DressLayers(look, FrontParts),
        ];
        var reach = layers.Max(layer => Math.Max(-layer.Bounds.X, layer.Bounds.MaxX));
        var bottom = Math.Min(Frame.Y, layers.Min(layer => layer.Bounds.Y));
        var side = Math.Max(Frame.Width, Math.Max(2 * reach, layers.Max(layer => layer.Bounds.MaxY) - bottom));
        return Sprite.Compose(new Rect(-side / 2, bottom, side, side), layers);
    }

    static IEnumerable<SpriteLayer> DressLayers(Look look, DressData.Type[] slots) => slots
        .Select(slot => look.Outfit.SelectMany(dress => dress.Dresses).LastOrDefault(part => part.type == slot))
        .OfType<DressData.Dress>()
        .SelectMany(part => Place(part.sprite, part.position, part.rotation, part.scale, part.flipX));

    static SpriteLayer[] EyeLayers(EyeData.Type mood) => !AssetBank.TryFindEyeData(mood, out var eyes) ? [] :
    [
        .. Place(eyes.leftSprite, eyes.leftPosition, eyes.leftRotation, eyes.leftScale, eyes.leftFlipX),
        .. Place(eyes.rightSprite, eyes.rightPosition, eyes.rightRotation, eyes.rightScale, eyes.rightFlipX),
    ];

    static SpriteLayer[] Place(Sprite? sprite, Vector3 position, Vector3 angles, Vector3 scale, bool flipX)
    {
        var placement = Matrix3x2.CreateScale(flipX ? -scale.X : scale.X, scale.Y)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(angles.Z))
            * Matrix3x2.CreateScale(float.CosPi(angles.Y / 180), float.CosPi(angles.X / 180))
            * Matrix3x2.CreateTranslation(position.XY());
        return sprite is null ? [] : [new SpriteLayer(sprite, placement)];
    }

    /// <summary>Holds the flag's picture and placement too, because the player can redraw a custom orbkin.</summary>
    sealed record Look(Sprite? Flag, Vector2 Offset, Vector2 Tiling, float Scale, EyeData.Type Mood, DressData[] Outfit)
    {
        public bool Matches(Look other) => this == other with { Outfit = Outfit } && Outfit.SequenceEqual(other.Outfit);
    }
}
