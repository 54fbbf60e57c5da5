/*
 * Tells the Catalogue which YAML file holds the assets of which type. GameStart.Register runs this
 * after it has added GameTemplates.Get as a reader, and GameStart.Run does both before
 * Bootstrapper asks for any asset. A new kind of data needs its line here before code can request
 * it by type.
 */
namespace KVR.Core;

/// <summary>Every data file of the game and the kind of asset it holds.</summary>
static class GameData
{
    public static void Register()
    {
        // Start-up fetches the mixer named "Master" and all audio categories before the rest of
        // the data.
        Add<Mixer>("mixers");
        Add<MixerGroup>("mixer-groups");
        Add<AudioCategoryData>("audio");
        Add<ErrorTextMessageData>("errors");
        Add<InfoTextMessageData>("infos");
        Add<ModalTextMessageData>("modals");
        Add<SceneCollection>("scenes");
        Add<UniqueTemplate>("unique-templates");
        Add<GameBalancingValues>("game-values");

        Add<CampaignData>("campaigns");
        Add<CountryStartData>("scenarios");
        Add<CountryData>("countries");
        Add<LandData>("lands");

        Add<DressData>("dresses");
        Add<DressDataSet>("dress-sets");
        Add<EyeData>("eyes");

        Add<ItemData>("items");
        Add<ItemDataSet>("item-sets");
        Add<SoldierData>("soldiers");
        Add<SoldierDataSet>("soldier-sets");
        Add<PerformEffect>("perform-effects");
        Add<PlayableCardItemEffect>("card-effects");
        Add<BulletData>("bullets");
        Add<BattleResolutionData>("battle-resolutions");
        Add<CombatDebugData>("test-combats");

        Add<PropertyData>("buildings");
        Add<PropertyDataSet>("building-sets");
        Add<ResearchData>("research");
        Add<ResearchTreeNodeGraph>("research-trees");
        Add<MilitaryTacticData>("doctrines");
        Add<TrainingData>("trainings");

        Add<WorldMessageData>("news");
        Add<GameRequestData>("requests");
        Add<PlayerMessageData>("player-messages");
        Add<QuestData>("quests");
    }

    /// <summary>
    /// Callers give only the stem of the file name: "audio" becomes "data/audio.yaml". The
    /// constraint makes the compiler reject a type that is not a DataAsset.
    /// </summary>
    static void Add<T>(string file) where T : DataAsset => Catalogue.Register<T>($"data/{file}.yaml");
}
