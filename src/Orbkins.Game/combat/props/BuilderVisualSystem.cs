/*
 * Holds one building item at a time. While an item and a player are there, each update places the
 * item's ghost ahead of the player, with its height clamped to the ground. Releasing a click
 * activates the ghost and clears both fields, so nothing more is shown until SetBuildingItem is
 * called again.
 */
namespace KVR.Combat;

/// <summary>Carries the ghost of a building item ahead of the player's unit, until a click turns it into a construction site.</summary>
public sealed class BuilderVisualSystem : Component
{
    const float Reach = 5;

    SceneObject? _buildingGhostInactive;
    BuildingItem? _buildingItem;
    Unit? _player;
    InputManager? _input;

    public void SetBuildingItem(BuildingItem item) => _buildingItem = item;

    protected override void OnStart()
    {
        (_player, _input) = (Get.Combat?.Player, InputManager.Instance);
        _input?.OnClickUp += BeginConstruction;
    }

    protected override void OnDestroy() => _input?.OnClickUp -= BeginConstruction;

    protected override void OnUpdate()
    {
        if (_buildingItem is null || _player is null)
            return;
        var place = _player.Object.Position + Reach * _player.Object.Right;
        var ground = Get.Ground.GroundRect;
        // Spawned once per item, then only moved by later updates.
        _buildingGhostInactive ??= _buildingItem.SpawnConstructionGhostInactiveTemplate(place);
        _buildingGhostInactive.Position = new Vector3(place.X, Maths.Clamp(place.Y, ground.Y, ground.MaxY), 0);
        EulerUtils.SetLookDirection(_buildingGhostInactive, _player.Object.LookDirection());
        if (Physics.InCircle(place.XY(), 1) is [{ IsTrigger: false }, ..])
            Log.Error("Can't build there!");
    }

    void BeginConstruction(InputManager.InputArgs click)
    {
        // A click that comes before the first update has made a ghost is ignored, and the item
        // stays held.
        if (_buildingItem is null || _buildingGhostInactive is null)
            return;
        // Clearing the fields afterwards makes OnUpdate let go of the activated ghost, which would
        // otherwise keep following the player.
        _buildingItem.ActivateConstructionGhostTemplate(_buildingGhostInactive);
        (_buildingItem, _buildingGhostInactive) = (null, null);
    }
}
