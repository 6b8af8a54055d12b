/*
 * Wraps one reflected constructor for scripts: For admits it only when scripts can fill its
 * parameters, Bind converts the values, and Invoke runs it through the checks in NativeAccess.
 */
using System.Reflection;

namespace Vintra;

/// <summary>A constructor that scripts may call.</summary>
public sealed class RegisteredConstructor
{
    private readonly ConstructorInfo _native;

    private RegisteredConstructor(ConstructorInfo native, RegisteredParameter[] parameters) =>
        (_native, Parameters) = (native, parameters);

    public RegisteredParameter[] Parameters { get; }

    /// <summary>
    /// Sized by the native count, so optional parameters that were left off get Type.Missing and
    /// reflection fills in their defaults.
    /// </summary>
    public object?[] Bind(object?[] values) =>
        RegisteredParameter.Bind(Parameters, values, _native.GetParameters().Length);

    /// <summary>Makes an instance with arguments from <see cref="Bind"/>.</summary>
    public object Invoke(object?[] arguments)
    {
        return NativeAccess.Invoke(_native, null, arguments)!;
    }

    internal static RegisteredConstructor? For(ConstructorInfo constructor) =>
        RegisteredParameter.For(constructor.GetParameters()) is { } parameters ? new(constructor, parameters) : null;
}
