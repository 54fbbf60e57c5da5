namespace KVR.MapScenes;

/// <summary>The scaffold, dust and busy hammers of a building that is not finished.</summary>
public sealed class ConstructionEffect : Component
{
    public required SpriteRenderer scaffold;
    public required ParticleSystem particle;
    public required SceneObject leftHammer;
    public required SceneObject rightHammer;
    public required SceneObject upHammer;

    /// <summary>Fits the site to a footprint that is centred on it.</summary>
    public void Setup(Vector2 size)
    {
        particle.Area = size;
        leftHammer.At(-size.X / 2, 0);
        rightHammer.At(size.X / 2, 0);
        upHammer.At(0, size.Y / 2);
        scaffold.Object.At(0, -size.Y / 2).LocalScale = new Vector3(size.X / scaffold.Sprite!.Size.X);
    }
}
