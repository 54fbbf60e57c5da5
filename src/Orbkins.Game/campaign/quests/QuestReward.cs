/*
 * Defines what a quest pays: on completion QuestsHolder calls GiveReward for each reward, and the
 * gold kind adds its amount to the actor's gold.
 */
namespace KVR.Campaign;

public enum QuestRewardType
{
    None,
}

public abstract class QuestReward
{
    public string rewardName = "";

    public abstract string GetInfo();

    public abstract void GiveReward(MapActor actor);
}

public class QuestGoldReward : QuestReward
{
    public int amount;

    public override string GetInfo() => $"Gold: {amount}";

    public override void GiveReward(MapActor actor) => actor.Gold.Add(amount);
}
