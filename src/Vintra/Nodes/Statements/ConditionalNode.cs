using Antlr4.Runtime;

namespace Vintra;

/// <summary>An <c>if</c> statement. The branch that runs gets a scope of its own.</summary>
public sealed class ConditionalNode(
    ParserRuleContext source,
    ASTNode conditionExpression,
    ASTNode? thenStatement,
    ASTNode? elseStatement
) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        var branch = TypeConversions.TruthOf(conditionExpression.Evaluate(context)) ? thenStatement : elseStatement;
        branch?.Evaluate(context.CreateSubContext());
        return null;
    }
}
