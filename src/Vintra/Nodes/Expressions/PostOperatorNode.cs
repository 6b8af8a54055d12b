/*
 * Reads the operand, stores the stepped value through the operand's Set, and returns the value
 * read first: with i at 5, i++ stores 6 and yields 5.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A "++" or "--" after its operand.</summary>
public sealed class PostOperatorNode(ParserRuleContext source, string operatorStr, ASTNode expression) : ASTNode(source)
{
    protected override string ErrorContext => "Operator: " + operatorStr;

    protected override object? _Evaluate(ExecutionContext context)
    {
        object? before = TypeConversions.Detached(expression.Evaluate(context));
        expression.Set(UnaryOperatorNode.Stepped(before, operatorStr), context);
        return before;
    }
}
