namespace KVR.MapScenes;

/// <summary>Runs one training minigame.</summary>
public class MinigameController : Component
{
    public MapActor? Actor { get; private set; }
    public BarracksProp? Barracks { get; private set; }
    public Training? Training { get; private set; }
    public Action? SuccessCallback { get; private set; }

    public void SetInitials(MapActor actor, BarracksProp? barracks, Training training, Action successCallback) =>
        (Actor, Barracks, Training, SuccessCallback) = (actor, barracks, training, successCallback);
}
