/*
 * Poses a face's two eye renderers from one expression's sprites and transforms. Wear copies the
 * fields through PoseExtensions, and UnWear blanks both renderers and resets their transforms.
 * Neither changes the asset, so it keeps no record of who wears it.
 */
namespace KVR.Content;

/// <summary>One expression: the sprite and the place of each eye.</summary>
public sealed class EyeData : DataAsset
{
    public enum Type
    {
        Neutral = 0,
        Happy = 1,
        Sad = 2,
        Angry = 3,
        Surprised = 4,
        VeryAngry = 5,
        Dead = 6,
    }

    public Type type;
    public Sprite? leftSprite;
    public Sprite? rightSprite;
    public Vector3 leftPosition;
    public Vector3 leftRotation;
    public Vector3 leftScale = Vector3.One;
    public bool leftFlipX;
    public Vector3 rightPosition;
    public Vector3 rightRotation;
    public Vector3 rightScale = Vector3.One;
    public bool rightFlipX;

    public void Wear(SpriteRenderer? left, SpriteRenderer? right)
    {
        // Both eyes change or neither does, so one missing renderer leaves the other as it was.
        if (left is null || right is null)
            return;
        left.Pose(leftSprite, leftPosition, leftRotation, leftScale, leftFlipX);
        right.Pose(rightSprite, rightPosition, rightRotation, rightScale, rightFlipX);
    }

    public void UnWear(SpriteRenderer? left, SpriteRenderer? right)
    {
        if (left is null || right is null)
            return;
        left.ClearPose();
        right.ClearPose();
    }
}
