/*
 * Evaluates the condition, then only the branch its truth value picks, so the other branch has no
 * side effects.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>The "? :" operator.</summary>
public sealed class ConditionalExpression(
    ParserRuleContext source,
    ASTNode condition,
    ASTNode trueExpression,
    ASTNode falseExpression
) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context) =>
        (TypeConversions.TruthOf(condition.Evaluate(context)) ? trueExpression : falseExpression).Evaluate(context);
}
