/*
 * Wraps a delegate in structs for zero, one and two arguments, with the same operations in each.
 * Subscribe and Unsubscribe change the instance they are called on, while + and - return a new one
 * and leave their operand alone, so += works by assigning the result back.
 */
namespace KVR.Core;

/// <summary>One event held by value: a copy starts with the same listeners and then goes its own way.</summary>
public struct GEvent
{
    public event Action? Event;

    /// <summary>
    /// A listener that subscribed twice counts twice, and is called twice.
    /// </summary>
    public readonly int ListenerCount => Event?.GetInvocationList().Length ?? 0;

    public void Subscribe(Action action) => Event += action;
    public void Unsubscribe(Action action) => Event -= action;
    /// <summary>
    /// Listeners run in the order they subscribed, and an exception from one keeps the rest from
    /// running.
    /// </summary>
    public readonly void Invoke() => Event?.Invoke();

    public static GEvent operator +(GEvent gEvent, Action action) => new() { Event = gEvent.Event + action };
    public static GEvent operator -(GEvent gEvent, Action action) => new() { Event = gEvent.Event - action };
}

/// <inheritdoc cref="GEvent"/>
public struct GEvent<T>
{
    public event Action<T>? Event;

    public readonly int ListenerCount => Event?.GetInvocationList().Length ?? 0;

    public void Subscribe(Action<T> action) => Event += action;
    /// <summary>
    /// Removing an action that was never subscribed does nothing. A lambda must be kept in a
    /// variable to be removed later, since writing it again makes a different delegate.
    /// </summary>
    public void Unsubscribe(Action<T> action) => Event -= action;
    public readonly void Invoke(T argument) => Event?.Invoke(argument);

    public static GEvent<T> operator +(GEvent<T> gEvent, Action<T> action) => new() { Event = gEvent.Event + action };
    public static GEvent<T> operator -(GEvent<T> gEvent, Action<T> action) => new() { Event = gEvent.Event - action };
}

/// <inheritdoc cref="GEvent"/>
public struct GEvent<T1, T2>
{
    public event Action<T1, T2>? Event;

    public readonly int ListenerCount => Event?.GetInvocationList().Length ?? 0;

    public void Subscribe(Action<T1, T2> action) => Event += action;
    public void Unsubscribe(Action<T1, T2> action) => Event -= action;
    /// <summary>
    /// Delegates are immutable, so a listener added during the call is first heard on the next one.
    /// </summary>
    public readonly void Invoke(T1 first, T2 second) => Event?.Invoke(first, second);

    public static GEvent<T1, T2> operator +(GEvent<T1, T2> gEvent, Action<T1, T2> action) => new() { Event = gEvent.Event + action };
    public static GEvent<T1, T2> operator -(GEvent<T1, T2> gEvent, Action<T1, T2> action) => new() { Event = gEvent.Event - action };
}
