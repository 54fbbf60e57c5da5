/*
 * Shows a talk with one map actor and lets the player hand in finished quests. Build creates the
 * component first, stores the widgets in it while laying them out, and attaches it to the window.
 * While enabled it listens for GameUI's load event, whose target fills the portrait and name and
 * is kept for the directions button.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A word with an actor, who takes back the finished quests that he gave.</summary>
public sealed class CitizenConversationsWindow : Component
{
    public Image citizenPortraitImage = null!;
    public Label citizenNameLabel = null!;
    public Button askDirectionButton = null!, joinMyArmyButton = null!, meJoinYourArmyButton = null!;

    MapActor? mapActor;

    public Country Player => Get.Player;

    public static Canvas Build()
    {
        var talk = new CitizenConversationsWindow();
        return Window("conversation-title", width: 520,
            Well(Row(talk.citizenPortraitImage = Picture(130), Column(talk.citizenNameLabel = Title(), Text("conversation-greeting")).Grow()).Gap(16)),
            talk.askDirectionButton = PrimaryButton("conversation-directions"),
            Row(talk.joinMyArmyButton = Button("conversation-join-me").Disabled(), talk.meJoinYourArmyButton = Button("conversation-join-you").Disabled()))
            .Carrying(talk);
    }

    protected override void OnCreate() => askDirectionButton.Clicked += AskDirections;

    protected override void OnEnable() => GameUI.OnCitizenConversationsUILoaded += Fill;

    protected override void OnDisable() => GameUI.OnCitizenConversationsUILoaded -= Fill;

    void Fill(object? sender, GameUI.CitizenConversationsUILoadEventArgs e)
    {
        mapActor = e.target;
        // An actor without a portrait of its own gets a picture made from it with happy eyes.
        citizenPortraitImage.Sprite = mapActor.Appear.Portrait ?? OrbkinPicture.Of(mapActor, EyeData.Type.Happy);
        citizenNameLabel.Text = mapActor.Name;
    }

    void AskDirections()
    {
        D.Log("I am at the town square");
        var quests = Get.PlaSp.QuestsHolder;
        // FindAll collects the matches in a list of its own before the loop, so completing a quest
        // may change Quests without upsetting the iteration. Quests of other givers, or not yet
        // ready, are left alone.
        foreach (var quest in quests.Quests.FindAll(quest => quest.QuestGiver == mapActor && quest.IsReadyForTurnIn))
            quests.CompleteQuest(quest);
    }
}
