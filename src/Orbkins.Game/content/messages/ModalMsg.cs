namespace KVR.Content;

/// <summary>A question to the player. The numbers are fixed; each has a text in the "modals" table.</summary>
public enum ModalMsg
{
    NONE = 0,
    SHOP_DO_YOU_WANT_TO_SELL = 2,
    SHOP_DO_YOU_WANT_TO_BUY = 3,
    CAMPAIGN_DO_YOU_WANT_TO_EXIT = 4,
    LOAD_DO_YOU_WANT_TO_DELETE_SLOT = 5,
    CONSTRUCTION_DO_YOU_WANT_TO_CANCEL = 50,
    RECRUIT_DO_YOU_WANT_TO_CANCEL = 100,
    VEHICLE_DO_YOU_WANT_TO_PRODUCE = 101,
    INFANTRY_DO_YOU_WANT_TO_RECRUIT = 102,
    MINIGAME_DO_YOU_WANT_TO_EXIT = 200,
    RESEARCH_DO_YOU_WANT_TO_CANCEL = 300,
    RESEARCH_DO_YOU_WANT_TO_RESEARCH = 301,
    LOAD_GAME_VERSION_MISMATCH = 400,
}
