/*
 * Lets scripts use one property or indexer by invoking its public accessors, so the call checks in
 * NativeAccess.Invoke cover reads and writes alike. A plain property is treated as an indexer
 * without indices. Indices must go through Bind first, since Read and Write pass them on
 * unconverted.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vintra;

/// <summary>A property that scripts may use; with index parameters, an indexer.</summary>
public sealed class RegisteredProperty : RegisteredVariable
{
    private readonly PropertyInfo _native;
    private readonly MethodInfo? _setter;

    private RegisteredProperty(PropertyInfo native, RegisteredType type, RegisteredParameter[] indexParameters)
        : base(type)
    {
        (_native, IndexParameters) = (native, indexParameters);
        var setter = native.GetSetMethod();
        // An init accessor is marked by IsExternalInit on its return parameter. Reflection would
        // call it even after construction, so it is dropped and Write reports the property as
        // read-only.
        bool isInit = setter?.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)) == true;
        _setter = isInit ? null : setter;
    }

    public RegisteredParameter[] IndexParameters { get; }

    public object?[] Bind(object?[] indices) =>
        RegisteredParameter.Bind(IndexParameters, indices, _native.GetIndexParameters().Length);

    public override object? Read(object? target) => Read(target, []);

    public object? Read(object? target, object?[] indices)
    {
        var getter = _native.GetGetMethod() ?? throw new ScriptError($"{_native.Name} is write-only");
        return NativeAccess.Result(NativeAccess.Invoke(getter, target, indices), _native.PropertyType);
    }

    public override void Write(object? target, object? value) => Write(target, value, []);

    /// <summary>
    /// A setter takes the value after the indices: for x[2] = 5 it receives [2, 5].
    /// </summary>
    public void Write(object? target, object? value, object?[] indices) =>
        NativeAccess.Invoke(
            _setter ?? throw new ScriptError($"{_native.Name} is read-only"),
            target,
            [.. indices, TypeConversions.Detached(value)]
        );

    internal static RegisteredProperty? For(PropertyInfo property) =>
        NativeAccess.ResultType(property.PropertyType) is { } type
        && RegisteredParameter.For(property.GetIndexParameters()) is { } indices
            ? new(property, type, indices)
            : null;
}
