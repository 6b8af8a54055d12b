/*
 * Gives the value fixed at construction, whatever the context.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A literal.</summary>
public sealed class LitteralNode(ParserRuleContext source, object? value) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context) => value;
}
