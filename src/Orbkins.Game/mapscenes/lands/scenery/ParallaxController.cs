namespace KVR.MapScenes;

/// <summary>Scrolls the tiled sprites on its children as the camera moves sideways, each at its own speed.</summary>
public sealed class ParallaxController : Component
{
    /// <summary>For each child, in tiles per unit. A negative speed keeps up with the camera, and so looks far away.</summary>
    public float[] parallaxSpeeds = [];

    Camera? _camera;
    float _startX;
    List<SpriteRenderer?> _layers = [];

    protected override void OnStart()
    {
        _camera = Camera.Main;
        _startX = _camera?.Object.Position.X ?? 0;
        _layers = [.. Object.Children.Select(layer => layer.Get<SpriteRenderer>())];
    }

    protected override void OnLateUpdate()
    {
        var travelled = _camera?.Object.Position.X - _startX ?? 0;
        for (var i = 0; i < Math.Min(_layers.Count, parallaxSpeeds.Length); i++)
            _layers[i]?.TileOffset = new Vector2(travelled * parallaxSpeeds[i], 0);
    }
}
