using Antlr4.Runtime;

namespace Vintra;

/// <summary>Stands where a syntax error left no expression.</summary>
public sealed class MissingNode(ParserRuleContext source) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context) => throw new ScriptError("An expression is missing");
}
