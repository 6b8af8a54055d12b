using System.Collections;
using System.Reflection;

namespace Vintra;

/// <summary>The border between scripts and compiled code, which every read, write and call crosses.</summary>
internal static class NativeAccess
{
    /// <summary>The type of what a member hands to scripts; none when they may not have it.</summary>
    public static RegisteredType? ResultType(Type declared)
    {
        // A lazy sequence may be a routine that never ends.
        if (TypeRegistry.Definition(declared) == typeof(IEnumerable<>))
            return null;
        return TypeRegistry.Find(ViewedItem(declared)?.MakeArrayType() ?? declared);
    }

    /// <summary>A result as the script's own: a struct in a fresh box, a read-only view as an array.</summary>
    public static object? Result(object? value, Type declared)
    {
        if (value is not IEnumerable view || ViewedItem(declared) is not { } itemType)
            return TypeConversions.Detached(value);
        object?[] items = [.. view];
        var copy = Array.CreateInstance(itemType, items.Length);
        items.CopyTo(copy, 0);
        return copy;
    }

    public static object? Invoke(MethodBase method, object? target, object?[] arguments)
    {
        if (method is MethodInfo { IsStatic: false })
            RequireTarget(method, target);
        StepLimits.CheckCall(method, target, arguments);
        KeptState.CheckCall(method, target, arguments);
        object? result = Guarded(() =>
            method is ConstructorInfo constructor
                ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null)
                : method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null)
        );
        // What the engine makes at a script's word is the script's; what a game method makes stays the game's.
        if (
            result is SceneNode node
            && method.DeclaringType == typeof(SceneNode)
            && method is ConstructorInfo or MethodInfo { Name: nameof(SceneNode.Template) }
        )
            SceneObjects.Adopt(node);
        return result;
    }

    public static void RequireTarget(MemberInfo member, object? target)
    {
        if (target is null)
            throw new ScriptError($"{member.Name} is not static and needs a target");
    }

    public static object? Guarded(Func<object?> access)
    {
        Exception cause;
        try
        {
            object? result = access();
            // The member may have fired an event whose callbacks used up the budget.
            ScriptBudget.Check();
            return result;
        }
        catch (Exception failure) when (failure is not ScriptError)
        {
            cause = failure;
        }
        throw new ScriptError(cause.Message, cause);
    }

    /// <summary>Behind a read-only view stands its owner's real list, which scripts must not get to change.</summary>
    private static Type? ViewedItem(Type type)
    {
        var kind = TypeRegistry.Definition(type);
        if (kind == typeof(IReadOnlyList<>) || kind == typeof(Dictionary<,>.KeyCollection))
            return type.GenericTypeArguments[0];
        return kind == typeof(Dictionary<,>.ValueCollection) ? type.GenericTypeArguments[1] : null;
    }
}
