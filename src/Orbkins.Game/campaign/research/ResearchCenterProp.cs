/*
 * Carries a research from payment to unlocking, with CurrentResearch as its state, null while the
 * centre is idle. Callers should ask CanResearch and CanReachNodeForUnlock before DoResearch,
 * which itself checks only that the centre is idle. DoResearch takes the gold and sets the
 * countdown, OnTurnEnd lowers it, and CompleteResearch records the unlock with the owner. Saving
 * keeps just the uuid and the turns left, and loading finds the asset again by that uuid.
 */
namespace KVR.Campaign;

/// <summary>Runs one research at a time, which is unlocked for whoever holds the centre when it is done.</summary>
public class ResearchCenterProp : PropertyFunctionality
{
    public class Research(ResearchData data, int turnsLeft)
    {
        public readonly ResearchData data = data;
        public int turnsLeft = turnsLeft;
    }

    /// <summary>Raised just before the research is unlocked.</summary>
    public static event Action<Property, ResearchCenterProp, ResearchData>? OnAnyResearchCompleted;

    public override PropertyType MyType => PropertyType.ResearchCenter;
    public Research? CurrentResearch { get; private set; }
    public bool HasResearch => CurrentResearch != null;

    /// <summary>Leaves out the place in the tree, which <see cref="CanReachNodeForUnlock"/> tests.</summary>
    public bool CanResearch(ResearchData? researchData, out ErrCode err)
    {
        // A null choice gives false together with ErrCode.NONE, so the returned value, not the
        // code, tells whether the research may start.
        err = researchData == null ? ErrCode.NONE : Obstacle(researchData);
        return researchData != null && err == ErrCode.NONE;
    }

    public bool CanReachNodeForUnlock(ResearchNode researchNode, out string log)
    {
        var parent = researchNode.GetParent();
        // Looks two levels up and reports the nearer parent first. A missing parent does not count
        // as locked, so a root node passes with an empty log.
        log = IsLocked(parent) ? "Parent is not unlocked!"
            : IsLocked(parent?.GetParent()) ? "Parent's parent is not unlocked!"
            : "";
        return log == "";

        bool IsLocked(ResearchNode? node) => node != null && !Owner.ResearchUnlockStatus.IsUnlocked(node.researchData);
    }

    public void DoResearch(ResearchData researchData)
    {
        if (HasResearch)
            return;
        CurrentResearch = new Research(researchData, researchData.turnsToComplete);
        OwnerOrNone?.Gold.Remove(researchData.researchGoldCost);
    }

    public void CancelResearch()
    {
        if (CurrentResearch == null)
            return;
        // Gives back the full price, however many turns have passed. The price is read from
        // CurrentResearch, so this must come before the field is cleared.
        Owner.Gold.Add(CurrentResearch.data.researchGoldCost);
        CurrentResearch = null;
    }

    public void CompleteResearch()
    {
        if (CurrentResearch == null)
            return;
        Owner.ResearchUnlockStatus.SetResearchUnlocked(CurrentResearch.data, true);
        CurrentResearch = null;
    }

    /// <summary>Whether this centre or another of the same territory runs the research.</summary>
    public bool IsCurrentlyResearching(ResearchData data) =>
        Runs(data) || Territory.GetPropsOfType<ResearchCenterProp>().Any(centre => centre.Runs(data));

    public override void OnTurnEnd()
    {
        // The count drops only while a research runs. One begun with turnsLeft 3 goes to 2, then
        // 1, and completes at the third turn end; one begun with 0 goes to -1 and completes at the
        // first.
        if (CurrentResearch == null || --CurrentResearch.turnsLeft > 0)
            return;
        // Subscribers get the data before CompleteResearch, which clears CurrentResearch.
        OnAnyResearchCompleted?.Invoke(MyProperty, this, CurrentResearch.data);
        CompleteResearch();
    }

    public override byte[] Serialize() =>
        CurrentResearch == null ? [] : SaveJson.Write(new Saved(CurrentResearch.data.uniqueId, CurrentResearch.turnsLeft));

    public override void Deserialize(byte[] data)
    {
        var saved = SaveJson.Read<Saved>(data);
        // An unknown uuid is logged and CurrentResearch stays as it was, so the rest of the load
        // can go on.
        if (AssetBank.TryFindResearchData(saved.ResearchUuid, out var research))
            CurrentResearch = new Research(research, saved.TurnsLeft);
        else
            Log.Error($"Research data not found for uuid: {saved.ResearchUuid}");
    }

    bool Runs(ResearchData data) => CurrentResearch?.data == data;

    ErrCode Obstacle(ResearchData data)
    {
        // The first obstacle found is the one reported: the price, then this centre being busy,
        // then another of the owner's centres running the same research, and last a subject that
        // is already unlocked.
        if (!Owner.Gold.CanAfford(data.researchGoldCost))
            return ErrCode.CANNOT_AFFORD;
        if (HasResearch)
            return ErrCode.RESEARCH_ALREADY_IN_PROGRESS;
        if (Owner.GetPropsOfType<ResearchCenterProp>().Any(centre => centre.Runs(data)))
            return ErrCode.RESEARCH_ALREADY_IN_PROGRESS_IN_OTHER_CENTER;

        var status = Owner.ResearchUnlockStatus;
        return data.researchType switch
        {
            ResearchData.Type.ItemResearch when status.IsUnlocked(data.itemToResearch) => ErrCode.ITEM_ALREADY_UNLOCKED,
            ResearchData.Type.SoldierResearch when status.IsUnlocked(data.soldierToResearch) => ErrCode.SOLDIER_ALREADY_UNLOCKED,
            ResearchData.Type.MilitaryTacticResearch when status.IsUnlocked(data.militaryTacticToResearch) =>
                ErrCode.MILITARY_TACTIC_ALREADY_UNLOCKED,
            _ => ErrCode.NONE,
        };
    }

    record Saved(string ResearchUuid, int TurnsLeft);
}
