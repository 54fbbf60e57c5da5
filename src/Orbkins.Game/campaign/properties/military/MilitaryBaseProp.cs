/*
 * Keeps a queue of recruits for one of its owner's infantry types and works only on the front one.
 * CanRecruit is the check, AddRecruitToQueue takes payment and queues, and OnTurnEnd counts down
 * and musters. A recruit who is due but has no room stays in front and holds back those behind
 * him.
 */
namespace KVR.Campaign;

/// <summary>Recruits its owner's infantry regiments.</summary>
public class MilitaryBaseProp : MusteringProp
{
    public class RecruitInfo(SoldierData soldierData, int turnsLeft)
    {
        public SoldierData SoldierData { get; } = soldierData;

        /// <summary>Goes on below zero while the recruit waits for room.</summary>
        public int TurnsLeft { get; set; } = turnsLeft;
    }

    public static event Action<Property, MilitaryBaseProp, SoldierData>? OnAnySoldierFinishedRecruitment;

    public override PropertyType MyType => PropertyType.MilitaryBase;
    public Queue<RecruitInfo> RecruitQueue { get; } = [];

    public SoldierData[] GetRegiments() => Owner.Data?.infantryRegiments ?? [];

    /// <summary>
    /// Returns false with errCode still NONE when the type is not among the owner's regiments, so
    /// callers must read the result and not only the code.
    /// </summary>
    public bool CanRecruit(SoldierData soldierData, out ErrCode errCode)
    {
        errCode = ErrCode.NONE;
        if (!GetRegiments().Contains(soldierData))
            return false;
        if (!Owner.CanAfford(soldierData.costs))
            errCode = ErrCode.CANNOT_AFFORD;
        return errCode == ErrCode.NONE;
    }

    public void AddRecruitToQueue(SoldierData soldierData, bool payCost)
    {
        if (payCost)
            Owner.Afford(soldierData.costs);
        RecruitQueue.Enqueue(new RecruitInfo(soldierData, soldierData.turnToRecruit));
    }

    public void CancelRecruit(RecruitInfo recruitInfo, bool refundCost)
    {
        // The refund depends on the recruit having been in the queue, so cancelling the same one
        // twice pays back once.
        if (TryCancel(RecruitQueue, recruitInfo) && refundCost)
            Owner.Refund(recruitInfo.SoldierData.costs);
    }

    /// <summary>False when neither the army nor the garrison can take the soldier.</summary>
    public bool CompleteUnitRecruitment(SoldierData soldierData) => TryMuster(soldierData, "soldier");

    public override void OnTurnEnd()
    {
        // The recruit is only peeked at, so he keeps his place until mustered. With TurnsLeft 2,
        // the first turn end makes it 1 and returns, and the second makes it 0 and goes on.
        if (!RecruitQueue.TryPeek(out var recruit) || --recruit.TurnsLeft > 0)
            return;
        if (!HasPopulationRoom() || !CompleteUnitRecruitment(recruit.SoldierData))
            return;
        RecruitQueue.Dequeue();
        OnAnySoldierFinishedRecruitment?.Invoke(MyProperty, this, recruit.SoldierData);
    }

    public override byte[] Serialize() =>
        SaveJson.Write(RecruitQueue.Select(recruit => new Saved(recruit.SoldierData.uniqueId, recruit.TurnsLeft)).ToList());

    public override void Deserialize(byte[] data)
    {
        foreach (var saved in SaveJson.Read<List<Saved>>(data))
        {
            // A type that can no longer be found is logged and dropped; the rest keep their saved
            // order.
            if (FindSavedType(saved.Uuid) is { } type)
                RecruitQueue.Enqueue(new RecruitInfo(type, saved.TurnsLeft));
        }
    }

    record Saved(string Uuid, int TurnsLeft);
}
