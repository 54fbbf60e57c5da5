namespace KVR.Engine;

/// <summary>Runs the game's code for the engine: an exception is logged and the loop goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static each => each());

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    /// <summary>Calls every handler, also those after one that fails.</summary>
    public static void Raise(Action? handlers) => Raise(handlers, static handler => handler());

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T>(T? handlers, Action<T> call) where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, call);
    }
}
