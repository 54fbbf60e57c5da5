/*
 * Describes a kind of building and makes its working parts. A Property calls CreateFunctionality
 * for its behaviour, when it is made or after it is read from a save, and SpawnTemplate for its
 * object in the scene. Both return an object even when the type has no behaviour or the template
 * is unset. IsValid checks the definition itself and logs what is missing.
 */
namespace KVR.Campaign;

/// <summary>The definition of one kind of building.</summary>
public class PropertyData : DataAsset
{
    public uuid uniqueId = "";
    public string propertyName = "";
    public string propertyDescription = "";
    public Sprite? propertyIcon;
    public Sprite? miniIcon;
    public PropertyType propertyType;

    /// <summary>The footprint on the land grid, in columns and rows.</summary>
    public Vector2Int gridSize;

    public bool isInteractable = true;
    /// <summary>
    /// Construction counts down before it tests, so 3 takes three calls of ContinueConstruction,
    /// while 1 and 0 both finish on the first.
    /// </summary>
    public int turnToBuild = 1;
    public Cost[] costs = [];

    /// <summary>The building's weight in its territory's tax, and towards making it a big city.</summary>
    public float value;

    public bool allowMultipleInSettlement = true;
    public bool allowMultipleInCountry = true;
    public PropertyType[] requiredProperties = [];
    public Template? propertyTemplate;

    public string Uuid => uniqueId;
    public string Name => propertyName;
    public string Description => propertyDescription;
    public Sprite? Icon => propertyIcon;
    public Sprite? MiniIcon => miniIcon;
    public PropertyType MyType => propertyType;
    public Template? Template => propertyTemplate;

    /// <summary>How far the footprint reaches beyond its first cell: (0, 0) for a single cell.</summary>
    public Vector2Int GridSize => new(Math.Max(gridSize.X - 1, 0), Math.Max(gridSize.Y - 1, 0));

    public IPropertyFunctionality CreateFunctionality(Property property)
    {
        var functionality = Get.CM.PropertyFunctionalityFactory.Get(propertyType);
        // EmptyProp gets its building here because SetProperty is reached only by behaviours from
        // the factory.
        if (functionality == null)
            return new EmptyProp { MyProperty = property };
        functionality.SetProperty(property);
        Log.Info($"Created functionality for {propertyType}.");
        return functionality;
    }

    public SceneObject SpawnTemplate(Vector3 position, SceneObject? parent = null)
    {
        if (propertyTemplate == null)
        {
            Log.Error($"Template is null for {propertyName}.");
            return new SceneObject("NULL");
        }
        return propertyTemplate.Spawn(parent ?? Get.PropertiesParent, position);
    }

    public bool IsValid()
    {
        // The first problem found wins: with no name and no icon, only the name is reported.
        var problem =
            string.IsNullOrEmpty(propertyName) ? "Property name is empty"
            : propertyIcon == null ? "Property icon is not set"
            : propertyTemplate == null ? "Property template is not set"
            : null;
        // Missing costs are only a warning and leave the definition valid.
        if (problem != null)
            Log.Error($"{problem} for {AssetName}.");
        else if (costs.Length == 0)
            Log.Warning($"No costs defined for {AssetName}. This may be intentional.");
        return problem == null;
    }
}

public class PropertyDataSet : DataAsset
{
    public List<PropertyData> properties = [];
}
