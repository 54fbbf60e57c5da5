/*
 * Spawns a name for each openable building announced through Property.OnAnySpawned while this
 * component is enabled, and destroys the collected names when a land is left.
 */
namespace KVR.UI;

/// <summary>Names the buildings of its land that can be opened.</summary>
public sealed class PropertyTextsUILocalListener : Component
{
    /// <summary>
    /// A name also destroys itself when its building is demolished; its entry stays here until the
    /// land is left.
    /// </summary>
    readonly List<SceneObject> _activeTexts = [];

    protected override void OnEnable()
    {
        Property.OnAnySpawned += AddText;
        LandManager.OnExitedAnyLand += RemoveTexts;
    }

    protected override void OnDisable()
    {
        // These events are static and would otherwise keep calling a disabled listener.
        Property.OnAnySpawned -= AddText;
        LandManager.OnExitedAnyLand -= RemoveTexts;
    }

    void AddText(PropertyView building)
    {
        if (!building.Property.PropertyData.isInteractable)
            return;
        var position = building.TextSpawnLocation.Position;
        var text = Get.Assets.propertyTextUITemplate.Spawn(Get.LandParent, position);
        text.Setup(building.Property, position);
        _activeTexts.Add(text.Object);
    }

    void RemoveTexts(LandManager land, Territory? territory)
    {
        _activeTexts.ForEach(text => text.Destroy());
        _activeTexts.Clear();
    }
}
