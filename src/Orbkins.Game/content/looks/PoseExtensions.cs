namespace KVR.Content;

/// <summary>Puts a dress part or an eye on the renderer that a character keeps for it.</summary>
static class PoseExtensions
{
    public static void Pose(this SpriteRenderer renderer, Sprite? sprite, Vector3 position, Vector3 angles, Vector3 scale, bool flipX)
    {
        renderer.Sprite = sprite;
        renderer.FlipX = flipX;
        renderer.Object.LocalPosition = position;
        renderer.Object.LocalAngles = angles;
        renderer.Object.LocalScale = scale;
    }

    public static void ClearPose(this SpriteRenderer renderer) => renderer.Pose(null, Vector3.Zero, Vector3.Zero, Vector3.One, flipX: false);
}
