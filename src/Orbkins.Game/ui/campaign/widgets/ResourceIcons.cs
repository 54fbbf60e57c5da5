namespace KVR.UI;

public static class ResourceIcons
{
    /// <summary>Null for a value that is no resource.</summary>
    public static Sprite? Icon(this ResourceType type) => GameUtils.GetResourceIcon(type);
}
