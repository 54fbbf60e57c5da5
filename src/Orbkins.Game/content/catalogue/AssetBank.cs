/*
 * Keeps one Shelf for each kind of asset and puts typed methods in front of it. Start-up can await
 * the LoadAll methods to fill the shelves ahead of time; otherwise the first GetAll or TryFind
 * call fetches the list on the spot, through Shelf.All. Every TryFind method walks its list from
 * the start and reports a miss as false with a null or empty result, not as an exception. The
 * shop's item set stands outside the shelves and has a cache of its own.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.Content;

/// <summary>
/// The game's data assets, one list for each kind. A list is fetched at its first use unless start-up has loaded it;
/// the lists and their assets are shared, so never change them. A lookup gives the first match.
/// </summary>
public static class AssetBank
{
    /// <summary>
    /// Holds the list for one kind of asset together with the function that fetches it. The
    /// function runs when the list is needed, not when the shelf is made.
    /// </summary>
    sealed class Shelf<T>(Func<IEnumerable<T>> fetch) where T : class
    {
        List<T> _assets = [];

        /// <summary>
        /// An empty list counts as not fetched yet. A kind that has no assets is therefore fetched
        /// again at each read, while a filled list is kept as it is.
        /// </summary>
        public List<T> All => _assets.Count > 0 ? _assets : _assets = [.. fetch()];

        // A frame passes first, so that the loading overlay moves between the start-up's loads.
        public async Task LoadAsync()
        {
            await Delay.NextFrame();
            // Fetches even when the shelf is already full and puts a new list in place. Whoever
            // took the list from All before this keeps the old one.
            _assets = [.. fetch()];
        }

        /// <summary>
        /// Find gives null when nothing matches, and that null becomes the false result. The
        /// attribute lets callers use the asset without a null check once they have seen true.
        /// </summary>
        public bool TryFind(Predicate<T> matches, [NotNullWhen(true)] out T? asset) => (asset = All.Find(matches)) is not null;
    }

    /// <summary>
    /// Making these shelves only stores their fetch functions, so the first touch of this class
    /// loads no assets from the catalogue.
    /// </summary>
    static readonly Shelf<CampaignData> campaignDataList = ShelfOf<CampaignData>();
    static readonly Shelf<CountryData> countryDataList = ShelfOf<CountryData>();
    static readonly Shelf<DressData> dressDataList = ShelfOf<DressData>();
    static readonly Shelf<EyeData> eyesDataList = ShelfOf<EyeData>();
    static readonly Shelf<ItemData> itemDataList = ShelfOf<ItemData>();
    static readonly Shelf<ResearchData> researchDataList = ShelfOf<ResearchData>();
    static readonly Shelf<SoldierData> soldierDataList = ShelfOf<SoldierData>();
    static readonly Shelf<PropertyData> propertyDataList = ShelfOf<PropertyData>();
    static readonly Shelf<LandData> landDataList = ShelfOf<LandData>();
    static readonly Shelf<TrainingData> trainingDataList = ShelfOf<TrainingData>();
    static readonly Shelf<BattleResolutionData> battleResolutionDataList = ShelfOf<BattleResolutionData>();
    static readonly Shelf<PlayerMessageData> playerMessageDataList = ShelfOf<PlayerMessageData>();
    static readonly Shelf<GameRequestData> gameRequestDataList = ShelfOf<GameRequestData>();
    static readonly Shelf<WorldMessageData> worldMessageDataList = ShelfOf<WorldMessageData>();
    static readonly Shelf<UniqueTemplate> uniqueTemplatesList = ShelfOf<UniqueTemplate>();
    static readonly Shelf<ErrorTextMessageData> errorTextMessageDataList = ShelfOf<ErrorTextMessageData>();
    static readonly Shelf<ModalTextMessageData> modalTextMessageDataList = ShelfOf<ModalTextMessageData>();
    static readonly Shelf<InfoTextMessageData> infoTextMessageDataList = ShelfOf<InfoTextMessageData>();

    /// <summary>
    /// Portraits are plain sprites and not data assets, so they are listed from their folder. Only
    /// the bare file name is kept: a path that ends in "general.png" is loaded as
    /// "portraits/general". A picture added to the folder needs no entry here.
    /// </summary>
    static readonly Shelf<Sprite> generalPortraitsList =
        new(() => AssetFolder.List("art/portraits").Select(path => Sprite.Load($"portraits/{Path.GetFileNameWithoutExtension(path)}")));

    /// <summary>
    /// Filled at the first call of GetShopItemsSet and kept from then on; no LoadAll method touches
    /// it.
    /// </summary>
    static ItemDataSet? shopItemsSet;

    /// <summary>
    /// The shelf is replaced only after the next frame, so await the task before counting on the
    /// load. A lookup made in between still works, but an empty shelf then fetches at once and the
    /// load fetches a second time.
    /// </summary>
    public static Task LoadAllCampaignDataAsync() => campaignDataList.LoadAsync();
    public static Task LoadAllCountryDataAsync() => countryDataList.LoadAsync();
    public static Task LoadAllDressDataAsync() => dressDataList.LoadAsync();
    public static Task LoadAllEyeDataAsync() => eyesDataList.LoadAsync();
    /// <summary>
    /// Fills the same shelf as LoadAllEyeDataAsync, so calling both fetches the eyes twice.
    /// </summary>
    public static Task LoadAllFacialPartsAsync() => eyesDataList.LoadAsync();
    public static Task LoadAllItemDataAsync() => itemDataList.LoadAsync();
    public static Task LoadAllResearchDataAsync() => researchDataList.LoadAsync();
    public static Task LoadAllSoldierDataAsync() => soldierDataList.LoadAsync();
    public static Task LoadAllPropertyDataAsync() => propertyDataList.LoadAsync();
    public static Task LoadAllLandDataAsync() => landDataList.LoadAsync();
    public static Task LoadAllTrainingDataAsync() => trainingDataList.LoadAsync();
    public static Task LoadAllBattleResolutionDataAsync() => battleResolutionDataList.LoadAsync();
    public static Task LoadAllPlayerMessageData() => playerMessageDataList.LoadAsync();
    public static Task LoadAllGameRequestDataAsync() => gameRequestDataList.LoadAsync();
    public static Task LoadAllWorldMessageDataAsync() => worldMessageDataList.LoadAsync();
    public static Task LoadAllUniqueTemplatesAsync() => uniqueTemplatesList.LoadAsync();
    public static Task LoadAllGeneralPortraitsAsync() => generalPortraitsList.LoadAsync();
    public static Task LoadAllErrorTextMessageDataAsync() => errorTextMessageDataList.LoadAsync();
    public static Task LoadAllModalTextMessageDataAsync() => modalTextMessageDataList.LoadAsync();
    public static Task LoadAllInfoTextMessageDataAsync() => infoTextMessageDataList.LoadAsync();

    /// <summary>
    /// These getters hand out the shelf's own list and not a copy. Sorting or filtering it in place
    /// would change what later lookups find, so copy it first.
    /// </summary>
    public static List<CampaignData> GetAllCampaignData() => campaignDataList.All;
    public static List<CountryData> GetAllCountryData() => countryDataList.All;
    public static List<DressData> GetAllDressData() => dressDataList.All;
    public static List<ResearchData> GetAllResearchData() => researchDataList.All;
    public static List<SoldierData> GetAllSoldierData() => soldierDataList.All;
    public static List<TrainingData> GetAllTrainingData() => trainingDataList.All;
    public static List<BattleResolutionData> GetAllBattleResolutionData() => battleResolutionDataList.All;
    public static List<UniqueTemplate> GetAllUniqueTemplates() => uniqueTemplatesList.All;
    public static List<Sprite> GetAllGeneralPortraits() => generalPortraitsList.All;
    public static List<ErrorTextMessageData> GetAllErrorTextMessageData() => errorTextMessageDataList.All;
    public static List<ModalTextMessageData> GetAllModalTextMessageData() => modalTextMessageDataList.All;
    public static List<InfoTextMessageData> GetAllInfoTextMessageData() => infoTextMessageDataList.All;

    /// <summary>The items that every shop sells.</summary>
    public static ItemDataSet GetShopItemsSet() => shopItemsSet ??= Catalogue.Get<ItemDataSet>("ShopItems");

    /// <summary>
    /// A null uuid is compared like any other value, so callers may pass one straight from a save;
    /// it gives false unless an asset's own uuid is null.
    /// </summary>
    public static bool TryFindCampaignData(string? uuid, [NotNullWhen(true)] out CampaignData? data) =>
        campaignDataList.TryFind(each => each.myUuid.UUid == uuid, out data);

    /// <summary>
    /// Names are compared exactly, including case: "rebels" does not find an asset named "Rebels".
    /// The same holds for the other lookups by name.
    /// </summary>
    public static bool TryFindCampaignDataByName(string? campaignName, [NotNullWhen(true)] out CampaignData? data) =>
        campaignDataList.TryFind(each => each.campaignName == campaignName, out data);

    public static bool TryFindCountryData(string? uuid, [NotNullWhen(true)] out CountryData? data) =>
        countryDataList.TryFind(each => each.uniqueId.UUid == uuid, out data);

    public static bool TryFindCountryDataByName(string? countryName, [NotNullWhen(true)] out CountryData? data) =>
        countryDataList.TryFind(each => each.countryName == countryName, out data);

    public static bool TryFindDressData(string? uuid, [NotNullWhen(true)] out DressData? data) =>
        dressDataList.TryFind(each => each.Uuid == uuid, out data);

    /// <summary>
    /// Expects one asset for each eye type. If two share a type, the later one in the list is never
    /// reached; the other lookups by an enum value work the same way.
    /// </summary>
    public static bool TryFindEyeData(EyeData.Type type, [NotNullWhen(true)] out EyeData? data) =>
        eyesDataList.TryFind(each => each.type == type, out data);

    public static bool TryFindItemData(string? uuid, [NotNullWhen(true)] out ItemData? data) =>
        itemDataList.TryFind(each => each.Uuid == uuid, out data);

    /// <summary>
    /// Matches the itemName field, unlike TryFindSoldierDataByName, which matches the asset's name.
    /// </summary>
    public static bool TryFindItemDataByName(string? itemName, [NotNullWhen(true)] out ItemData? data) =>
        itemDataList.TryFind(each => each.itemName == itemName, out data);

    public static bool TryFindResearchData(string? uuid, [NotNullWhen(true)] out ResearchData? data) =>
        researchDataList.TryFind(each => each.uniqueId.UUid == uuid, out data);

    public static bool TryFindSoldierData(string? uuid, [NotNullWhen(true)] out SoldierData? data) =>
        soldierDataList.TryFind(each => each.uniqueId.UUid == uuid, out data);

    /// <summary>By the name of the asset, not the one that the player reads.</summary>
    public static bool TryFindSoldierDataByName(string? soldierName, [NotNullWhen(true)] out SoldierData? data) =>
        soldierDataList.TryFind(each => each.AssetName == soldierName, out data);

    public static bool TryFindPropertyDataByUuid(string? uuid, [NotNullWhen(true)] out PropertyData? data) =>
        propertyDataList.TryFind(each => each.Uuid == uuid, out data);

    /// <summary>
    /// Collects all matches rather than the first. FindAll builds a new list, so the caller may
    /// change it, though the assets in it are still shared. The list is empty, not null, when the
    /// result is false.
    /// </summary>
    public static bool TryFindPropertyDataListByType(PropertyType type, out List<PropertyData> matches) =>
        (matches = propertyDataList.All.FindAll(each => each.propertyType == type)).Count > 0;

    public static bool TryFindLandData(LandScene landScene, [NotNullWhen(true)] out LandData? data) =>
        landDataList.TryFind(each => each.landScene == landScene, out data);

    public static bool TryFindTrainingData(string? uuid, [NotNullWhen(true)] out TrainingData? data) =>
        trainingDataList.TryFind(each => each.myUuid.UUid == uuid, out data);

    public static bool TryFindBattleResolutionDataByTag(BattleResolutionData.Tag tag, [NotNullWhen(true)] out BattleResolutionData? data) =>
        battleResolutionDataList.TryFind(each => each.myTag == tag, out data);

    /// <summary>
    /// Player messages and game requests are both keyed by GameRequestType, so one value can be
    /// looked up here and in TryFindGameRequestDataByType; a hit in one says nothing about the
    /// other.
    /// </summary>
    public static bool TryFindPlayerMessageDataByType(GameRequestType type, [NotNullWhen(true)] out PlayerMessageData? data) =>
        playerMessageDataList.TryFind(each => each.messageType == type, out data);

    public static bool TryFindGameRequestDataByType(GameRequestType type, [NotNullWhen(true)] out GameRequestData? data) =>
        gameRequestDataList.TryFind(each => each.requestType == type, out data);

    public static bool TryFindWorldMessageDataByType(WorldMessageType type, [NotNullWhen(true)] out WorldMessageData? data) =>
        worldMessageDataList.TryFind(each => each.worldMessageType == type, out data);

    /// <summary>
    /// True means that the asset was found, not that it can be spawned: its template field may
    /// still be null and needs its own check.
    /// </summary>
    public static bool TryFindUniqueTemplate(string? uuid, [NotNullWhen(true)] out UniqueTemplate? data) =>
        uniqueTemplatesList.TryFind(each => each.uuid.UUid == uuid, out data);

    public static bool TryFindErrorMessage(ErrCode code, [NotNullWhen(true)] out ErrorTextMessageData? data) =>
        errorTextMessageDataList.TryFind(each => each.value == code, out data);

    public static bool TryFindModalMessage(ModalMsg code, [NotNullWhen(true)] out ModalTextMessageData? data) =>
        modalTextMessageDataList.TryFind(each => each.value == code, out data);

    public static bool TryFindInfoMessage(InfoCode code, [NotNullWhen(true)] out InfoTextMessageData? data) =>
        infoTextMessageDataList.TryFind(each => each.value == code, out data);

    /// <summary>
    /// Passes Catalogue.All as a function and does not call it, which is what puts the fetch off to
    /// the first use.
    /// </summary>
    static Shelf<T> ShelfOf<T>() where T : DataAsset => new(Catalogue.All<T>);
}
