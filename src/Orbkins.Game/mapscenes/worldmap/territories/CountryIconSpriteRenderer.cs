namespace KVR.MapScenes;

/// <summary>Prints a nation's flag on the sprite of its object.</summary>
public sealed class CountryIconSpriteRenderer : Component
{
    SpriteRenderer? _renderer;
    Material? _material;

    public void Set(CountryData? countryData)
    {
        if (countryData?.flag is not { flagSprite: { } sprite } flag)
            return;
        SetupFromEditMode();
        if (_material == null || _material == Get.Assets.orbkinIconBlendMaterial)
            _material = Get.Assets.orbkinIconBlendMaterial.Copy();
        _renderer!.Material = _material;
        _material.Flag = sprite.Texture;
        _material.FlagOffset = flag.uvOffset_sprite;
        _material.SetFloat("_UVScaleX", flag.uvScale_sprite.X).SetFloat("_UVScaleY", flag.uvScale_sprite.Y);
    }

    /// <summary>Takes the renderer and its material, also in a tree that has not woken yet.</summary>
    public void SetupFromEditMode()
    {
        _renderer ??= Object.GetOrAdd<SpriteRenderer>();
        _material ??= _renderer.Material;
    }
}
