namespace KVR.UI;

public static class ResourceIcons
{
    /// <summary>Null for a value that is no resource.</summary>
    public static Sprite? Icon(this ResourceType type) => type switch
    {
        ResourceType.Gold => Get.Assets.goldIcon,
        ResourceType.Oil => Get.Assets.oilIcon,
        ResourceType.Steel => Get.Assets.steelIcon,
        ResourceType.Iron => Get.Assets.ironIcon,
        ResourceType.ScrapMetal => Get.Assets.scrapMetalIcon,
        ResourceType.Coal => Get.Assets.coalIcon,
        ResourceType.Food => Get.Assets.foodIcon,
        _ => null,
    };
}
