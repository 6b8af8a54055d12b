/*
 * Evaluates the operand once up front and then applies the operator; ++ and -- also write the
 * result back through the operand's own Set. PostOperatorNode shares Stepped, so both forms step a
 * value by the same rule.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A prefix operator.</summary>
public sealed class UnaryOperatorNode(ParserRuleContext source, string operatorStr, ASTNode expression)
    : ASTNode(source)
{
    private static readonly object Zero = 0;
    private static readonly object One = 1;

    protected override string ErrorContext => "Operator: " + operatorStr;

    /// <summary>The value after "++" or "--".</summary>
    internal static object? Stepped(object? value, string step) =>
        TypeConversions.Operation(value, One, step == "++" ? "+" : "-");

    protected override object? _Evaluate(ExecutionContext context)
    {
        object? operand = expression.Evaluate(context);
        switch (operatorStr)
        {
            case "-":
                // Negation is subtraction from zero, so it follows the same rules as a written
                // minus.
                return TypeConversions.Operation(Zero, operand, "-");
            case "!":
                return TypeConversions.Box(!TypeConversions.TruthOf(operand));
            case "~":
                return ~TypeConversions.LongOf(operand);
            case "++" or "--":
                object? stepped = Stepped(operand, operatorStr);
                // The result is the new value: with i at 5, ++i stores and returns 6.
                expression.Set(stepped, context);
                return stepped;
            default:
                throw new ScriptError("Unknown unary operator " + operatorStr);
        }
    }
}
