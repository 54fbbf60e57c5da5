/*
 * Runs the dragging of the parts found below this object at the start. A press picks up one loose
 * part, each late update moves it with the pointer, and a release puts it down. The part then
 * snaps by itself and calls CheckWin, which completes the controller once none is left loose.
 * Swiping is locked while a part is held.
 */
namespace KVR.MapScenes;

/// <summary>Drag the parts below this object into their boxes. It cannot be lost.</summary>
public sealed class TankPartMovingGame : Component
{
    public required MinigameController controller;

    List<TankMovablePart> _allParts = [];
    TankMovablePart? _selectedTankPart;
    /// <summary>
    /// From the pointer to the part's place at pick-up. A part grabbed 2 units right of its centre
    /// stays 2 units left of the pointer instead of jumping to it.
    /// </summary>
    Vector3 _offset;
    InputManager? _input;

    public int FittedCount => _allParts.Count(part => part.IsInTargetBox);

    public bool CheckWin()
    {
        if (FittedCount < _allParts.Count)
            return false;
        Log.Info("Win!");
        controller.Complete();
        return true;
    }

    protected override void OnStart()
    {
        _allParts = Object.GetAllInChildren<TankMovablePart>();
        _input = InputManager.Instance;
        _input.OnHoldClick += PickUp;
        _input.OnClickUp += _ => PutDown();
    }

    protected override void OnLateUpdate()
    {
        if (_selectedTankPart is null)
            return;
        // A release over the interface is no click, but it lets go all the same.
        if (MinigameSet.IsPointerDown)
            _selectedTankPart.Object.Position = _input!.MouseWorldPosition + _offset;
        else
            PutDown();
    }

    protected override void OnDestroy() => _input?.SwipeLocked = false;

    void PickUp(InputManager.InputArgs hold)
    {
        if (_selectedTankPart != null)
            return;
        var parts = Physics.AtPoint(hold.clickPositionWorld.XY()).Select(hit => hit.Object.Get<TankMovablePart>());
        // Selecting a part raises its sibling index, so in a pile the one last touched wins. With
        // nothing loose under the pointer, MaxBy gives null and nothing is picked up.
        if (parts.Where(each => each is { IsInTargetBox: false }).MaxBy(each => each!.Object.SiblingIndex) is not { } part)
            return;
        (_selectedTankPart, _offset) = (part, part.Object.Position - hold.clickPositionWorld);
        part.IsMoving = _input!.SwipeLocked = true;
        part.OnSelect();
    }

    /// <summary>
    /// Works with empty hands too, since one release can arrive both as a click and through the
    /// late update.
    /// </summary>
    void PutDown()
    {
        _selectedTankPart?.IsMoving = false;
        _selectedTankPart?.OnDeselect();
        _selectedTankPart = null;
        _input!.SwipeLocked = false;
    }
}
