namespace KVR.DevTools;

/// <summary>Turns the names and ids that a developer types into the game's objects. A name must match exactly.</summary>
public static class CommandUtils
{
    public const string PlayerShorthand = "p";

    /// <summary>The player's country, for commands that mean nothing without one.</summary>
    public static Country Player => Get.CM.Player ?? throw new CommandException("No campaign is running.");

    /// <summary>The territory last clicked on the world map.</summary>
    public static Territory? SelectedTerritory => Scenes.Find<MapClicks>()?.SelectedTerritory;

    public static Country? GetCountry(string countryName) => Get.CM.Countries.Find(country => country.Name == countryName);

    public static MapActor? GetActor(string citizenName) =>
        citizenName == PlayerShorthand ? Get.CM.Player : Get.CM.MapActorsLookup.Find(actor => actor.Name == citizenName);

    public static Territory? GetSettlement(string settlementId) => Get.CM.GetTerritoryById(settlementId);

    public static PropertyData? GetPropertyData(string propertyUuid) => AssetBank.TryFindPropertyDataByUuid(propertyUuid, out var data) ? data : null;

    public static List<Property> GetProperties(Territory territory, string propertyUuid) =>
        [.. territory.Properties.Where(property => property.PropertyDataUuid == propertyUuid)];

    public static ItemData? GetItemData(string itemName) => AssetBank.TryFindItemDataByName(itemName, out var data) ? data : null;

    public static Unit? GetUnit(string unitName) => CombatManager.Instance.OrNull()?.GetUnits().Find(unit => unit.Name == unitName);

    public static T[] GetAllInstances<T>() => CoreUtils.GetAllEditorInstances<T>();
}
