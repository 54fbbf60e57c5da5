using System.Text.Json.Serialization;

namespace KVR.Campaign;

/// <summary>
/// A campaign as its file holds it: plain records that refer to one another by uuid. The snapshot taken before a
/// combat or a training fills only the heading, down to <see cref="cameraPosition"/>.
/// </summary>
public class CampaignSaveData : BaseSaveData
{
    /// <summary>Goes up whenever older games could no longer make sense of the file.</summary>
    public const int CurrentFormat = 1;

    /// <summary>What this game writes as <see cref="gameVersion"/>.</summary>
    public static readonly string RunningVersion = typeof(CampaignSaveData).Assembly.GetName().Version!.ToString(3);

    [JsonRequired] public int format = CurrentFormat;
    [JsonRequired] public string gameVersion = "";
    [JsonRequired] public string playerCountryUuid = "";
    [JsonRequired] public int baseSeed;
    [JsonRequired] public string campaignUuid = "";
    [JsonRequired] public int campaignTurn;

    /// <summary>Shown in the list of saves; a load works the date out from the turn.</summary>
    public int campaignDate;

    public Vector3 cameraPosition;

    [JsonRequired] public List<CountryRecord> countries = [];
    [JsonRequired] public List<GeneralRecord> generals = [];

    /// <summary>The uuids of the countries and generals, in the order they take their turns.</summary>
    [JsonRequired] public List<string> allMapActors = [];

    [JsonRequired] public CountryRecord? rebels;
    [JsonRequired] public List<TerritoryRecord> territories = [];
    [JsonRequired] public List<FactionRecord> factions = [];
    [JsonRequired] public List<AlignmentRecord> factionDiplomacy = [];
    [JsonRequired] public List<BattleRecord> battles = [];
    [JsonRequired] public List<MapLootRecord> loots = [];
    public byte[] worldMessagesSerialized = [];
}

/// <summary>How one faction stands towards another, both named by uuid.</summary>
public record AlignmentRecord(string From, string To, FactionDiplomacy.State State);
