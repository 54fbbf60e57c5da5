/*
 * Holds the settings of a quest and starts it: the factory supplies a quest for the type, which is
 * set up and then handed to the player's holder.
 */
namespace KVR.Campaign;

public enum QuestType
{
    None,
    PressRightMouse,
}

public class QuestData : DataAsset
{
    public QuestType questType;
    public string questName = "";
    public string questDescription = "";
    public Sprite? questIcon;

    /// <summary>Zero or less means no limit.</summary>
    public int turnLimit;

    public List<QuestReward> questRewards = [];

    public Quest ActivateQuest(PlayerSpecific player, MapActor? questGiver)
    {
        var quest = Get.CM.QuestsFactory.Get(questType)
            ?? throw new InvalidOperationException($"There is no quest of type {questType}.");
        // Must come before AddQuest, whose listeners may read the quest's player and data.
        quest.Init(player, this, questGiver);
        player.QuestsHolder.AddQuest(quest);
        return quest;
    }
}
