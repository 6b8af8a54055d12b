/*
 * Flags each scope up to the nearest loop scope, so that statement lists in between stop.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A <c>break</c> statement.</summary>
public sealed class BreakNode(ParserRuleContext source) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        context.Break();
        return null;
    }
}
