/*
 * Reads and writes one reflected field for scripts. For yields null when the field's type may not
 * reach them. Both directions go through NativeAccess.Guarded, which turns other exceptions into
 * ScriptError and checks the script budget afterwards.
 */
using System.Reflection;

namespace Vintra;

/// <summary>A field that scripts may use.</summary>
public sealed class RegisteredField : RegisteredVariable
{
    private readonly FieldInfo _native;

    private RegisteredField(FieldInfo native, RegisteredType type)
        : base(type) => _native = native;

    public override object? Read(object? target)
    {
        CheckTarget(target);
        object? value = NativeAccess.Guarded(() => _native.GetValue(target));
        // Tracks the raw value, before Result can replace a read-only view with a fresh array.
        KeptState.Track(_native, value);
        return NativeAccess.Result(value, _native.FieldType);
    }

    public override void Write(object? target, object? value)
    {
        // Reflection would write a readonly field without complaint.
        if (_native.IsInitOnly || _native.IsLiteral)
            throw new ScriptError($"{_native.Name} is read-only");
        // The checks come before SetValue, so one that throws leaves the field as it was.
        KeptState.CheckWrite(_native);
        CheckTarget(target);
        BoundsAttribute.Check(_native, value);
        MemberLimits.Check(_native, value);
        NativeAccess.Guarded(() =>
        {
            _native.SetValue(target, TypeConversions.Detached(value));
            return null;
        });
    }

    internal static RegisteredField? For(FieldInfo field) =>
        NativeAccess.ResultType(field.FieldType) is { } type ? new(field, type) : null;

    private void CheckTarget(object? target)
    {
        if (!_native.IsStatic)
            NativeAccess.RequireTarget(_native, target);
    }
}
