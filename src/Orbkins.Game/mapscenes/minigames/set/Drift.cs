namespace KVR.MapScenes;

/// <summary>Slides a tiled picture to the left: clouds, a river, the ground under a runner.</summary>
public sealed class Drift(SpriteRenderer strip, float speed) : Component
{
    /// <summary>When set, the picture moves only while this game is being played.</summary>
    public MinigameController? During { get; init; }

    protected override void OnUpdate()
    {
        if (During is not { IsPlaying: false })
            strip.TileOffset += new Vector2(speed * Clock.Delta / (strip.Sprite!.Size.X * strip.Object.LocalScale.X), 0);
    }
}
