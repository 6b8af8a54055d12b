/*
 * Evaluates the right side, combines it with the variable's current value for a compound operator,
 * and stores it through variable.Set, whose result is the value of the assignment.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A plain or compound assignment. The right side is evaluated first.</summary>
public sealed class AssignmentNode(ParserRuleContext source, string operatorStr, ASTNode variable, ASTNode expression)
    : ASTNode(source)
{
    /// <summary>
    /// "+=" is kept as "+". Operators outside this list leave null, and all of those but "=" are
    /// refused when run.
    /// </summary>
    private readonly string? _compound = operatorStr is "+=" or "-=" or "*=" or "/=" or "&=" or "|="
        ? operatorStr[..1]
        : null;

    protected override string ErrorContext => "Operator: " + operatorStr;

    protected override object? _Evaluate(ExecutionContext context)
    {
        object? value = expression.Evaluate(context);
        if (_compound is not null)
            value = TypeConversions.Operation(variable.Evaluate(context), value, _compound);
        else if (operatorStr != "=")
            throw new ScriptError("Unhandled operator " + operatorStr);
        return variable.Set(value, context);
    }
}
