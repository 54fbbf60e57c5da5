namespace KVR.MapScenes;

/// <summary>
/// The world map's view: it opens on the player, finds the player's orbkin again when a lost battle carries it out of
/// sight, and every notch of the wheel zooms by the same share.
/// </summary>
public sealed class MapCamera(CameraController controller) : Component
{
    public const float StartingZoom = 34;

    const float NotchShare = 0.15f;

    /// <summary>The share of the view's height at each edge that the menus cover.</summary>
    const float HudShare = 0.15f;

    Territory? _playerPlace;
    bool _hasSeenPlayer;

    /// <summary>Half the visible height, in world units.</summary>
    public static float Zoom => Camera.Main?.Size ?? StartingZoom;

    /// <summary>What stands on the map grows and shrinks less than the map does.</summary>
    public static float FigureScale => MathF.Pow(Zoom / StartingZoom, 0.5f);

    internal static void Build(SceneObject root, Rect bounds)
    {
        new SceneObject("InputManager", root).Add<InputManager>();
        var area = new SceneObject("ConfineArea", root).Add(new BoxShape { Offset = bounds.Center, Size = bounds.Size, IsTrigger = true });
        var rig = new SceneObject("MapCamera", root).Add(new CameraRig { Size = StartingZoom, Confine = area });

        // A swipe this fast is made good within the frame: the map sticks to the pointer.
        var controller = new CameraController
        {
            virtualCamera = rig,
            confineArea = area,
            minZoom = 12,
            maxZoom = 280,
            swipeSpeedPc = 10_000,
            swipeSpeedMobile = 10_000,
        };
        rig.Object.Add(new MapCamera(rig.Object.Add(controller)));
    }

    protected override void OnCreate()
    {
        Get.CM.OnCampaignCreated += ShowPlayer;
        Get.CM.OnCampaignInit += NotePlayer;
    }

    protected override void OnLateUpdate()
    {
        controller.ZoomSpeedPc = 10 * NotchShare * controller.virtualCamera.Size;
        FindPlayer();
    }

    protected override void OnDestroy()
    {
        Get.CM?.OnCampaignCreated -= ShowPlayer;
        Get.CM?.OnCampaignInit -= NotePlayer;
    }

    void ShowPlayer() => controller.FlyTo(Get.Player.GetWorldPosition());

    // Where a new campaign, a load or the return from a combat leaves the player is seen; whatever the outcome of that
    // combat does next is not.
    void NotePlayer() => (_playerPlace, _hasSeenPlayer) = (Get.CM.Player?.InsideTerritory, true);

    // The player's own moves end where the player was looking. Others' (a fall back, a fresh start in another city, a
    // return from hospital) may end anywhere.
    void FindPlayer()
    {
        if (Get.CM?.Player is not { IsCurrentlyMoving: false, IsHeld: false, InsideTerritory: { } place } player || place == _playerPlace)
            return;
        _playerPlace = place;
        if (!_hasSeenPlayer || Camera.Main is not { } camera)
        {
            _hasSeenPlayer = true;
            return;
        }
        var view = camera.View;
        if (!view.Grow(-view.Height * HudShare).Contains(player.GetWorldPosition().XY()))
            ShowPlayer();
    }
}
