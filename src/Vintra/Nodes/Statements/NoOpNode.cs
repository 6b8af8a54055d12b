using Antlr4.Runtime;

namespace Vintra;

/// <summary>A using statement, which has done its work by the time the script runs.</summary>
public sealed class NoOpNode(ParserRuleContext source) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context) => null;
}
