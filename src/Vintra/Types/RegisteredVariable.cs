namespace Vintra;

/// <summary>A field or a property that scripts may use. A static one ignores the target.</summary>
public abstract class RegisteredVariable(RegisteredType type)
{
    public RegisteredType Type => type;

    /// <summary>A struct comes back as a copy.</summary>
    public abstract object? Read(object? target);

    public abstract void Write(object? target, object? value);
}
