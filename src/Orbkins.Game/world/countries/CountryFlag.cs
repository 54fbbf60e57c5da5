namespace KVR.World;

/// <summary>How a flag is laid over the round body, and how it is cropped in icons.</summary>
public class CountryFlag
{
    public Sprite? flagSprite;
    public Vector2 uvOffset;
    public Vector2 texTiling = Vector2.One;
    public float uvScale = 1;
    public float warpAmount;
    public float warpFactor;
    public float warpOffset;
    public Vector2 uvOffset_image;
    public Vector2 uvScale_image = Vector2.One;
    public Vector2 uvOffset_sprite;
    public Vector2 uvScale_sprite = Vector2.One;
}
