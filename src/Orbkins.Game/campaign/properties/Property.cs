namespace KVR.Campaign;

/// <summary>One building in one territory: its definition, how far it is built, and what it does.</summary>
public class Property
{
    public class MetaData
    {
        public int remainingTurnToBuild;
        public bool didCompleteBuilding;
        public List<Cell> cellsOccupied = [];
    }

    /// <summary>The caller adds the building to the territory. One built directly skips its completion effects.</summary>
    public Property(Territory? territory, PropertyData? propertyData, bool buildDirectly)
    {
        SetTerritory(territory);
        Meta.didCompleteBuilding = buildDirectly;
        if (propertyData == null)
            return;
        SetPropertyData(propertyData);
        Functionality = propertyData.CreateFunctionality(this);
        Meta.remainingTurnToBuild = propertyData.turnToBuild;
    }

    public static event Action<Property>? OnAnyFinishedConstruction;
    public static event Action<PropertyView>? OnAnySpawned;
    public event Action? OnDemolish;

    public string PropertyDataUuid { get; private set; } = "";

    /// <summary>The behaviour's own state, as last saved or read.</summary>
    public byte[] FunctionalitySaveRaw { get; private set; } = [];

    // These three are unset only in a building that has been read from a save and not yet linked.
    public PropertyData PropertyData { get; private set; } = null!;
    public IPropertyFunctionality Functionality { get; private set; } = null!;
    public Territory Territory { get; private set; } = null!;

    /// <summary>Where it stands in the territory's land.</summary>
    public Vector3 InteriorPosition { get; set; }

    public MetaData Meta { get; } = new();
    public PropertyType Type => PropertyData?.propertyType ?? PropertyType.House;
    public string Name => PropertyData?.propertyName ?? "Null";
    public bool IsBeingBuilt => !Meta.didCompleteBuilding;

    /// <summary>While the building is being demolished and after: whether it had been completed.</summary>
    public bool WasCompleted { get; private set; }

    public T? As<T>() where T : class => Functionality as T;

    public void ContinueConstruction()
    {
        if (!IsBeingBuilt || --Meta.remainingTurnToBuild > 0)
            return;
        FinishConstruction();
        Log.Info($"{Name} has finished construction.");
    }

    public void FinishConstruction()
    {
        if (!IsBeingBuilt)
            return;
        Meta.didCompleteBuilding = true;
        Meta.remainingTurnToBuild = 0;
        Functionality.OnFinishConstruction();
        OnAnyFinishedConstruction?.Invoke(this);
    }

    public void Demolish()
    {
        if (IsBeingBuilt)
            Log.Warning("demolishing a property that is not built yet.");
        WasCompleted = Meta.didCompleteBuilding;
        Meta.didCompleteBuilding = false;
        Meta.remainingTurnToBuild = PropertyData.turnToBuild;
        Functionality.OnDemolished();
        Territory.RemoveProperty(this);
        Territory.OnOwnershipChanged -= OnOwnershipChanged;
        OnDemolish?.Invoke();
    }

    public void SetTerritory(Territory? territory)
    {
        Territory?.OnOwnershipChanged -= OnOwnershipChanged;
        Territory = territory!;
        Territory?.OnOwnershipChanged += OnOwnershipChanged;
    }

    public void SetPropertyData(PropertyData propertyData)
    {
        PropertyData = propertyData;
        PropertyDataUuid = propertyData.Uuid;
    }

    /// <summary>Stands the building on these cells, in the middle of them.</summary>
    public void Occupy(List<Cell> cells)
    {
        Meta.cellsOccupied = cells;
        InteriorPosition = new Vector3(cells.Average(cell => cell.worldPosition.X), cells.Average(cell => cell.worldPosition.Y), 0);
    }

    /// <summary>Shows the building in the land that is open.</summary>
    public PropertyView Spawn()
    {
        var view = SpawnView();
        OnAnySpawned?.Invoke(view);
        return view;
    }

    /// <summary>Shows the building and marks its cells on a grid.</summary>
    public SceneObject Spawn(GridBuilder builder)
    {
        Log.Info("Spawned a property!");
        Occupy(Meta.cellsOccupied);
        builder.SetCells(Meta.cellsOccupied);
        return SpawnView().Object;
    }

    public void OnBeforeSerialize()
    {
        FunctionalitySaveRaw = Functionality.Serialize();
        PropertyDataUuid = PropertyData.Uuid;
    }

    public PropertyRecord ToRecord()
    {
        OnBeforeSerialize();
        return new PropertyRecord(
            PropertyDataUuid, Meta.remainingTurnToBuild, Meta.didCompleteBuilding, InteriorPosition,
            [.. Meta.cellsOccupied.Select(cell => cell.cellCoords)], FunctionalitySaveRaw);
    }

    /// <summary>The building still needs its definition, its territory and its behaviour, in that order.</summary>
    public static Property FromRecord(PropertyRecord record)
    {
        var property = new Property(null, null, record.DidCompleteBuilding)
        {
            PropertyDataUuid = record.PropertyDataUuid,
            FunctionalitySaveRaw = record.Functionality,
            InteriorPosition = record.InteriorPosition,
        };
        property.Meta.remainingTurnToBuild = record.RemainingTurnToBuild;
        property.Meta.cellsOccupied = [.. record.CellsOccupied.Select(coords => GridBuilder.MakeCell(coords, isOccupied: true))];
        return property;
    }

    public void SetPropertyDataFromUuid()
    {
        if (string.IsNullOrEmpty(PropertyDataUuid))
            Log.Error("PropertyDataUuid is null or empty.");
        else if (AssetBank.TryFindPropertyDataByUuid(PropertyDataUuid, out var data))
            SetPropertyData(data);
        else
            Log.Error($"PropertyData with UUID {PropertyDataUuid} not found.");
    }

    public void DeserializeFunctionality()
    {
        Functionality = PropertyData.CreateFunctionality(this);
        if (FunctionalitySaveRaw.Length > 0)
            Functionality.Deserialize(FunctionalitySaveRaw);
    }

    PropertyView SpawnView()
    {
        var view = PropertyData.SpawnTemplate(InteriorPosition).GetOrAdd<PropertyView>();
        view.SetProperty(this);
        return view;
    }

    void OnOwnershipChanged(object? sender, Territory.OwnershipChangeEventArgs change)
    {
        if (change.NewOwner != null)
            Functionality.OnOwnershipChanged(change.OldOwner, change.NewOwner);
    }
}

public record PropertyRecord(
    string PropertyDataUuid,
    int RemainingTurnToBuild,
    bool DidCompleteBuilding,
    Vector3 InteriorPosition,
    List<Vector2Int> CellsOccupied,
    byte[] Functionality);
