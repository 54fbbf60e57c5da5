/*
 * Keeps the list of open quests and announces changes to it. Completed, failed and aborted quests
 * all leave through RemoveQuest, so OnQuestRemoved is raised for each of these ends.
 */
namespace KVR.Campaign;

/// <summary>The player's open quests.</summary>
public class QuestsHolder(MapActor player)
{
    public event Action<Quest>? OnQuestAdded;
    public event Action<Quest>? OnQuestRemoved;
    public event Action<Quest>? OnQuestCompleted;

    public List<Quest> Quests { get; } = [];
    public MapActor Me => player;

    public void AddQuest(Quest quest)
    {
        Quests.Add(quest);
        OnQuestAdded?.Invoke(quest);
    }

    public void RemoveQuest(Quest quest)
    {
        Quests.Remove(quest);
        OnQuestRemoved?.Invoke(quest);
    }

    public void AbortQuest(Quest quest)
    {
        quest.OnQuestAborted();
        RemoveQuest(quest);
    }

    public void CompleteQuest(Quest quest)
    {
        // Rewards come first, so listeners to either event find the player already paid.
        // OnQuestRemoved is raised before OnQuestCompleted.
        foreach (var reward in quest.Data.questRewards)
            reward.GiveReward(Me);
        RemoveQuest(quest);
        OnQuestCompleted?.Invoke(quest);
    }

    public void OnTurnEnd()
    {
        // Walk a copy: a quest that runs out of time removes itself.
        foreach (var quest in Quests.ToList())
            quest.OnTurnEnd();
    }
}
