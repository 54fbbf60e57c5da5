namespace KVR.Campaign;

/// <summary>One way of answering clicks on the world map.</summary>
public interface IMapState
{
    void OnEnter();
    void OnClickedTerritory(Territory territory);
    void OnDoubleClickedTerritory(Territory territory);
    void OnHoldClickedTerritory(Territory territory);
    void OnClickedMapActor(MapActor actor);
    void OnDoubleClickedMapActor(MapActor actor);
    void OnHoldClickedMapActor(MapActor actor);
    void OnClickedEmptySpace();
    void OnExit();
}

/// <summary>Holds the world map's input state. Movement is the only one so far, whichever is asked for.</summary>
public class MapStates
{
    public enum State
    {
        Movement,
        Garrison,
    }

    readonly MapMovementState _mapMovementState = new();
    IMapState? _currentMapState;

    public MapStates() => SetState(State.Movement);

    public State CurrentState { get; private set; }

    public void SetState(State state)
    {
        _currentMapState?.OnExit();
        CurrentState = state;
        _currentMapState = _mapMovementState;
        _currentMapState.OnEnter();
    }
}

/// <summary>Leaves every click to the map's own input.</summary>
public class MapMovementState : IMapState
{
    public void OnEnter() { }
    public void OnClickedTerritory(Territory territory) { }
    public void OnDoubleClickedTerritory(Territory territory) { }
    public void OnHoldClickedTerritory(Territory territory) { }
    public void OnClickedMapActor(MapActor actor) { }
    public void OnDoubleClickedMapActor(MapActor actor) { }
    public void OnHoldClickedMapActor(MapActor actor) { }
    public void OnClickedEmptySpace() { }
    public void OnExit() { }
}
