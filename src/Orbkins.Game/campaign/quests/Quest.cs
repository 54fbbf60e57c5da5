/*
 * Carries a quest from Init to one of three ends. Subclasses call SetReadyForTurnIn when the task
 * is done, and OnTurnEnd fails the quest when its time is up. Completion and failure tell the
 * player's QuestsHolder themselves.
 */
namespace KVR.Campaign;

/// <summary>A task for the player. One with a giver is paid only when the player comes back to that giver.</summary>
public abstract class Quest : IFactoryTypeReflection<QuestType>
{
    /// <summary>
    /// Null until Init has run, as is Data, on which TurnLimit depends.
    /// </summary>
    public PlayerSpecific Player { get; private set; } = null!;
    public QuestData Data { get; private set; } = null!;
    public MapActor? QuestGiver { get; private set; }
    public int TurnCount { get; private set; }
    public bool IsReadyForTurnIn { get; private set; }
    public int TurnLimit => Data.turnLimit;
    public abstract QuestType MyType { get; }

    public virtual void Init(PlayerSpecific player, QuestData data, MapActor? questGiver)
    {
        Player = player;
        Data = data;
        QuestGiver = questGiver;
        TurnCount = 0;
    }

    public void SetReadyForTurnIn()
    {
        if (QuestGiver == null)
            OnQuestCompleted();
        else
            IsReadyForTurnIn = true;
    }

    public virtual void OnTurnEnd()
    {
        // Turns are counted only under a limit. With a limit of 3, the third turn end fails the
        // quest.
        if (TurnLimit > 0 && ++TurnCount >= TurnLimit)
            OnQuestFailed();
    }

    public virtual void OnQuestCompleted()
    {
        Log.Info("Quest Completed");
        Player.QuestsHolder.CompleteQuest(this);
    }

    public virtual void OnQuestFailed()
    {
        Log.Info("Quest Failed");
        Player.QuestsHolder.RemoveQuest(this);
    }

    /// <summary>
    /// Leaves the quest in the list; QuestsHolder.AbortQuest takes it out after this call.
    /// </summary>
    public virtual void OnQuestAborted() => Log.Info("Quest Declined");
}
