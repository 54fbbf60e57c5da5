/*
 * Picks up the fruit under a press, keeps it at the pointer and lets it go on release. Grab and
 * Drop answer the InputManager's clicks, and share _draggingFruit with OnLateUpdate; it is null
 * while nothing is carried. Whichever of Drop and OnLateUpdate sees the release first clears the
 * field, so the other leaves the fruit alone.
 */
namespace KVR.MapScenes;

/// <summary>Lets the pointer carry one fruit at a time.</summary>
public sealed class MG_FruitController : Component
{
    const int HitsSearched = 3;

    public required InputManager inputManager;

    MG_Fruit? _draggingFruit;

    /// <summary>Where the last fruit was grabbed.</summary>
    public Vector3 FirstClickPosition { get; private set; }

    protected override void OnStart()
    {
        inputManager.SwipeLocked = true;
        inputManager.OnClickDown += Grab;
        inputManager.OnClickUp += Drop;
    }

    protected override void OnLateUpdate()
    {
        if (_draggingFruit.OrNull() is not { } fruit)
            return;
        if (MinigameSet.IsPointerDown)
        {
            fruit.Object.Position = CoreUtils.GetMouseWorldPosition();
            return;
        }
        // A release over the interface is no click, but it lets go all the same.
        fruit.OnReleased();
        _draggingFruit = null;
    }

    void Grab(InputManager.InputArgs press)
    {
        // Only the first shape hit is tried; if its object is no fruit, nothing is grabbed.
        _draggingFruit = Physics.AtPoint(press.clickPositionWorld.XY()).FirstOrDefault()?.Object.Get<MG_Fruit>();
        if (_draggingFruit is null)
            return;
        _draggingFruit.OnGrabbed();
        FirstClickPosition = press.clickPositionWorld;
    }

    void Drop(InputManager.InputArgs release)
    {
        if (_draggingFruit.OrNull() is not { } fruit)
            return;
        _draggingFruit = null;
        // The carried fruit's own shape can lie under the pointer too, so the first hit need not
        // be the eater.
        var eaters = Physics.AtPoint(release.clickPositionWorld.XY()).Take(HitsSearched).Select(hit => hit.Object.Get<Unit>()).OfType<Unit>().ToList();
        eaters.ForEach(fruit.OnDroppedOn);
        if (eaters.Count == 0)
            fruit.OnReleased();
    }
}
