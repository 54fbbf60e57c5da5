namespace KVR.MapScenes;

/// <summary>Keeps the sun infinitely far away, and lets the clouds drift.</summary>
public sealed class Sky : Component
{
    const float WindSpeed = 0.4f;

    /// <summary>An object that stays straight above or below the camera.</summary>
    public required SceneObject heavens;

    public SpriteRenderer? clouds;

    protected override void OnLateUpdate()
    {
        heavens.Position = heavens.Position with { X = Camera.Main?.Object.Position.X ?? 0 };
        if (clouds is { Sprite.Size.X: var tile, Object: var layer })
            layer.LocalPosition = layer.LocalPosition with { X = (layer.LocalPosition.X + WindSpeed * Clock.Delta) % tile };
    }
}
