/*
 * Ties a building's scene object to its Property: SetProperty stores the model, adds a
 * construction effect if work is unfinished, and subscribes so that demolition destroys the
 * object. PropertyInteraction calls Highlight and Unhighlight as the selection changes, which
 * swaps the renderer's material.
 */
namespace KVR.MapScenes;

/// <summary>A building as it stands in its land.</summary>
public sealed class PropertyView : Component
{
    static readonly Color UnbuiltTint = new(0.2f, 0.2f, 0.2f, 0.8f);

    /// <summary>For developers: set on a standing building, it outlines the cells that the building occupies.</summary>
    public bool debugGrids;

    public SceneObject? textSpawnLocation;
    public SpriteRenderer? propertyRenderer;

    Material? _defaultMaterial;
    SceneObject? _constructionEffectObject;
    SceneObject? _outlines;

    public Property Property { get; private set; } = null!;

    /// <summary>Where the building's name floats.</summary>
    public SceneObject TextSpawnLocation => textSpawnLocation ?? Object;

    public void SetProperty(Property property)
    {
        Property = property;
        if (property.IsBeingBuilt)
        {
            Log.Info($"{property.Name} is still in construction.");
            var site = Get.Assets.constructionEffectObjectTemplate.Spawn(Get.LandParent, Object.Position);
            // The trigger box stands in for the footprint; a building without one gets a site of
            // one by one.
            site.Setup(Object.GetInChildren<BoxShape>()?.Size ?? Vector2.One);
            _constructionEffectObject = site.Object;
            propertyRenderer?.Color = UnbuiltTint;
        }
        property.OnDemolish += Object.Destroy;
    }

    public void Highlight() => propertyRenderer?.Material = Get.Assets.outlineMaterial;

    public void Unhighlight() => propertyRenderer?.Material = _defaultMaterial;

    protected override void OnCreate()
    {
        // Unhighlight restores this material, so the renderer must be assigned before the
        // component is created.
        _defaultMaterial = propertyRenderer?.Material;
        debugGrids = false;
    }

    protected override void OnUpdate()
    {
        // The outlines are built on first use, then only shown or hidden.
        if (debugGrids)
            _outlines ??= GridBuilderVisual.OutlineCells(Property.Meta.cellsOccupied, Object);
        _outlines?.SetActive(debugGrids);
    }

    protected override void OnDestroy()
    {
        Property?.OnDemolish -= Object.Destroy;
        // The site hangs under the land, not under this building, so it has to be destroyed
        // explicitly.
        _constructionEffectObject?.Destroy();
    }
}
