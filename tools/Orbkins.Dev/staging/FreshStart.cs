namespace KVR.Dev;

/// <summary>Puts back what outlives scenes, so that a test or a gallery page does not depend on the ones before it.</summary>
static class FreshStart
{
    static readonly string[] RememberedViews =
    [
        "IsCardPanelOpenByDefault", "GeneralsPanelActive", "LandVirtualCameraOrthographicSize",
        "LandVirtualCameraPosition_x", "LandVirtualCameraPosition_y", "LandVirtualCameraPosition_z",
    ];

    /// <summary>Call it at the main menu; it takes effect with the next frame.</summary>
    public static void Make()
    {
        Clock.Scale = 1;
        Array.ForEach(RememberedViews, Settings.Delete);
        Popups.HideAll();
        DevConsole.Instance?.SetOpen(false);
        InputFeed.ReleaseAll();
        InputFeed.MouseMove(new Vector2(-1, -1));
    }
}
