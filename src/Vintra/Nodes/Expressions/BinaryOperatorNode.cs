/*
 * Evaluates the left operand, then lets the operator decide about the right one. "&&", "||" and
 * "??" evaluate it only when the left leaves the result open, while "is" and "as" read it as a
 * type without evaluating it. Other operators pass both values to TypeConversions.Operation.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>An infix operator.</summary>
public sealed class BinaryOperatorNode(
    ParserRuleContext source,
    string operatorStr,
    ASTNode expressionA,
    ASTNode expressionB
) : ASTNode(source)
{
    // "is" and "as" measure closeness, not identity: a script's integers are all long, and 5 should be an int.
    private const int WorstScoreOfSameKind = 5;

    protected override string ErrorContext => "Operator: " + operatorStr;

    protected override object? _Evaluate(ExecutionContext context)
    {
        object? a = expressionA.Evaluate(context);
        return operatorStr switch
        {
            "&&" => TypeConversions.Box(
                TypeConversions.TruthOf(a) && TypeConversions.TruthOf(expressionB.Evaluate(context))
            ),
            "||" => TypeConversions.Box(
                TypeConversions.TruthOf(a) || TypeConversions.TruthOf(expressionB.Evaluate(context))
            ),
            "??" => a ?? expressionB.Evaluate(context),
            "is" => TypeConversions.Box(IsOfTestedType(a)),
            "as" => IsOfTestedType(a) ? TypeConversions.ConvertType(a, TestedType) : null,
            _ => TypeConversions.Operation(a, expressionB.Evaluate(context), operatorStr),
        };
    }

    /// <summary>
    /// Taken from the node itself, so a missing type fails even when the left value is null.
    /// </summary>
    private RegisteredType TestedType =>
        (expressionB as TypeNode)?.baseType ?? throw new ScriptError($"No known type after {operatorStr}");

    /// <summary>
    /// A lower score is closer: 5 still passes and 6 does not. "as" converts after this test, so
    /// its result can differ in type from the operand.
    /// </summary>
    private bool IsOfTestedType(object? value) =>
        TypeConversions.ConversionScore(TypeConversions.GetType(value), TestedType) <= WorstScoreOfSameKind;
}
