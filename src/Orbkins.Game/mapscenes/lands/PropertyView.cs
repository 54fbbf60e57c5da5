namespace KVR.MapScenes;

/// <summary>A building as it stands in its land.</summary>
public class PropertyView : Component
{
    public Property Property { get; private set; } = null!;

    public void SetProperty(Property property)
    {
        Property = property;
        property.OnDemolish += Object.Destroy;
    }

    protected override void OnDestroy() => Property?.OnDemolish -= Object.Destroy;
}
