/*
 * Looks a name up anew at each evaluation, and the first kind that matches wins. Assignment is
 * narrower: it changes a variable the context can see, and creates one only for a "$" name.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A name: a variable, else a type, else a scene object. "$" makes it a global, "@" or "/" a scene path.</summary>
public sealed class IdentifierNode(ParserRuleContext source, string name) : ASTNode(source)
{
    private readonly bool _isGlobal = name.StartsWith('$');
    private readonly string? _scenePath =
        name.StartsWith('@') ? name[1..]
        : name.Contains('/') ? name
        : null;

    protected override string ErrorContext => "Identifier: " + name;

    protected override object? _Evaluate(ExecutionContext context)
    {
        if (_scenePath is not null)
            return SceneNode.Find(_scenePath) ?? throw new ScriptError("Invalid scene object path " + name);
        // A global that was not set reads as null rather than failing.
        if (_isGlobal)
            return context.Top.GetVariable(name)?.currentValue;
        if (context.GetVariable(name) is { } variable)
            return variable.currentValue;
        // A type hides a scene object of the same name; "@" reaches the object.
        return (object?)TypeConversions.ResolveType(name)
            ?? SceneNode.Find(name)
            ?? throw new ScriptError("Invalid identifier " + name);
    }

    protected override object? _Set(object? value, ExecutionContext context)
    {
        if (context.GetVariable(name) is { } variable)
        {
            // The value takes the variable's declared type, and the converted value is also the
            // result of the assignment.
            value = TypeConversions.ConvertType(value, variable.variableType);
            variable.SetValue(value);
        }
        else if (_isGlobal)
            context.DeclareVariable(new LocalVariable(name, TypeRegistry.Object, value));
        else
            throw new ScriptError("Cannot set " + name);
        return value;
    }
}
