/*
 * Describes a research by its price, its duration and its subject. researchType decides which of
 * the three subject fields counts, and OfSubject makes that choice for name, icon and description
 * alike. A saved research centre refers to the entry by uniqueId.
 */
namespace KVR.Campaign;

/// <summary>One entry of a research tree: it unlocks an item, a soldier type or a military tactic.</summary>
public class ResearchData : DataAsset
{
    public enum Type
    {
        ItemResearch,
        SoldierResearch,
        MilitaryTacticResearch,
    }

    public uuid uniqueId = "";
    public Sprite? iconOverride;
    public Type researchType;
    public ItemData? itemToResearch;
    public SoldierData? soldierToResearch;
    public MilitaryTacticData? militaryTacticToResearch;
    public int researchGoldCost;
    public int turnsToComplete;

    public bool IsItemResearch() => researchType == Type.ItemResearch;

    public bool IsSoldierResearch() => researchType == Type.SoldierResearch;

    public bool IsMilitaryTacticResearch() => researchType == Type.MilitaryTacticResearch;

    public string? GetName() =>
        OfSubject(itemToResearch?.itemName, soldierToResearch?.myName, militaryTacticToResearch?.AssetName);

    /// <summary>
    /// iconOverride wins over the subject's own icon, whatever the type.
    /// </summary>
    public Sprite? GetIcon() =>
        iconOverride ?? OfSubject(itemToResearch?.itemIcon, soldierToResearch?.icon, militaryTacticToResearch?.icon);

    public string? GetDescription() =>
        OfSubject(itemToResearch?.itemDescription, soldierToResearch?.description, militaryTacticToResearch?.description);

    /// <summary>
    /// The caller works out all three candidates before one is chosen, which is why it reads the
    /// subjects with ?. and may leave the unused ones null.
    /// </summary>
    T OfSubject<T>(T ofItem, T ofSoldier, T ofTactic) => researchType switch
    {
        Type.ItemResearch => ofItem,
        Type.SoldierResearch => ofSoldier,
        _ => ofTactic,
    };
}
