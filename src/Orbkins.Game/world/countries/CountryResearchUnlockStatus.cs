/*
 * Tracks completed research in two dictionaries, one keyed by the research and one by its uuid.
 * The constructor fills both from the trees, and SetResearchUnlocked then writes both together.
 * The IsUnlocked overloads look for the first research with the same subject and read its flag.
 * The serializable struct carries the flags out by uuid and back in through SetResearchUnlocked.
 */
namespace KVR.World;

/// <summary>Which research of its trees a country has completed. Whatever is in none of them counts as unlocked.</summary>
public class CountryResearchUnlockStatus
{
    /// <summary>The same flags by uuid, as a save holds them.</summary>
    public readonly OrderedDictionary<string, bool> unlockStatusUuidDictionary = [];
    /// <summary>
    /// Decides every query here; the uuid copy is not consulted. The keys are fixed by the
    /// constructor.
    /// </summary>
    readonly OrderedDictionary<ResearchData, bool> _unlockStatusDictionary = [];

    /// <summary>Only the first research of each tree starts unlocked.</summary>
    public CountryResearchUnlockStatus(Country? country, ResearchTreeNodeGraph?[] graphs)
    {
        foreach (var tree in graphs.OfType<ResearchTreeNodeGraph>())
        {
            foreach (var node in tree.GetAllResearch())
            {
                // A research already met in an earlier tree keeps its flag, so one that was
                // unlocked as that tree's first is not locked again.
                _unlockStatusDictionary.TryAdd(node.researchData, false);
                unlockStatusUuidDictionary.TryAdd(node.researchData.uniqueId, false);
            }
            // Has to follow the loop, because research not yet in the dictionary is ignored. So is
            // the null from a tree without a first node.
            SetResearchUnlocked(tree.GetFirstNode()?.researchData, true);
        }
    }

    /// <summary>
    /// The live dictionary, not a copy: writing to it directly would leave the uuid flags behind.
    /// </summary>
    public OrderedDictionary<ResearchData, bool> GetDictionary() => _unlockStatusDictionary;

    public void SetResearchUnlocked(ResearchData? researchData, bool value)
    {
        // Ignoring unknown research keeps foreign entries out; adding one would turn its default
        // answer from unlocked to whatever was set.
        if (researchData == null || !_unlockStatusDictionary.ContainsKey(researchData))
            return;

        _unlockStatusDictionary[researchData] = value;
        unlockStatusUuidDictionary[researchData.uniqueId] = value;
    }

    /// <summary>Goes by the subject, so it also answers for the same research in another nation's tree.</summary>
    public bool IsUnlocked(ResearchData? researchData)
    {
        if (researchData == null)
            return true;
        // The kinds are tried in turn: item, then soldier, and whatever remains is compared by
        // military tactic.
        if (researchData.IsItemResearch())
            return FlagOfFirst(known => known.itemToResearch == researchData.itemToResearch);
        if (researchData.IsSoldierResearch())
            return FlagOfFirst(known => known.soldierToResearch == researchData.soldierToResearch);
        return FlagOfFirst(known => known.militaryTacticToResearch == researchData.militaryTacticToResearch);
    }

    public bool IsUnlocked(ItemData? itemData) =>
        itemData == null || FlagOfFirst(known => known.IsItemResearch() && known.itemToResearch == itemData);

    public bool IsUnlocked(SoldierData? soldierData) =>
        soldierData == null || FlagOfFirst(known => known.IsSoldierResearch() && known.soldierToResearch == soldierData);

    public bool IsUnlocked(MilitaryTacticData? militaryTacticData) =>
        militaryTacticData == null
        || FlagOfFirst(known => known.IsMilitaryTacticResearch() && known.militaryTacticToResearch == militaryTacticData);

    /// <summary>
    /// Evaluated on enumeration, so it shows the flags of that moment; take a list to keep a
    /// result.
    /// </summary>
    public IEnumerable<ResearchData> GetAllUnlockedResearch() =>
        _unlockStatusDictionary.Where(entry => entry.Value).Select(entry => entry.Key);

    public IEnumerable<ResearchData> GetAllUnlockedWeaponResearch() =>
        GetAllUnlockedResearch().Where(research => research.IsItemResearch());

    public IEnumerable<ResearchData> GetAllUnlockedSoldierResearch() =>
        GetAllUnlockedResearch().Where(research => research.IsSoldierResearch());

    /// <summary>
    /// If two researches share a subject, the first in tree order decides, even when only the later
    /// one is completed. No match gives true.
    /// </summary>
    bool FlagOfFirst(Func<ResearchData, bool> matches) =>
        _unlockStatusDictionary.Keys.FirstOrDefault(matches) is not { } research || _unlockStatusDictionary[research];
}

/// <summary>A copy of a status's flags, by research uuid.</summary>
public struct CountryResearchUnlockStatusSerializable
{
    /// <summary>
    /// Null in a default struct, so Deserialize needs one that Serialize has filled.
    /// </summary>
    public SerializedDictionary<string, bool> unlockStatusSerializedDictionary;

    public static CountryResearchUnlockStatusSerializable Serialize(CountryResearchUnlockStatus status)
    {
        var flags = new SerializedDictionary<string, bool>();
        foreach (var (research, isUnlocked) in status.GetDictionary())
            flags[research.uniqueId] = isUnlocked;
        return new() { unlockStatusSerializedDictionary = flags };
    }

    public readonly void Deserialize(CountryResearchUnlockStatus status)
    {
        // The keys are copied first because SetResearchUnlocked writes to the dictionary being
        // walked. Research without a saved flag keeps its present one, and saved uuids that match
        // no research here are passed over.
        foreach (var research in status.GetDictionary().Keys.ToList())
        {
            if (unlockStatusSerializedDictionary.TryGetValue(research.uniqueId, out bool isUnlocked))
                status.SetResearchUnlocked(research, isUnlocked);
        }
    }
}
