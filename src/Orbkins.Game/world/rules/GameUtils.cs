namespace KVR.World;

/// <summary>Small rules that the campaign, the land scenes, combat and the interface share.</summary>
public static partial class GameUtils
{
    /// <summary>A map actor, or the first soldier of that type in any actor's army.</summary>
    public static IUnitBeing? GetBeingByUuid(string uuid) =>
        Get.CM?.MapActorsLookup
            .SelectMany(actor => actor.Army.Soldiers.Prepend<IUnitBeing>(actor))
            .FirstOrDefault(being => being.Uuid == uuid);

    public static Country? GetCountryByName(string name) => Get.CM?.Countries.Find(country => country.Name == name);

    public static int GetDistance(Territory? from, Territory? to) => TerritoryPathfinder.GetUnitDistanceDirect(from, to);

    public static int GetDistance(MapActor from, MapActor to) => GetDistance(from.InsideTerritory, to.InsideTerritory);

    /// <summary>Whether the actor is the country itself, one of its generals, or belongs to one of its puppets.</summary>
    public static bool IsSubsetOf(Country? country, MapActor? other) =>
        country != null && other != null
        && (other == country || country.Diplomacy.IsMyPuppet(other.MyCountry) || country.IsGeneral(other as General));

    public static bool CanEnterTerritoryInterior(MapActor? actor, Territory? territory) =>
        actor != null && territory is { IsWater: false } && !territory.IsUnderSiege();

    /// <summary>
    /// The land that a territory's map value chooses. 0, 1 and 2 draw from three lands each, always the same one
    /// in one campaign; any other value, whatever its sign, is the land's number. No such land gives the first.
    /// </summary>
    public static LandScene GetLandSceneSeedDependant(Territory territory)
    {
        int value = territory.Info.scene;
        int seed = CoreUtils.CombineSeeds(CoreUtils.StringToInt(territory.Uuid), Get.CM.BaseSeed);
        var land = (LandScene)(value switch
        {
            < 0 => -value,
            <= 2 => 3 * value + new Random(seed).Next(3),
            _ => value,
        });
        return Enum.IsDefined(land) ? land : LandScene.GrassLand0;
    }

    /// <summary>Falls back to the first grass land when the chosen one has no scene.</summary>
    public static string GetLandSceneName(Territory territory) =>
        GetLandSceneName(GetLandSceneSeedDependant(territory)) is { Length: > 0 } name ? name : GetLandSceneName(LandScene.GrassLand0);

    /// <summary>Empty when no land data has that value.</summary>
    public static string GetLandSceneName(LandScene value) => AssetBank.TryFindLandData(value, out var land) ? land.scene : "";

    public static Vector3 GetRandomPositionOnLand() => new(Dice.Range(-121.2f, 120.9f), Dice.Range(-16.5f, 9.1f), 0);

    /// <summary>A gain or a loss as the reports show it, with its sign and colour.</summary>
    public static string FormatResourceReportValue(float value, out Color color)
    {
        color = value switch
        {
            < 0 => Cts.ResourceNegativeColor,
            > 0 => Cts.ResourcePositiveColor,
            _ => Color.White,
        };
        return (value > 0 ? "+" : "") + value.KFormat();
    }

    public static Sprite? GetResourceIcon(ResourceType type) => type switch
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

    public static Color GetRandomSkinColor() =>
        Color.TryFromHex(CoreUtils.GetRandomElement(Cts.SkinColors), out var color) ? color : Color.White;

    /// <summary>Where a locked orbkin waits to be found.</summary>
    public static string GetUnlockHint(CountryData data)
    {
        var secret = AssetBank.GetAllCampaignData()
            .SelectMany(campaign => campaign.countrySecrets)
            .FirstOrDefault(secret => secret.countryName == data.countryName);
        return secret == null ? "NULL" : $"Hidden inside {secret.targetTerritory}";
    }

    public static void LoadMainMenuAndReset()
    {
        LoadingScreen.Activate();
        SceneLoader.LoadAsync("__MAINMENU__", () =>
        {
            SceneLoader.Init();
            Get.CM.Reset();
            LoadingScreen.Deactivate();
        });
    }
}
