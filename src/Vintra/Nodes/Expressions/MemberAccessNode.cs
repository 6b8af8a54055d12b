using Antlr4.Runtime;

namespace Vintra;

/// <summary>"variable.name": a field, a property or a method group. A scene object also offers its components, by type name,
/// and then their members.</summary>
public sealed class MemberAccessNode(
    ParserRuleContext source,
    ASTNode variable,
    string name,
    RegisteredType[]? genericParametters
) : ASTNode(source)
{
    public readonly RegisteredType[]? genericParametters = genericParametters;

    protected override string ErrorContext =>
        genericParametters is null ? name : $"{name}<{string.Join<RegisteredType>(", ", genericParametters)}>";

    protected override object? _Evaluate(ExecutionContext context)
    {
        var (type, target) = EvaluateOwner(context);
        if (TryRead(type, target, context, out object? value))
            return value;
        if (target is not SceneNode node)
            throw new ScriptError($"Invalid Member {name} on {type}");
        if (NamedComponent(node) is { } named)
            return named;
        foreach (var component in node.Components)
        {
            if (TryRead(TypeConversions.GetType(component), component, context, out value))
                return value;
        }
        return null;
    }

    protected override object? _Set(object? value, ExecutionContext context)
    {
        var (type, target) = EvaluateOwner(context);
        var member = type.FindVariable(name);
        if (member is null && target is SceneNode node && Methods(type) is null && NamedComponent(node) is null)
        {
            target = node.Components.FirstOrDefault(component =>
                TypeConversions.GetType(component).FindVariable(name) is not null
            );
            member = TypeConversions.GetType(target)?.FindVariable(name);
        }
        if (member is null)
            throw new ScriptError($"Cannot set member {name} of {type}");
        value = TypeConversions.ConvertType(value, member.Type);
        member.Write(target, value);
        WriteBackStruct(target);
        return value;
    }

    private (RegisteredType Type, object? Target) EvaluateOwner(ExecutionContext context) =>
        variable.Evaluate(context) switch
        {
            null => throw new ScriptError($"Cannot reach member {name} of null"),
            RegisteredType type => (type, null),
            var target => (TypeConversions.GetType(target), target),
        };

    private bool TryRead(RegisteredType type, object? target, ExecutionContext context, out object? value)
    {
        if (type.FindVariable(name) is { } member)
        {
            value = member.Read(target);
            return true;
        }
        value = Methods(type);
        if (value is not null)
            context.callerInstance = target;
        return value is not null;
    }

    /// <summary>A type lists only the static methods it declares itself, hence the walk up its bases.</summary>
    private MethodDesc? Methods(RegisteredType? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (TypeConversions.ResolveMethod(type, name) is { overloads.Count: > 0 } group)
                return group;
        }
        return null;
    }

    /// <summary>The component whose own type has that name; a base class's name finds none.</summary>
    private SceneComponent? NamedComponent(SceneNode node) =>
        node.Components.FirstOrDefault(component => component.GetType().Name == name);

    /// <summary>An element is read as a copy, so <c>points[0].X = 1</c> has to put the copy back.</summary>
    private void WriteBackStruct(object? target)
    {
        if (variable is IndexerAccessNode element && TypeConversions.IsStructValue(target))
            element.SetBack(target);
    }
}
