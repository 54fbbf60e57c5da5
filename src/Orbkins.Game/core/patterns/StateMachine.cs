/*
 * Holds one current state and switches it when a registered condition comes true. Transitions are
 * registered first, SetState enters the starting state, and each Tick then tests the conditions,
 * switches at most once and ticks whichever state is current afterwards.
 */
namespace KVR.Core.Patterns;

public interface IState
{
    void OnEnter();
    void Tick();
    void OnExit();
}

/// <summary>A state machine that its owner ticks. All states of one class share their transitions.</summary>
public sealed class StateMachine
{
    sealed record Transition(IState To, Func<bool> Condition);

    static readonly List<Transition> _emptyTransitions = [];

    readonly Dictionary<Type, List<Transition>> _transitionsDictionary = [];
    readonly List<Transition> _anyTransitions = [];
    List<Transition> _currentTransitions = _emptyTransitions;
    IState? _currentState;

    public void Tick()
    {
        if (GetTransition() is { } transition)
            SetState(transition.To);
        _currentState?.Tick();
    }

    public void SetState(IState state)
    {
        // Setting the same object again neither exits nor re-enters it.
        if (state == _currentState)
            return;
        _currentState?.OnExit();
        _currentState = state;
        // The list is fetched only on a switch, so a class that has none yet gets the shared empty
        // one, which must therefore stay empty.
        _currentTransitions = _transitionsDictionary.GetValueOrDefault(state.GetType(), _emptyTransitions);
        state.OnEnter();
    }

    public void AddTransition(IState from, IState to, Func<bool> predicate)
    {
        if (!_transitionsDictionary.TryGetValue(from.GetType(), out var transitions))
            _transitionsDictionary[from.GetType()] = transitions = [];
        transitions.Add(new Transition(to, predicate));
    }

    /// <summary>A transition out of every state; these are tried first.</summary>
    public void AddAnyTransition(IState state, Func<bool> predicate) => _anyTransitions.Add(new Transition(state, predicate));

    Transition? GetTransition() => _anyTransitions.Concat(_currentTransitions).FirstOrDefault(transition => transition.Condition());
}
