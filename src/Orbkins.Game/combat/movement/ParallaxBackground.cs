namespace KVR.World;

/// <summary>A picture that follows the camera part of the way, and so seems far off.</summary>
public sealed class ParallaxBackground : Component
{
    public Vector2 parallaxEffectMultiplier;

    /// <summary>Jumps by whole widths of its picture, so that it never falls behind.</summary>
    public bool infiniteHorizontal;
    public bool useParentScale;

    SceneObject? _camera;
    Vector3 _lastCameraPosition;
    float _textureUnitSizeX;

    protected override void OnStart()
    {
        _camera = Camera.Main?.Object;
        _lastCameraPosition = _camera?.Position ?? default;
        var scaled = useParentScale ? Object.Parent ?? Object : Object;
        _textureUnitSizeX = scaled.LocalScale.X * (Object.Get<SpriteRenderer>()?.Sprite?.Size.X ?? 0);
    }

    protected override void OnLateUpdate()
    {
        if (_camera?.Position is not { } camera)
            return;
        Object.Position += ((camera - _lastCameraPosition).XY() * parallaxEffectMultiplier).WithZ();
        _lastCameraPosition = camera;

        var behind = camera.X - Object.Position.X;
        if (infiniteHorizontal && _textureUnitSizeX > 0 && MathF.Abs(behind) >= _textureUnitSizeX)
            Object.Position = new Vector3(camera.X + behind % _textureUnitSizeX, Object.Position.Y, 0);
    }
}
