/*
 * Names highlights as separate bits, so OUTLINE | RED makes 9.
 */
namespace KVR.Content;

[Flags]
public enum HighlightType
{
    None = 0,
    OUTLINE = 1,
    YELLOW = 2,
    GREEN = 4,
    RED = 8,
    PUNCH = 16,
    DOUBLE_BLINK_OUTLINE = 32,
    SCALE = 1024,
}
