namespace KVR.Engine;

/// <summary>Makes a public static method a console command of the same name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute : Attribute;

/// <summary>A command's refusal, which the console prints as it is.</summary>
public sealed class CommandException(string message) : Exception(message);
