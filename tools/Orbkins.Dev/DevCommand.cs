namespace KVR.Dev;

/// <summary>One thing that ./dev can do. Every subclass in this project is offered.</summary>
abstract class DevCommand
{
    /// <summary>The words that select the command, such as "bake map".</summary>
    public abstract string Name { get; }

    /// <summary>The arguments after the name, as the help shows them.</summary>
    public virtual string Usage => "";

    public abstract string Summary { get; }

    /// <summary>Runs the command and returns the process's exit code.</summary>
    public abstract int Run(Arguments arguments);
}
