/*
 * Listens for a mouse press from Init until the quest is completed, failed or aborted. Each press
 * calls SetReadyForTurnIn, which completes the quest at once or, if it has a giver, marks it
 * ready.
 */
namespace KVR.Campaign;

/// <summary>Met by the player's next press.</summary>
public class PressRightMouseQuest : Quest
{
    InputManager? _input;

    public override QuestType MyType => QuestType.PressRightMouse;

    public override void Init(PlayerSpecific player, QuestData data, MapActor? questGiver)
    {
        base.Init(player, data, questGiver);
        _input = Scenes.Find<InputManager>();
        _input?.OnClickDown += OnPressed;
    }

    public override void OnQuestCompleted()
    {
        Log.Info($"Quest Completed: {MyType}");
        base.OnQuestCompleted();
        // Without this the input manager would go on calling a quest that is over.
        StopListening();
    }

    public override void OnQuestFailed()
    {
        base.OnQuestFailed();
        StopListening();
    }

    public override void OnQuestAborted()
    {
        base.OnQuestAborted();
        StopListening();
    }

    void OnPressed(InputManager.InputArgs _) => SetReadyForTurnIn();

    void StopListening() => _input?.OnClickDown -= OnPressed;
}
