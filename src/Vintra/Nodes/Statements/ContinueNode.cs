/*
 * Flags scopes up to the nearest loop scope; LoopNode.RunPass clears that scope's flag after the
 * pass.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A <c>continue</c> statement.</summary>
public sealed class ContinueNode(ParserRuleContext source) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        context.Continue();
        return null;
    }
}
