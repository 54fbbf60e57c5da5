/*
 * Runs developer commands on territories: camera, land view, garrisons, buildings and paths. A
 * territory is given by id or taken from the last click on the map. The garrison commands that add
 * soldiers share Garrison, and those that build by property type share Build. The camera and land
 * commands throw on an unknown id, whereas the garrison and building commands do nothing.
 */
using static KVR.DevTools.CommandUtils;

namespace KVR.DevTools;

public static class TerritoryCommands
{
    [Command]
    public static void MoveCameraToTerritory([TerritoryName] string territoryId)
    {
        var territory = GetSettlement(territoryId) ?? throw new CommandException("Territory is null");
        Scenes.Find<CameraController>()?.FlyTo(territory.GetPosition());
    }

    [Command]
    public static void EnterTerritoryUI([TerritoryName] string territoryId)
    {
        var territory = GetSettlement(territoryId) ?? throw new CommandException($"Territory with ID {territoryId} not found.");
        SceneUtils.AppendLandAsync(territory, _ => Log.Info("Entered"));
    }

    /// <summary>
    /// The soldiers take the nationality of the territory's owner, so a territory without an owner
    /// gets none.
    /// </summary>
    [Command]
    public static void AddGarrison([TerritoryName] string territoryId, int count)
    {
        var territory = GetSettlement(territoryId);
        Garrison(territory, territory?.OwnerCountry, count);
    }

    [Command]
    public static void AddGarrisonWithOrigin([TerritoryName] string territoryId, [CountryName] string soldierOrigin, int count) =>
        Garrison(GetSettlement(territoryId), GetCountry(soldierOrigin), count);

    [Command]
    public static void AddGarrisonWithOriginToSelectedTerritory([CountryName] string soldierOrigin, int count) =>
        Garrison(SelectedTerritory, GetCountry(soldierOrigin), count);

    [Command]
    public static void RemoveGarrison([TerritoryName] string territoryId) => GetSettlement(territoryId)?.ClearGarrison();

    [Command]
    public static void RemoveGarrisonsOnSelectedTerritory() => SelectedTerritory?.ClearGarrison();

    [Command]
    public static void EnableBuildingMode(bool enable) => Scenes.Find<LandManager>()?.PressBuildingMode();

    [Command]
    public static void BuildProp([TerritoryName] string territoryId, PropertyType prop) => Build(GetSettlement(territoryId), prop);

    [Command]
    public static void BuildPropOnSelected(PropertyType prop) => Build(SelectedTerritory, prop);

    [Command]
    public static void BuildPropId([TerritoryName] string territoryId, [PropertyName] string propertyId)
    {
        // Both lookups must succeed before TryBuild runs. A building that was placed is finished
        // at once, so no construction time passes.
        if ((GetSettlement(territoryId), GetPropertyData(propertyId)) is ({ } territory, { } data) && BuilderFor(territory).TryBuild(data, out var built))
            built.FinishConstruction();
    }

    [Command]
    public static void FindPath([TerritoryName] string territory1Id, [TerritoryName] string territory2Id) =>
        Log.Info(TerritoryPathfinder.TryFindPathDirect(GetSettlement(territory1Id), GetSettlement(territory2Id), out var path)
            ? $"Path found: {string.Join(", ", path.Select(territory => territory.Uuid))}"
            : "Path not found");

    /// <summary>
    /// Both ways of building get their AutoBuilder here, so they share the same reference point.
    /// </summary>
    static AutoBuilder BuilderFor(Territory territory) => new(territory, Cts.MiddlePointOfAllLands);

    static void Build(Territory? territory, PropertyType type)
    {
        if (territory == null)
            return;
        if (BuilderFor(territory).TryBuild(type, out var built))
            built.FinishConstruction();
        else
            Log.Info("Property is null");
    }

    /// <summary>
    /// The origin supplies the soldiers' country data, while the territory's owner is the one they
    /// serve. They may be different countries. A count of zero or less adds nobody.
    /// </summary>
    static void Garrison(Territory? territory, Country? origin, int count)
    {
        if (territory?.OwnerCountry is not { } owner || origin == null)
            return;
        for (var i = 0; i < count; i++)
        {
            var soldier = Get.Assets.testSoldier.CreateSoldier(origin.Data, owner);
            // Room is checked again for each soldier, as the garrison grows with every pass. A
            // refusal throws but takes nothing back: if five are asked for and the third is
            // refused, two stay.
            if (!territory.CanAddGarrison(soldier, out var refusal))
                throw new CommandException(refusal);
            territory.AddGarrison(soldier);
        }
    }
}
