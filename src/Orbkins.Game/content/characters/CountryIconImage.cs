namespace KVR.Content;

/// <summary>Shows a flat flag, cropped to a window of it, in the image on its object.</summary>
public sealed class CountryIconImage : Component
{
    readonly Material _crop = Material.FlagIcon();
    Image? _image;

    public Texture? Texture => _crop.Flag;

    /// <summary>The part of the flag that shows, in 0..1 from its bottom left.</summary>
    public Rect UvWindow => new(_crop.FlagOffset, new Vector2(_crop.GetFloat("_UVScaleX"), _crop.GetFloat("_UVScaleY")));

    public void Init()
    {
        _image = Object.Get<Image>();
        _image?.Fit = ImageFit.Stretch;
    }

    /// <summary>A nation without a flag leaves the image as it is.</summary>
    public void Set(CountryData? data)
    {
        if (_image is null)
            Init();
        if (data?.flag is { flagSprite: not null } flag)
            SetSprite(flag.flagSprite, flag.uvOffset_image, flag.uvScale_image);
    }

    /// <summary>Null empties the image and keeps the window.</summary>
    public void SetSprite(Sprite? flag, Vector2 offset, Vector2 scale)
    {
        if (_image is null)
            return;
        _crop.Flag = flag?.Texture;
        _image.Sprite = flag is null ? null : Sprite.Square.With(_crop);
        if (flag is null)
            return;
        _crop.FlagOffset = offset;
        _crop.SetFloat("_UVScaleX", scale.X).SetFloat("_UVScaleY", scale.Y);
    }

    /// <summary>While a layout is built: makes the image a 2:1 flag as tall as its parent.</summary>
    public void SetupFromEditMode()
    {
        if (_image is not null)
            return;
        Init();
        if (_image is not null && Object.Parent?.Get<Widget>() is { } parent)
        {
            var height = parent.Height ?? parent.Size.Y;
            _image.Size(2 * height, height);
        }
    }

    protected override void OnCreate() => Init();
}
