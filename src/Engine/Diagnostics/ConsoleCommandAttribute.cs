namespace Engine;

/// <summary>Makes a method a command of the developer console, under its own name, once its object is registered.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommandAttribute : Attribute;
