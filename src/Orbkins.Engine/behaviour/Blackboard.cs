namespace KVR.Engine;

/// <summary>A task's parameter: a constant of its own, or a variable that it shares through a <see cref="Blackboard"/>.</summary>
public sealed class Variable<T>(T? value = default)
{
    public T? Value { get; set; } = value;
}

/// <summary>Named variables.</summary>
public sealed class Blackboard
{
    readonly Dictionary<string, object> variables = [];

    /// <summary>The variable of that name, which is made when it is first asked for.</summary>
    public Variable<T> Bind<T>(string name)
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new Variable<T>();
        return (Variable<T>)variable;
    }
}
