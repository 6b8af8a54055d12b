using System.Reflection;

namespace Vintra;

/// <summary>One overload of a method that scripts may call.</summary>
public sealed class RegisteredMethod
{
    private readonly MethodInfo _native;
    private readonly int _nativeParameterCount;

    private RegisteredMethod(MethodInfo native, RegisteredParameter[] parameters, RegisteredType? returnType)
    {
        (_native, Parameters, ReturnType) = (native, parameters, returnType);
        _nativeParameterCount = native.GetParameters().Length;
    }

    public RegisteredParameter[] Parameters { get; }

    /// <summary>None for a method without a result.</summary>
    public RegisteredType? ReturnType { get; }

    public int GenericArity => _native.IsGenericMethodDefinition ? _native.GetGenericArguments().Length : 0;

    /// <summary>The plain method for these type arguments; none when they break its constraints.</summary>
    public RegisteredMethod? Instantiate(RegisteredType[] typeArguments)
    {
        try
        {
            return For(_native.MakeGenericMethod(Array.ConvertAll(typeArguments, type => type.Native)));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public object?[] Bind(object?[] values) => RegisteredParameter.Bind(Parameters, values, _nativeParameterCount);

    /// <summary>Calls it with arguments from <see cref="Bind"/>. A static method ignores the target.</summary>
    public object? Invoke(object? target, object?[] arguments) =>
        target is not null && arguments is [] && _native.Name == nameof(ToString)
            ? TypeConversions.TextOf(target)
            : NativeAccess.Result(NativeAccess.Invoke(_native, target, arguments), _native.ReturnType);

    public override string ToString() =>
        $"{ReturnType?.FullName ?? "void"} {_native.Name}({string.Join(", ", Parameters.Select(parameter => parameter.Type))})";

    internal static RegisteredMethod? For(MethodInfo method)
    {
        // Its signature is judged when it is instantiated.
        if (method.IsGenericMethodDefinition)
            return new(method, [], null);
        var returnType = NativeAccess.ResultType(method.ReturnType);
        if (returnType is null && method.ReturnType != typeof(void))
            return null;
        return RegisteredParameter.For(method.GetParameters()) is { } parameters
            ? new(method, parameters, returnType)
            : null;
    }
}
