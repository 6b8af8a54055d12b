using Antlr4.Runtime;

namespace Vintra;

/// <summary>A type written in the script. It holds none when the name was unknown at compile time.</summary>
public sealed class TypeNode(ParserRuleContext source, RegisteredType? baseType) : ASTNode(source)
{
    public readonly RegisteredType? baseType = baseType;

    protected override object? _Evaluate(ExecutionContext context) =>
        baseType ?? throw new ScriptError("Unresolved Type");
}
