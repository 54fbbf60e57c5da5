/*
 * Shows world messages as a list of subjects beside the boxes that display them. Build makes one
 * box per message type, and the load event adds a subject for each message. Clicking a subject
 * leads to ShowMessage, which finds the box by the message's type, fills it through
 * IWorldMessageBoxUI and reveals it.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>This turn's news. The last item read of each kind stays on show.</summary>
public sealed class WorldMessagesUIControl : UIBaseController
{
    /// <summary>
    /// Holds one box per type, so a second message of a type overwrites the first in the same box.
    /// A new type needs an entry in Build, or ShowMessage logs an error and shows nothing.
    /// </summary>
    public readonly SerializedDictionary<WorldMessageType, SceneObject> messageBoxUIs = [];
    public readonly Template<Button> openMessageButtonTemplate = Inbox.Subject("news");
    public readonly Widget messageButtonContainer = Inbox.List();

    readonly Widget _placeholder = Placeholder.Build("news", "news-choose");
    /// <summary>
    /// Hidden until the first message is shown, while the placeholder takes its room.
    /// </summary>
    readonly Widget _boxes = Scroll().Gap(8).Grow().Hidden();

    public static Canvas Build()
    {
        var news = new WorldMessagesUIControl();
        var invasion = new TerritoryAttackedMessageBoxUI();
        news.messageBoxUIs[WorldMessageType.WarDeclaration] = new WarDeclarationMessageBoxUI().Build();
        news.messageBoxUIs[WorldMessageType.TerritoryAttacked] = invasion.Build();
        news.messageBoxUIs[WorldMessageType.ActorKilled] = new ActorKilledMessageBoxUI().Build();
        news._boxes.Add(news.messageBoxUIs.Values.ToArray());

        // The window would hide the battle that the camera has gone to.
        invasion.showButton.Clicked += news.CloseUIScene;
        return Window("news-title", 920, 500, Row(news.messageButtonContainer, news._boxes, news._placeholder).Gap(12).Grow()).Carrying(news);
    }

    public void CreateMessageUI(WorldMessage message) =>
        Inbox.AddSubject(messageButtonContainer, openMessageButtonTemplate, message.Title, message.GetMessage(), () => ShowMessage(message));

    public void ShowMessage(WorldMessage message)
    {
        if (!messageBoxUIs.TryGetValue(message.Type, out var box))
        {
            Log.Error($"No message box UI found for message type: {message.Type}");
            return;
        }
        // Filled before it is activated. Other boxes are left as they are: reading a war and then
        // a death leaves both on show, while a second death replaces only the first.
        box.Get<IWorldMessageBoxUI>()!.Setup(message);
        box.SetActive(true);
        (_boxes.Visible, _placeholder.Visible) = (true, false);
    }

    protected override void OnEnable() => GameUI.OnWorldMessagesUILoaded += GameUI_OnWorldMessagesUILoaded;

    protected override void OnDisable() => GameUI.OnWorldMessagesUILoaded -= GameUI_OnWorldMessagesUILoaded;

    void GameUI_OnWorldMessagesUILoaded(object? sender, GameUI.WorldMessagesUILoadEventArgs e)
    {
        if (IsLoaded)
            return;
        // Reached once per window, as IsLoaded is set below; filling again would duplicate the
        // subjects.
        e.worldMessages.WorldMessages.ForEach(CreateMessageUI);
        if (e.worldMessages.WorldMessages.Count == 0)
            messageButtonContainer.Add(EmptyHint("news-none"));
        IsLoaded = true;
    }
}
